using Varkhold.Engine.Collision;

namespace Varkhold.Engine.Navigation;

/// <summary>The scene's two graphs. They are empty until the scan and again once the scene is unloaded.</summary>
public static class Pathfinding
{
    public const float NodeSize = 1f / 6;

    /// <summary>Raised once, before the next frame callbacks, however many scans and blockers there were.</summary>
    public static event Action GraphsUpdated
    {
        add => State.Updated += value;
        remove => State.Updated -= value;
    }

    public static NavGraph Walking => State.Walking;

    public static NavGraph Flying => State.Flying;

    static Graphs State => Runtime.Get<Graphs>();

    public static NavGraph Graph(bool flying) => flying ? Flying : Walking;

    /// <summary>
    /// Builds both graphs anew, without blockers, from the solid colliders that have no body. Scan a level once, while all
    /// its tiles are active. Width and depth count nodes.
    /// </summary>
    /// <param name="skipped">Picks out the colliders that will be blockers: what is scanned can never be taken away.</param>
    public static void Scan(Vector3 center, int width, int depth, Predicate<Collider>? skipped = null)
    {
        var layout = new GridLayout(center, width, depth);
        Walking.Grid = GridScanner.Scan(layout, Walking, skipped);
        Flying.Grid = GridScanner.Scan(layout, Flying, skipped);
        NoteUpdate();
    }

    /// <summary>Closes the ground inside the bounds, and a margin around it. The very next query sees that.</summary>
    public static NavBlocker Block(Bounds bounds, bool alsoFlying = true) =>
        new(bounds, Walking.Grid, alsoFlying ? Flying.Grid : null);

    internal static void NoteUpdate() => State.IsUpdateDue = true;

    sealed class Graphs : EngineSystem
    {
        public event Action? Updated;

        public NavGraph Walking { get; } = new() { MaxClimb = 0.3f };

        public NavGraph Flying { get; } = new() { MaxClimb = 0.9f };

        public bool IsUpdateDue { get; set; }

        protected internal override void Run(Phase phase)
        {
            if (phase == Phase.SceneUnloaded) (Walking.Grid, Flying.Grid, IsUpdateDue) = (null, null, false);
            if (phase != Phase.Input || !IsUpdateDue) return;
            IsUpdateDue = false;
            Updated?.Invoke();
        }
    }
}
