/*
 * Builds a stored level out of templates collected from the skin and from the cards of one colour.
 * Construct it, call Place, and only then ScanGraphs, which measures the cells that Place has
 * filled. Place also fills CoinHolders. The objects are grouped under one arrival effect
 * controller per x and z, kept in the static hiddenTiles.
 */
namespace Varkhold.Game.Play;

/// <summary>Turns a stored dungeon into the objects of the play scene.</summary>
sealed class LevelBuilder
{
    readonly Dictionary<string, SceneObject> templates = [];
    readonly Dictionary<IntVector3, ILevelObject> builtLevel = [];

    public LevelBuilder(DungeonSkinConfiguration skin, int dungeonColor)
    {
        // TryAdd keeps the first entry, so with equal identifiers a brick wins over an environment
        // object, and both win over a card.
        foreach (var piece in skin.environmentBricks.Concat(skin.environmentObjects))
            templates.TryAdd(piece.identifier.ToLowerInvariant(), piece.template);
        foreach (var card in CCGItemsManager.GetAllDungeonObjectVariantsByColor(dungeonColor))
            templates.TryAdd(card.fullIdentifier, card.SceneObject);
    }

    public List<ICoinsDroppingDungeonObject> CoinHolders { get; } = [];

    public static int GetImplicitRotY(IntVector3 iv3) => CellNoise.GetImplicitRotYDeg(iv3);

    /// <summary>
    /// Ground goes one cell higher but takes its rotation from the stored cell: ground stored at
    /// (3, 0, 5) stands at (3, 1, 5) and is turned as (3, 0, 5) says.
    /// </summary>
    public static ILevelObject PlaceObjectImmediate(IntVector3 iv3, SceneObject template, string explicitIdentifier)
    {
        var cell = World.IsGround(template) ? iv3 + IntVector3.up : iv3;
        var placed = EngineObject.Instantiate(template, World.GetCoordsForTile(cell),
            Quaternion.Euler(0, GetImplicitRotY(iv3), 0));
        // Templates without a level object of their own get a plain one, so callers can rely on
        // the result.
        if (!placed.TryGetComponent<ILevelObject>(out var levelObject))
            levelObject = placed.AddComponent<SimpleLevelEditorObject>();
        levelObject.levelEditorIdentifier = explicitIdentifier;
        return levelObject;
    }

    /// <summary>Skips what neither the skin nor the cards of this colour offer.</summary>
    public void Place(LevelRepresentation stored)
    {
        // The dictionary is static, and ColumnAt would otherwise hand out columns of the level
        // before.
        ObjectsArrivalEffectController.hiddenTiles.Clear();
        foreach (var (id, cell, info) in stored.Objects())
        {
            if (!templates.TryGetValue(id, out var template)) continue;
            var column = ColumnAt(new IntVector2(cell.x, cell.z));
            var placed = PlaceObjectImmediate(cell, template, id);
            placed.DeserializeLevelInfo(cell, info, stored.perObjectSpecialData);
            // Entered before the next two calls, which receive the map and have to find this
            // object in it. A second object in the same cell replaces the first in the map only.
            builtLevel[cell] = placed;
            placed.InstantiatedInLevelPlayer(builtLevel, cell);
            Controls_DungeonEditor.InformNeighborsAboutTileContentChange(builtLevel, cell);
            column.AddChild(placed);
            if (placed.SceneObject.TryGetComponent<ICoinsDroppingDungeonObject>(out var holder)) CoinHolders.Add(holder);
        }
    }

    /// <summary>
    /// Needs at least one placed object, since Min and Max throw on an empty sequence. Height is
    /// ignored: cells (2, 0, 7) and (5, 1, 3) give the corners (2, 3) and (5, 7).
    /// </summary>
    public void ScanGraphs()
    {
        var cells = builtLevel.Keys;
        var (minX, maxX) = (cells.Min(cell => cell.x), cells.Max(cell => cell.x));
        var (minZ, maxZ) = (cells.Min(cell => cell.z), cells.Max(cell => cell.z));
        DungeonNavigation.Scan(new IntVector2(minX, minZ), new IntVector2(maxX, maxZ));
    }

    /// <summary>
    /// Creates the column at height 0 on the first request for a place, so all heights above that
    /// place share it.
    /// </summary>
    static ObjectsArrivalEffectController ColumnAt(IntVector2 place)
    {
        if (ObjectsArrivalEffectController.hiddenTiles.TryGetValue(place, out var column)) return column;
        var holder = new SceneObject("Zzz_ObjectsArrivalEffectController");
        holder.Transform.Position = new(place.x, 0, place.y);
        return ObjectsArrivalEffectController.hiddenTiles[place] = holder.AddComponent<ObjectsArrivalEffectController>();
    }
}
