namespace Varkhold.Game.Editor;

// A frame sees the pointer only where it is now: a quick stroke can pass several cells between two frames, and each of
// them is edited on the way, so that painting or erasing fast leaves no gaps.
public sealed partial class Controls_DungeonEditor
{
    /// <summary>So many samples to the on-screen width of a cell, enough that a straight stroke passes no cell unseen.</summary>
    const int SamplesPerCell = 4;

    /// <summary>Where the stroke last edited, from where the next frame paints on.</summary>
    Vector2 lastStrokePoint;

    /// <summary>
    /// Points on the way from one screen point to another, both left out, close enough together that the way passes no cell
    /// between two of them.
    /// </summary>
    public static IEnumerable<Vector2> PointsBetween(Vector2 from, Vector2 to)
    {
        var samples = (int)MathF.Ceiling(Vector2.Distance(from, to) / SampleSpacing(GroundCell(from), GroundCell(to)));
        for (var i = 1; i < samples; i++) yield return Vector2.Lerp(from, to, (float)i / samples);
    }

    /// <summary>Pixels between samples: a share of the narrowest cell at either end, which is where the view makes cells smallest.</summary>
    static float SampleSpacing(IntVector3 from, IntVector3 to)
    {
        var narrowest = float.PositiveInfinity;
        foreach (var cell in (ReadOnlySpan<IntVector3>)[from, to])
        {
            var here = GetScreenPosForWorldTile(cell);
            narrowest = MathF.Min(narrowest, Vector2.Distance(here, GetScreenPosForWorldTile(cell + IntVector3.right)));
            narrowest = MathF.Min(narrowest, Vector2.Distance(here, GetScreenPosForWorldTile(cell + IntVector3.forward)));
        }
        return float.IsFinite(narrowest) ? MathF.Max(1, narrowest / SamplesPerCell) : 1;
    }

    /// <summary>Paints each cell on the pointer's way since the last edit once, in order, then the cell under it, as a slow stroke does.</summary>
    void EditAlong(Vector2 from, Vector2 to)
    {
        var touch = currentTouch;
        if (currentObjectsTab != ObjectsTab.None && GetCurrentObjectToBuild() != null)
        {
            var (last, end) = (AimedCell(from), AimedCell(to));
            foreach (var point in PointsBetween(from, to))
            {
                var cell = AimedCell(point);
                if (cell == last || cell == end) continue;
                last = cell;
                EditTile(point);
                // A placed object that takes the stroke over (a line-drawn wall) ends the editor's part of it at once.
                if (!StillPainting(touch)) break;
            }
        }
        if (StillPainting(touch)) EditTile(to);
        lastStrokePoint = to;
    }

    /// <summary>
    /// Edits from where the touch went down to where it is now. A tap or a hold may wander within the click radius, which is
    /// wider than a cell, so a short quick stroke counts as one of them and still paints every cell it crossed.
    /// </summary>
    void EditFromStart(TrackedTouch touch)
    {
        if (AimedCell(touch.startPosition) != AimedCell(touch.position)) EditTile(touch.startPosition);
        EditAlong(touch.startPosition, touch.position);
    }

    bool StillPainting(TrackedTouch? touch) => touch == null || (currentTouch == touch && touch.use == TrackedTouchUse.Unused);

    /// <summary>The cell of the ground under the point; it aims no tool, so it leaves the stroke's way of aiming alone.</summary>
    static IntVector3 GroundCell(Vector2 screenPos) => World.GetTileForCoords(World.ScreenToIngameCoords(screenPos, AimingCamera, 0));

    static IntVector3 AimedCell(Vector2 screenPos)
    {
        GetWorldTileForCurrentTool(screenPos, out var cell);
        return cell;
    }
}
