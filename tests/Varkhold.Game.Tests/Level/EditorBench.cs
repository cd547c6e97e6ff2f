/*
 * Serves the level objects as their editor in tests, answering from a plain table of cells. Build
 * is the usual way in: PlaceObject clears the cell and makes the object, and Build then restores
 * its stored state and lets the neighbours refit. Snapshot goes the other way and turns the table
 * into a level. The templates must be filled in first, as an unknown identifier throws.
 */
using Varkhold.Game.Editor;
using Varkhold.Game.Level;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;

namespace Varkhold.Game.Tests.Level;

/// <summary>The least of an editor: a table of cells on which a screen point of (100 x, 100 z) means the cell (x, 0, z).</summary>
sealed class EditorBench : Component, ILevelEditor
{
    public const int PixelsPerCell = 100;

    [Shared] public Dictionary<string, SceneObject> templates = [];

    public Dictionary<IntVector3, ILevelObject> Cells { get; } = [];

    public int UndoSteps { get; private set; }

    public string? currentlySelectedObjectIdentifier { get; set; }

    /// <summary>
    /// The neighbours are told last, when the object is in the table with its state restored, so
    /// that they adapt to what will stay there.
    /// </summary>
    public ILevelObject Build(PlacedObject stored, List<LevelRepresentation_ObjectSpecialData>? specialData = null, TrackedTouch? touch = null)
    {
        var placed = PlaceObject(stored.Cell, stored.Id, out _)!;
        placed.DeserializeLevelInfo(stored.Cell, stored.Info, specialData ?? []);
        placed.InstantiatedInLevelEditor(Cells, stored.Cell, touch);
        Controls_DungeonEditor.InformNeighborsAboutTileContentChange(Cells, stored.Cell);
        return placed;
    }

    public LevelRepresentation Snapshot()
    {
        List<LevelRepresentation_ObjectSpecialData> specialData = [];
        // SerializeLevelInfo adds to specialData as it goes. The list is built at once, so
        // specialData is complete before the level is made from both.
        List<PlacedObject> objects =
            [.. Cells.Select(cell => new PlacedObject(cell.Value.levelEditorIdentifier, cell.Key, cell.Value.SerializeLevelInfo(specialData) ?? []))];
        return LevelRepresentation.FromObjects(objects, specialData);
    }

    /// <summary>
    /// The point (700, 300) becomes (7, 3) and so the cell (7, 0, 3).
    /// </summary>
    public IntVector3 GetWorldTileForCurrentTool(Vector2 screenPos) => World.GetTileForCoords((screenPos / PixelsPerCell).AtHeight(0));

    public Vector2 GetScreenPosForWorldTile(IntVector3 worldTile) => new Vector2(worldTile.x, worldTile.z) * PixelsPerCell;

    public ILevelObject? PlaceObject(IntVector3 pos, string identifier, out string? overwrittenObject)
    {
        // Has to be read before EraseAt empties the cell.
        overwrittenObject = Cells.TryGetValue(pos, out var old) ? old.levelEditorIdentifier : null;
        EraseAt(pos);
        var template = templates[identifier];
        // Ground is drawn one cell above the cell it is recorded under.
        var shown = World.IsGround(template) ? pos + IntVector3.up : pos;
        var placed = Instantiate(template, World.GetCoordsForTile(shown), Quaternion.Euler(0, CellNoise.GetImplicitRotYDeg(pos), 0))
            .RequireComponent<ILevelObject>();
        placed.levelEditorIdentifier = identifier;
        return Cells[pos] = placed;
    }

    public ILevelObject? PlaceObject_Screen(Vector2 screenPos, SceneObject template, string identifier) =>
        Build(new PlacedObject(identifier, GetWorldTileForCurrentTool(screenPos)));

    public void EraseAt(IntVector3 pos)
    {
        // An empty cell is left without a word to the neighbours. Otherwise the cell is already
        // out of the table when they are told, so they see it empty.
        if (!Cells.Remove(pos, out var erased)) return;
        Destroy(erased.SceneObject);
        Controls_DungeonEditor.InformNeighborsAboutTileContentChange(Cells, pos);
    }

    public void SetDirty() => UndoSteps++;
}
