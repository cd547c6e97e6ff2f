namespace Varkhold.Game.Level;

public static partial class World
{
    const float TerrainRayLength = 999;

    /// <summary>How far past the walkable edge a touch still means a place on the island.</summary>
    const float MaxMissDistance = 1.5f;

    /// <summary>Where the camera's ray through the point crosses the level plane at that height.</summary>
    public static Vector3 ScreenToIngameCoords(Vector2 screenPos, Camera camera, float yLevel)
    {
        var ray = camera.ScreenPointToRay(screenPos);
        return ray.PointAt(Maths.Ratio(yLevel - ray.Origin.Y, ray.Direction.Y));
    }

    public static bool ScreenToTerrainHit(Vector2 screenPos, Camera camera, out RayHit hit) => Physics.Raycast(
        camera.ScreenPointToRay(screenPos), out hit, TerrainRayLength, Global.layer_walkableGround | Global.layer_floor, Triggers.Ignore);

    public static Vector3? ScreenToTerrainPoint(
        Vector2 screenPos, Camera camera, bool allowRoundingToNavGraphOnMiss = false, UnitMovement? unitMovementForNavRounding = null)
    {
        if (ScreenToTerrainHit(screenPos, camera, out var hit)) return hit.Point;
        if (!allowRoundingToNavGraphOnMiss || unitMovementForNavRounding == null) return null;
        return NearGraphAt(0) ?? NearGraphAt(tilesHeight);

        Vector3? NearGraphAt(float height)
        {
            var aimed = ScreenToIngameCoords(screenPos, camera, height);
            var onGraph = unitMovementForNavRounding.GetNearestPointOnAllowedPathingGraph(aimed);
            var isNear = MathF.Abs(aimed.Y - onGraph.Y) <= tilesHalfHeight && Vector3.Distance(aimed, onGraph) <= MaxMissDistance;
            return isNear ? aimed with { Y = onGraph.Y } : null;
        }
    }

    public static NavNode? GetNearestPathfindingNode(Vector3 pos, bool flying) => Pathfinding.Graph(flying).NearestNode(pos);

    /// <summary>The connected region that the position belongs to; -1 before the graphs are scanned.</summary>
    public static int GetOnGraphAreaIndex(Vector3 pos, bool flying) => GetNearestPathfindingNode(pos, flying)?.Area ?? NavGraph.AnyArea;

    public static int GetOnWalkingGraphAreaIndex(Vector3 pos) => GetOnGraphAreaIndex(pos, flying: false);

    public static NavNode? GetNearestPathfindingNodeInMatchingArea(Vector3 pos, bool flying, int area) =>
        Pathfinding.Graph(flying).NearestNode(pos, area);

    /// <summary>A negative area means the walking area of the position. Without any node the position itself is the answer.</summary>
    public static Vector3 GetNearestPointOnGraphInMatchingArea(Vector3 fromPos, bool flying, int area) =>
        Pathfinding.Graph(flying).NearestPoint(fromPos, area < 0 && !flying ? GetOnWalkingGraphAreaIndex(fromPos) : area) ?? fromPos;

    public static Vector3 GetNearestPointOnStrictlyWalkingGraph(Vector3 fromPos) => Pathfinding.Walking.NearestPoint(fromPos) ?? fromPos;
}
