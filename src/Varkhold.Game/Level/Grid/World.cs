/*
 * Converts between cells and world positions and sorts scene objects into tile types. A cell is 1
 * wide in x and z and 0.8 high, and its coordinates are whole numbers at its centre. GetTileType
 * decides from layers first and tags second, and the Is... checks for single types and for ground,
 * floor and stairs build on it. Limited and inaccessible ground are separate tags, read
 * independently of the type.
 */
namespace Varkhold.Game.Level;

/// <summary>Ties the dungeon's grid of cells to world space, to the colliders and to the navigation graphs.</summary>
public static partial class World
{
    public const float tilesHeight = 0.8f;
    public const float tilesHalfHeight = tilesHeight / 2;

    /// <summary>The steps to a cell's neighbours: right, up, left and down, as seen from above.</summary>
    public static readonly IntVector3[] Sides = [IntVector3.right, IntVector3.forward, IntVector3.left, IntVector3.back];

    public enum TileType { None, Entrance, Exit, Ground, Floor, Wall, Object, Unit, Stairs }

    public static Vector3 GetCoordsForTile(IntVector3 tile) => new(tile.x, tile.y * tilesHeight, tile.z);

    /// <summary>
    /// Picks the nearest cell on each axis: (2.6, 1.3, 4.2) gives (3, 2, 4), since 1.3 / 0.8 is
    /// 1.625.
    /// </summary>
    public static IntVector3 GetTileForCoords(Vector3 coords) =>
        new(Maths.RoundToInt(coords.X), Maths.RoundToInt(coords.Y / tilesHeight), Maths.RoundToInt(coords.Z));

    public static Vector3 RoundCoordsToTileCenter(Vector3 coords) => GetCoordsForTile(GetTileForCoords(coords));

    /// <summary>Onto the ground or onto the top of a floor brick.</summary>
    public static Vector3 RoundCoordsToYLevel(Vector3 coords, float offsetFromFloorLevelToRoundUp, float yOffsetSubtractedFromCoords = 0) =>
        coords with { Y = coords.Y - yOffsetSubtractedFromCoords >= tilesHeight - offsetFromFloorLevelToRoundUp ? tilesHeight : 0 };

    /// <summary>
    /// Knows two levels only, split at 0.4: a height of 0.39 is level 0, while 0.4 and anything
    /// above it is level 1.
    /// </summary>
    public static int GetFloorLevel(Vector3 coords) => coords.Y < tilesHalfHeight ? 0 : 1;

    /// <summary>
    /// The first match wins, so the order matters: an object on the floor layer counts as floor or
    /// stairs even if it carries the wall tag. What matches no layer or known tag is an Object.
    /// </summary>
    public static TileType GetTileType(SceneObject? go)
    {
        if (go == null) return TileType.None;
        if (ObjectBelongsToLayerMask(go, Global.layer_walkableGround)) return TileType.Ground;
        if (ObjectBelongsToLayerMask(go, Global.layer_floor))
            return go.GetComponent<SimpleLevelEditorObject_Stairs>() != null ? TileType.Stairs : TileType.Floor;
        if (ObjectBelongsToLayerMask(go, Global.layer_units)) return TileType.Unit;
        if (go.Tag == Global.tag_Walls) return TileType.Wall;
        return go.Tag switch { DungeonEntrance.Tag => TileType.Entrance, DungeonExit.Tag => TileType.Exit, _ => TileType.Object };
    }

    public static bool IsGround(SceneObject? go) => GetTileType(go) == TileType.Ground;

    public static bool IsFloor(SceneObject? go) => GetTileType(go) == TileType.Floor;

    public static bool IsStairs(SceneObject? go) => GetTileType(go) == TileType.Stairs;

    public static bool IsWall(SceneObject? go) => GetTileType(go) == TileType.Wall;

    public static bool IsUnit(SceneObject? go) => GetTileType(go) == TileType.Unit;

    /// <summary>
    /// Stairs share the floor layer but have a type of their own, so they fail this check;
    /// IsGroundOrFloorOrStairs takes them in.
    /// </summary>
    public static bool IsGroundOrFloor(SceneObject? go) => GetTileType(go) is TileType.Ground or TileType.Floor;

    public static bool IsGroundOrFloorOrStairs(SceneObject? go) => GetTileType(go) is TileType.Ground or TileType.Floor or TileType.Stairs;

    public static bool IsLimitedGroundOrFloor(SceneObject go) => go.Tag == Global.tag_limitedGroundOrFloor;

    public static bool IsInaccessibleGroundOrFloor(SceneObject go) => go.Tag == Global.tag_inaccessibleGroundOrFloor;

    /// <summary>
    /// An object without a SimpleLevelEditorObject of its own gets false, as it does in the check
    /// for inaccessible ground.
    /// </summary>
    public static bool CanBeOnLimitedGroundOrFloor(SceneObject go) =>
        go.TryGetComponent<SimpleLevelEditorObject>(out var levelObject) && levelObject.canBeOnLimitedGroundOrFloor;

    public static bool CanBeOnInaccessibleGroundOrFloor(SceneObject go) =>
        go.TryGetComponent<SimpleLevelEditorObject>(out var levelObject) && levelObject.canBeOnInaccessibleGroundOrFloor;

    public static bool ObjectBelongsToLayerMask(SceneObject go, LayerMask layerMask) => layerMask.Contains(go.Layer);
}
