using static Varkhold.Game.Level.World;

namespace Varkhold.Game.Editor;

public sealed partial class Controls_DungeonEditor
{
    /// <summary>The least upward lean of a surface that counts as the top of a floor brick.</summary>
    const float TopSurfaceNormalY = 0.2f;

    /// <summary>How screen points map to cells during one stroke.</summary>
    public static BuildInputMode currentBuildInputMode;

    /// <summary>The editor's camera, taken from <see cref="mainCamera_"/> when the scene opens.</summary>
    public static Camera? mainCamera;

    public Camera? mainCamera_;

    public enum BuildInputMode { Unspecified, GroundLevel, FloorLevel, YOffsetFromGround }

    static Camera AimingCamera => mainCamera != null ? mainCamera : Camera.Main!;

    /// <summary>The cell that the current tool aims at. The first call of a stroke fixes how the stroke maps points to cells.</summary>
    public static void GetWorldTileForCurrentTool(Vector2 screenPos, out IntVector3 cell)
    {
        var camera = AimingCamera;
        var (hitGround, hitFloor, hitStairs, hitTop) = (false, false, false, false);
        if (ScreenToTerrainHit(screenPos, camera, out var hit))
        {
            var placed = hit.SceneObject.GetComponentInParents<ILevelObject>();
            var struck = IsAlive(placed) ? placed.SceneObject : hit.SceneObject;
            (hitGround, hitFloor, hitStairs) = (IsGround(struck), IsFloor(struck), IsStairs(struck));
            hitTop = hit.Normal.Y > TopSurfaceNormalY;
        }

        var toBuild = GetCurrentObjectToBuild()?.template;
        var buildsFloor = toBuild != null && IsFloor(toBuild);
        if (currentBuildInputMode == BuildInputMode.Unspecified)
        {
            var missed = !(hitGround || hitFloor || hitStairs);
            currentBuildInputMode =
                missed || hitGround || hitStairs && !buildsFloor ? BuildInputMode.GroundLevel
                : buildsFloor || !hitTop ? BuildInputMode.YOffsetFromGround
                : BuildInputMode.FloorLevel;
        }

        cell = currentBuildInputMode switch
        {
            BuildInputMode.FloorLevel => GetTileForCoords(ScreenToIngameCoords(screenPos, camera, tilesHeight)),
            BuildInputMode.YOffsetFromGround => OnLayerZeroUnderTop(toBuild != null && IsGround(toBuild) ? 0 : tilesHeight),
            _ => GetTileForCoords(ScreenToIngameCoords(screenPos, camera, 0)),
        };

        IntVector3 OnLayerZeroUnderTop(float top) =>
            GetTileForCoords(ScreenToIngameCoords(screenPos, camera, top) - new Vector3(0, top, 0));
    }

    /// <summary>
    /// The cell of the placed wall whose top the point shows, in front of all else, or none. The terrain ray leaves walls out and
    /// lands on the ground behind one, where what was meant for the wall's top would be set out of sight.
    /// </summary>
    static IntVector3? WallTopUnder(Vector2 screenPos)
    {
        if (!Physics.Raycast(AimingCamera.ScreenPointToRay(screenPos), out var hit, RayLength, PlacedObjectLayers, Triggers.Ignore)
            || hit.Normal.Y <= TopSurfaceNormalY)
            return null;
        var struck = LevelObjectOf(hit.SceneObject);
        return IsAlive(struck) && IsWall(struck.SceneObject) && TryFindCell(struck, out var cell) ? cell : null;
    }

    public static Vector2 GetScreenPosForWorldTile(IntVector3 cell)
    {
        var onScreen = AimingCamera.WorldToScreen(GetCoordsForTile(cell));
        return new(onScreen.X, onScreen.Y);
    }

    string? ILevelEditor.currentlySelectedObjectIdentifier => currentlySelectedObjectIdentifier;

    IntVector3 ILevelEditor.GetWorldTileForCurrentTool(Vector2 screenPos)
    {
        GetWorldTileForCurrentTool(screenPos, out var cell);
        return cell;
    }

    Vector2 ILevelEditor.GetScreenPosForWorldTile(IntVector3 worldTile) => GetScreenPosForWorldTile(worldTile);

    ILevelObject? ILevelEditor.PlaceObject(IntVector3 pos, string identifier, out string? overwrittenObject) =>
        PlaceObject(pos, identifier, out overwrittenObject, animations: true);

    ILevelObject? ILevelEditor.PlaceObject_Screen(Vector2 screenPos, SceneObject template, string identifier) =>
        PlaceObject_Screen(screenPos, template, identifier);

    void ILevelEditor.EraseAt(IntVector3 pos) => EraseAt(pos);

    void ILevelEditor.SetDirty() => SetDirty();
}
