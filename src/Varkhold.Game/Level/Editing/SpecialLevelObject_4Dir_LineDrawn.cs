/*
 * Lets one touch pull a straight line of walls out of this one, along x or z. A stroke starts when
 * the wall is placed or when it is grabbed later with the same object selected, and runs as a
 * routine until the touch ends. Whenever the target cell changes, Redraw erases the stroke's
 * walls, builds the run anew and puts back what is no longer covered. The two dictionaries hold
 * that state for one stroke only.
 */
namespace Varkhold.Game.Level;

/// <summary>A wall from which the builder drags a straight run of walls. Shortening the run restores what it had covered.</summary>
public sealed class SpecialLevelObject_4Dir_LineDrawn : SpecialLevelObject_4Dir
{
    readonly Dictionary<IntVector3, ILevelObject> tempWalls = [];
    readonly Dictionary<IntVector3, string> tempOverwrittenObjects = [];
    IntVector3 prevFrameDragTile;

    static ILevelEditor Editor => Scenes.Find<ILevelEditor>()!;

    public override void InstantiatedInLevelEditor(
        Dictionary<IntVector3, ILevelObject> builtLevel, IntVector3 pos, TrackedTouch? controllingTouch)
    {
        base.InstantiatedInLevelEditor(builtLevel, pos, controllingTouch);
        // Redraw passes the same touch to the walls it places. The stroke has already marked it as
        // SpecialEditorTool, so they do not start strokes of their own.
        if (controllingTouch is { use: not TrackedTouchUse.SpecialEditorTool }) StartRoutine(Stroke(builtLevel, controllingTouch, 0));
    }

    public override void SpecialEditorInteraction(Dictionary<IntVector3, ILevelObject> builtLevel, TrackedTouch touch)
    {
        var editor = Editor;
        if (editor.currentlySelectedObjectIdentifier != levelEditorIdentifier) return;
        StartRoutine(Stroke(builtLevel, touch, touch.startPosition.Y - editor.GetScreenPosForWorldTile(pos).Y));
    }

    /// <param name="yTouchOffset">How far up the wall it was grabbed, in pixels.</param>
    IEnumerator<Wait> Stroke(Dictionary<IntVector3, ILevelObject> builtLevel, TrackedTouch controllingTouch, float yTouchOffset)
    {
        var editor = Editor;
        controllingTouch.UseAs(TrackedTouchUse.SpecialEditorTool, this);
        prevFrameDragTile = pos;
        yield return Wait.Frame;

        while (controllingTouch.IsStillActive())
        {
            var offset = editor.GetWorldTileForCurrentTool(controllingTouch.position - new Vector2(0, yTouchOffset)) - pos;
            // The longer axis wins and a tie goes to z: an offset of (3, 0, -2) becomes (3, 0, 0),
            // and (2, 0, 2) becomes (0, 0, 2).
            var currentDragTile = pos + (Math.Abs(offset.z) < Math.Abs(offset.x) ? new(offset.x, 0, 0) : new IntVector3(0, 0, offset.z));
            if (currentDragTile != prevFrameDragTile) Redraw(editor, builtLevel, controllingTouch, currentDragTile);
            prevFrameDragTile = currentDragTile;
            yield return Wait.Frame;
        }
        tempWalls.Clear();
        tempOverwrittenObjects.Clear();
        // Placing records no undo step, so the whole stroke becomes a single one here.
        editor.SetDirty();
    }

    void Redraw(ILevelEditor editor, Dictionary<IntVector3, ILevelObject> builtLevel, TrackedTouch touch, IntVector3 end)
    {
        foreach (var cell in tempWalls.Keys) editor.EraseAt(cell);
        tempWalls.Clear();

        var step = new IntVector3(Math.Sign(end.x - pos.x), 0, Math.Sign(end.z - pos.z));
        // Leaves out this wall's own cell and includes the end: from x 4 to 7 it visits 5, 6 and
        // 7. When the end is pos itself, step is zero and the loop does not run.
        for (var cell = pos + step; cell != end + step; cell += step)
        {
            if (!TryPlace(cell, levelEditorIdentifier, out var wall, out var overwritten)) continue;
            tempWalls[cell] = wall;
            // A cell covered earlier in the stroke was erased above and now reports null, which
            // must not replace the identifier remembered for it.
            if (overwritten != null) tempOverwrittenObjects[cell] = overwritten;
        }
        foreach (var (cell, identifier) in tempOverwrittenObjects)
        {
            if (tempWalls.ContainsKey(cell)) continue;
            TryPlace(cell, identifier, out _, out _);
            tempOverwrittenObjects.Remove(cell);
        }

        bool TryPlace(IntVector3 cell, string identifier, out ILevelObject placed, out string? overwritten)
        {
            placed = editor.PlaceObject(cell, identifier, out overwritten)!;
            if (!IsAlive(placed)) return false;
            placed.InstantiatedInLevelEditor(builtLevel, cell, touch);
            Controls_DungeonEditor.InformNeighborsAboutTileContentChange(builtLevel, cell);
            return true;
        }
    }
}
