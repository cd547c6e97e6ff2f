namespace Varkhold.Game.Units;

/// <summary>Closes the ground under an obstacle for as long as the obstacle exists.</summary>
public sealed class PathBlocker : Component
{
    public const int interactiveObjectsNotBlockingFlyingUnitsLayer = 27;
    public const int noninteractiveObjectsNotBlockingFlyingUnitsLayer = 28;

    /// <summary>Makes the bounds of something that stands on the ground reach into it.</summary>
    const float Sink = 0.1f;

    /// <summary>The one on this object unless set.</summary>
    public Collider? collider;
    public bool blockFlyingUnits = true;

    /// <summary>What a player can open or break is not permanent, and does not count against what can be reached.</summary>
    public bool isPermanent = true;
    public bool onlyAlterPathfindingGraphAndDeactivateCollider;

    NavBlocker? block;

    public Collider? Obstacle => collider != null ? collider : GetComponent<Collider>();

    public void AlterPathfinding()
    {
        if (SceneInfo.currentScene != SceneInfo.Scene.DungeonPlayer) return;
        var obstacle = Obstacle;
        if (obstacle == null)
        {
            Log.Error($"No collider set to use for blocking the path [{Name}]");
            Destroy(this);
            return;
        }
        UnblockPath();
        var colliderBounds = Bounds.FromCenter(obstacle.Bounds.Center + Vector3.Down * Sink, obstacle.Bounds.Size);
        block = Pathfinding.Block(colliderBounds, blockFlyingUnits);
        if (!blockFlyingUnits) LetFliersPass(obstacle.SceneObject);
        if (onlyAlterPathfindingGraphAndDeactivateCollider) obstacle.Enabled = false;
    }

    public void UnblockPath() => block?.Remove();

    protected override void OnDestroy() => UnblockPath();

    static void LetFliersPass(SceneObject obstacle)
    {
        var oldLayer = obstacle.Layer;
        var newLayer = oldLayer == Global.LAYER_INTERACTIVE_OBJECTS
            ? interactiveObjectsNotBlockingFlyingUnitsLayer
            : noninteractiveObjectsNotBlockingFlyingUnitsLayer;
        foreach (var part in obstacle.GetComponentsInChildren<Transform>(includeInactive: true))
        {
            if (part.SceneObject.Layer == 0 || part.SceneObject.Layer == oldLayer) part.SceneObject.Layer = newLayer;
        }
    }
}
