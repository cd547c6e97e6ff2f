namespace Varkhold.Game.Units;

/// <summary>Builds the graphs: walkers keep to the ground, and fliers also cross gaps, ledges and low obstacles.</summary>
public static class DungeonNavigation
{
    static readonly LayerMask LowBlockers = LayerMask.Of(
        PathBlocker.interactiveObjectsNotBlockingFlyingUnitsLayer, PathBlocker.noninteractiveObjectsNotBlockingFlyingUnitsLayer);

    /// <summary>
    /// Scans the cells from one corner to the other, once a level and while all tiles are active. The path blockers are
    /// left out: each is laid over the scan by its <see cref="PathBlocker.AlterPathfinding"/>.
    /// </summary>
    public static void Scan(IntVector2 minCell, IntVector2 maxCell)
    {
        var ground = Global.layer_walkableGround | Global.layer_floor;
        var obstacles = Global.layer_obstacles;
        var (walking, flying) = (Pathfinding.Walking, Pathfinding.Flying);
        (walking.GroundLayers, walking.ObstacleLayers) = (ground, obstacles);
        (flying.GroundLayers, flying.ObstacleLayers, flying.SpansGaps) = (ground, obstacles & ~LowBlockers, true);

        var blocking = Scenes.FindAll<PathBlocker>().Select(blocker => blocker.Obstacle).ToHashSet();
        var center = new Vector3(minCell.x + maxCell.x, 0, minCell.y + maxCell.y) / 2;
        Pathfinding.Scan(center, NodesAcross(minCell.x, maxCell.x), NodesAcross(minCell.y, maxCell.y), blocking.Contains);
    }

    static int NodesAcross(int min, int max) => Maths.RoundToInt((max - min + 1) / Pathfinding.NodeSize) + 1;
}
