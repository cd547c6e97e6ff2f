namespace Varkhold.Engine.Navigation;

/// <summary>An obstacle laid over the scanned graphs. Ground under several opens when the last is removed.</summary>
public sealed class NavBlocker
{
    readonly Bounds bounds;
    NavGrid? walking, flying;

    internal NavBlocker(Bounds bounds, NavGrid? walking, NavGrid? flying)
    {
        (this.bounds, this.walking, this.flying) = (bounds, walking, flying);
        Apply(+1);
    }

    /// <summary>Harmless a second time, and after the scene has ended.</summary>
    public void Remove()
    {
        Apply(-1);
        (walking, flying) = (null, null);
    }

    void Apply(int change)
    {
        if (walking == null) return;
        walking.ChangeBlockers(bounds, change);
        flying?.ChangeBlockers(bounds, change);
        Pathfinding.NoteUpdate();
    }
}
