using static Varkhold.Game.Level.World;

namespace Varkhold.Game.Editor;

/// <summary>
/// Erases what the pointer strokes over while the erase toggle is on. What lies under the start of a stroke decides what the
/// whole stroke erases, the first cell it erases fixes its layer, and nothing takes away the entrance or the exit.
/// </summary>
public sealed class Tool_Editor_Eraser : Component
{
    const string EntranceOrExitTerm = "dungeonEdit_eraseError_entranceOrExit";

    /// <summary>What the current stroke erases; None until the stroke has decided.</summary>
    public Mode currentMode;

    /// <summary>The layer the stroke erases on; -1 until the first cell that holds something fixes it.</summary>
    public int currentlyAllowedYLevel = -1;

    public TrackedTouch? currentTouch;

    public Dictionary<IntVector3, ILevelObject> builtLevel = [];

    /// <summary>Where the stroke last erased, from where the next frame erases on.</summary>
    Vector2 lastStrokePoint;

    public enum Mode { None, ErasingObjects, ErasingWalls, ErasingGround, EraseingFloorAndStairs }

    /// <summary>Takes the touch over as a stroke; a touch that was already a click erases once and is done.</summary>
    public void TakeControl(Dictionary<IntVector3, ILevelObject> level, TrackedTouch touch)
    {
        (builtLevel, currentMode, currentlyAllowedYLevel) = (level, Mode.None, -1);
        touch.UseAs(TrackedTouchUse.SpecialEditorTool, this);
        if (touch.click)
        {
            Erase(touch.position);
            Controls_DungeonEditor.SetDirty();
            return;
        }
        currentTouch = touch;
        Erase(touch.startPosition);
        lastStrokePoint = touch.startPosition;
    }

    /// <summary>One step of the stroke at a point of the screen.</summary>
    public void Erase(Vector2 screenPos)
    {
        ILevelObject? counted = null;
        if (currentMode != Mode.ErasingGround)
        {
            var mask = currentMode == Mode.EraseingFloorAndStairs ? Global.layer_floor : new LayerMask(int.MaxValue);
            var found = Controls_DungeonEditor.ObjectOnPosition(screenPos, onlyPreciseObjectHit: true, mask);
            if (IsAlive(found) && (currentlyAllowedYLevel == -1 || LayerOf(found.SceneObject.Transform.Position) == currentlyAllowedYLevel))
                counted = found;
        }

        var type = IsAlive(counted) ? GetTileType(counted.SceneObject) : TileType.None;
        IntVector3 cell;
        if (IsAlive(counted))
        {
            cell = GetTileForCoords(counted.SceneObject.Transform.Position);
            if (type == TileType.Ground) cell += IntVector3.down;
        }
        else
        {
            var camera = Camera.Main;
            if (camera == null) return;
            cell = GetTileForCoords(ScreenToIngameCoords(screenPos, camera, Math.Max(0, currentlyAllowedYLevel) * tilesHeight));
            if (currentMode is Mode.None or Mode.ErasingGround) cell += IntVector3.down;
        }

        if (currentMode == Mode.None)
        {
            currentMode = type switch
            {
                TileType.None or TileType.Ground => Mode.ErasingGround,
                TileType.Floor or TileType.Stairs => Mode.EraseingFloorAndStairs,
                TileType.Wall => Mode.ErasingWalls,
                TileType.Entrance or TileType.Exit => Mode.None,
                _ => Mode.ErasingObjects,
            };
            if (type is TileType.Entrance or TileType.Exit) GenericToastMessage.Display(Tx.Text(EntranceOrExitTerm));
        }

        if (currentMode is Mode.ErasingGround or Mode.EraseingFloorAndStairs)
            Controls_DungeonEditor.PerformActionUsingCurrentBrush(cell, PerformEraseIfAllowed);
        else PerformEraseIfAllowed(cell);
    }

    /// <summary>Erases the cell, and what stood on it, when the stroke's mode and layer allow.</summary>
    public void PerformEraseIfAllowed(IntVector3 cell)
    {
        if (!builtLevel.TryGetValue(cell, out var stored)) return;
        if (currentlyAllowedYLevel != -1 && cell.y != currentlyAllowedYLevel) return;
        currentlyAllowedYLevel = cell.y;

        var (here, above, twoAbove) = (GetTileType(stored.SceneObject), TypeAt(cell + IntVector3.up), TypeAt(cell + IntVector3.up + IntVector3.up));
        var allowed = currentMode switch
        {
            Mode.ErasingObjects => here is TileType.Object or TileType.Unit,
            Mode.ErasingWalls => here == TileType.Wall,
            Mode.ErasingGround => here == TileType.Ground && !IsEntranceOrExit(above) && !IsEntranceOrExit(twoAbove),
            Mode.EraseingFloorAndStairs => here is TileType.Floor or TileType.Stairs && !IsEntranceOrExit(above),
            _ => false,
        };
        if (!allowed || !builtLevel.ContainsKey(cell)) return;
        Controls_DungeonEditor.EraseAt(cell);
        Controls_DungeonEditor.EraseAt(cell + IntVector3.up);
        Controls_DungeonEditor.EraseAt(cell + IntVector3.up + IntVector3.up);

        static bool IsEntranceOrExit(TileType type) => type is TileType.Entrance or TileType.Exit;
    }

    protected override void OnFrame()
    {
        if (currentTouch == null) return;
        if (!currentTouch.IsStillActive())
        {
            currentTouch = null;
            Controls_DungeonEditor.SetDirty();
            return;
        }
        // A quick stroke passes cells between two frames; each is erased on the way. What a point erases is known only once
        // it has looked at what lies there, and a cell already erased holds nothing to erase again.
        var now = currentTouch.position;
        foreach (var point in Controls_DungeonEditor.PointsBetween(lastStrokePoint, now)) Erase(point);
        Erase(now);
        lastStrokePoint = now;
    }

    TileType TypeAt(IntVector3 cell) => builtLevel.TryGetValue(cell, out var stored) ? GetTileType(stored.SceneObject) : TileType.None;

    static int LayerOf(Vector3 position) => (int)MathF.Round(position.Y / tilesHeight);
}
