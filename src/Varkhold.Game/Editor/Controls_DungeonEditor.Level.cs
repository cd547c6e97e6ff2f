using static Varkhold.Game.Level.World;

namespace Varkhold.Game.Editor;

public sealed partial class Controls_DungeonEditor
{
    /// <summary>The dimmed look of the editor's save, undo and redo buttons and of the brush marker.</summary>
    public const float EditorDimmedAlpha = 0.33f;

    const string CountUsedUpTerm = "dungeonEdit_objectPlacementError_allowedInstancesUsedUp";
    const string PriceCapTerm = "dungeonEdit_objectPlacementError_placementPriceCapacityLimitReached";
    const string NothingBelowTerm = "dungeonEdit_objectPlacementError_nothingBelow", OnAWallTerm = "dungeonEdit_objectPlacementError_onAWall";

    /// <summary>The placed objects, one per cell. Ground bricks lie one below the cell that was touched.</summary>
    public static readonly Dictionary<IntVector3, ILevelObject> builtLevel = [];

    /// <summary>What this dungeon may hold, by lower-case identifier: the template and how many of it.</summary>
    public static readonly Dictionary<string, (SceneObject template, int count)> allBuildableObjects = [];

    /// <summary>The last target cell of a tap, stroke, drag or card drop.</summary>
    public static IntVector3 currentWorldTile;

    static CCGIUI_DungeonObject_DragDropList? cardsList_;

    public DungeonSkinConfiguration defaultDungeonSkinConfiguration = null!;
    public DungeonSkinConfiguration? currentDungeonSkinConfiguration;
    public ObjectsTab currentObjectsTab = ObjectsTab.EnvironmentBricks;

    /// <summary>0 a single cell, 1 a plus of five, 2 a square of nine.</summary>
    public int brushShape;

    public bool erasing;
    public Widget? brushToggleIndicator;
    public SceneObject? objectHighlightIndicatorTemplate;
    public Transform? objectHighlightIndicator;
    public InEditorObjectMenu? objectMenu;
    public GenericDelegateToggle? eraseToggle;
    public EditorList_Bricks? list_bricks;
    public EditorList_Objects? list_objects;
    public EditorList_Units? list_units;
    public Label? placementPriceLabel;
    public ProgressBar? placementPriceProgressBar;

    public ObjectsArrivalEffectController.EffectParams groundsArrivalEffectsTweenParams_Sc = new() { from = Vector3.One },
        groundsArrivalEffectsTweenParams_Pos = new(),
        objectsArrivalEffectsTweenParams_Sc = new() { from = Vector3.One },
        objectsArrivalEffectsTweenParams_Pos = new();

    (string identifier, SceneObject template)? currentlySelectedObject_;
    ILevelObject? currentlyHighlightedObject_;

    public enum ObjectsTab { None, EnvironmentBricks, EnvironmentObjects, Units }

    /// <summary>The entry to build with; none while erasing or while a placed object is highlighted.</summary>
    public static (string identifier, SceneObject template)? currentlySelectedObject
    {
        get
        {
            var editor = instance;
            return editor != null && !editor.erasing && !IsAlive(editor.currentlyHighlightedObject) ? editor.currentlySelectedObject_ : null;
        }
        set
        {
            var editor = Editor;
            editor.currentlySelectedObject_ = value;
            if (editor.brushToggleIndicator != null)
                editor.brushToggleIndicator.Alpha = value is { } entry && IsGroundOrFloor(entry.template) ? 1 : EditorDimmedAlpha;
        }
    }

    public static string? currentlySelectedObjectIdentifier => currentlySelectedObject?.identifier.ToLowerInvariant();

    public static ILevelObject? currentlyHighlightedObjectStatic => instance != null ? instance.currentlyHighlightedObject : null;

    /// <summary>The scene's list of monster cards to drag in, found on first use.</summary>
    public static CCGIUI_DungeonObject_DragDropList? cardsList => SceneResident.Find(ref cardsList_);

    /// <summary>The placed object whose menu is open. Highlighting one ends erasing.</summary>
    public ILevelObject? currentlyHighlightedObject
    {
        get => IsAlive(currentlyHighlightedObject_) ? currentlyHighlightedObject_ : null;
        set
        {
            if (!IsAlive(value))
            {
                var wasHighlighted = IsAlive(currentlyHighlightedObject_);
                currentlyHighlightedObject_ = null;
                if (objectMenu != null) objectMenu.Hide();
                if (objectHighlightIndicator != null) objectHighlightIndicator.SceneObject.SetActive(false);
                if (wasHighlighted) HighlightCurrentTool();
                return;
            }

            currentlyHighlightedObject_ = value;
            var place = value.SceneObject.Transform;
            if (objectHighlightIndicator == null && objectHighlightIndicatorTemplate != null)
                objectHighlightIndicator = Instantiate(objectHighlightIndicatorTemplate, place.Position, place.Rotation).Transform;
            else if (objectHighlightIndicator != null)
                (objectHighlightIndicator.Position, objectHighlightIndicator.Rotation) = (place.Position, place.Rotation);
            if (objectHighlightIndicator != null) objectHighlightIndicator.SceneObject.SetActive(true);
            if (eraseToggle != null) eraseToggle.ManuallyToggleTo(false);
            HighlightCurrentTool();
            if (objectMenu != null) objectMenu.Show(value);
        }
    }

    static Controls_DungeonEditor Editor => SceneResident.Require(ref instance_);

    DungeonSkinConfiguration Skin => currentDungeonSkinConfiguration != null ? currentDungeonSkinConfiguration : defaultDungeonSkinConfiguration;

    public static (string identifier, SceneObject template)? GetCurrentObjectToBuild() => currentlySelectedObject;

    public static int GetImplicitRotYDeg(IntVector3 cell) => CellNoise.GetImplicitRotYDeg(cell);

    /// <summary>The placement rules. Only a used-up count and the price cap are told to the builder here.</summary>
    public static bool CanPlaceObject(IntVector3 cell, SceneObject template, string identifier, bool allowOverwrite) =>
        CheckPlacement(cell, template, identifier, allowOverwrite) == PlacementRefusal.None;

    /// <summary>
    /// Why a placement is refused. Most reasons are met all along a stroke over what is already built, and say nothing; those
    /// that a builder could not guess from the view are named, so that the tool that met them can tell.
    /// </summary>
    public enum PlacementRefusal { None, Unnamed, NothingBelow, OnAWall }

    /// <summary>Why the last placement through <see cref="PlaceObject(IntVector3, SceneObject, string, out string?, bool)"/> was refused.</summary>
    static PlacementRefusal lastPlacementRefusal;

    /// <summary>The placement rules, with the reason for a refusal.</summary>
    public static PlacementRefusal CheckPlacement(IntVector3 cell, SceneObject template, string identifier, bool allowOverwrite)
    {
        const PlacementRefusal unnamed = PlacementRefusal.Unnamed;
        var type = GetTileType(template);
        if (cell.y is not (0 or 1) || cell.y == 1 && type is TileType.Floor or TileType.Stairs or TileType.Ground) return unnamed;

        // An identifier from elsewhere has no count to check against, so it is refused like any other misfit.
        if (!allBuildableObjects.ContainsKey(identifier)) return unnamed;
        if (type is not (TileType.Entrance or TileType.Exit)
            && BuildableItem_GetUsedCount(identifier) >= BuildableItem_GetTotalCount(identifier))
            return Refuse(CountUsedUpTerm);
        if (template.TryGetComponent<CCGI_DungeonObject>(out var card)
            && Editor.GetCurrentTotalPlacementPrice() + card.price > ConversionTables.ShardstoneSizeToMaxPlacementPrice(ShardstoneSize))
            return Refuse(PriceCapTerm);

        var storage = type == TileType.Ground ? cell + IntVector3.down : cell;
        if (!LevelLimits.Contains(storage)) return unnamed;
        var isBrick = ObjectIsFromBricksTab(identifier);
        if (builtLevel.TryGetValue(storage + IntVector3.up, out var above))
        {
            if (IsInaccessibleGroundOrFloor(template) && !CanBeOnInaccessibleGroundOrFloor(above.SceneObject)) return unnamed;
            if (IsLimitedGroundOrFloor(template) && ObjectIsFromBricksTab(above.levelEditorIdentifier)
                && !CanBeOnLimitedGroundOrFloor(above.SceneObject))
                return unnamed;
        }
        if (type != TileType.Ground)
        {
            if (!builtLevel.TryGetValue(storage + IntVector3.down, out var below)) return PlacementRefusal.NothingBelow;
            if (!IsGroundOrFloor(below.SceneObject)) return GetTileType(below.SceneObject) == TileType.Wall ? PlacementRefusal.OnAWall : unnamed;
            if (IsInaccessibleGroundOrFloor(below.SceneObject) && !CanBeOnInaccessibleGroundOrFloor(template)) return unnamed;
            if (isBrick && IsLimitedGroundOrFloor(below.SceneObject) && !CanBeOnLimitedGroundOrFloor(template)) return unnamed;
        }
        if (!builtLevel.TryGetValue(storage, out var occupant) || allowOverwrite && CanOverwrite(template, identifier, occupant))
            return PlacementRefusal.None;
        return GetTileType(occupant.SceneObject) == TileType.Wall && type != TileType.Wall ? PlacementRefusal.OnAWall : unnamed;

        static PlacementRefusal Refuse(string term)
        {
            GenericToastMessage.Display(Tx.Text(term));
            return unnamed;
        }
    }

    /// <summary>Like replaces like, and a wall replaces what stands on the ground. The same thing again does nothing.</summary>
    /// <remarks>The entrance and the exit are never replaced, since erasing refuses them and one cell must hold one object.</remarks>
    public static bool CanOverwrite(SceneObject newTemplate, string newIdentifier, ILevelObject old)
    {
        if (old.levelEditorIdentifier == newIdentifier) return false;
        var (newType, oldType) = (GetTileType(newTemplate), GetTileType(old.SceneObject));
        if (oldType is TileType.Entrance or TileType.Exit) return false;
        if (newType == oldType) return true;
        return newType == TileType.Wall && oldType is not (TileType.Ground or TileType.Floor);
    }

    public static ILevelObject? PlaceObject(IntVector3 cell, string identifier, out string? overwrittenObject, bool animations)
    {
        overwrittenObject = null;
        var key = identifier.ToLowerInvariant();
        return allBuildableObjects.TryGetValue(key, out var entry)
            ? PlaceObject(cell, entry.template, key, out overwrittenObject, animations)
            : null;
    }

    /// <summary>Checks, replaces what stood there, and places. Records no undo step: the tool does when its gesture ends.</summary>
    public static ILevelObject? PlaceObject(
        IntVector3 cell, SceneObject template, string explicitIdentifier, out string? overwrittenObject, bool animations)
    {
        overwrittenObject = null;
        var identifier = explicitIdentifier.ToLowerInvariant();
        lastPlacementRefusal = CheckPlacement(cell, template, identifier, allowOverwrite: true);
        if (lastPlacementRefusal != PlacementRefusal.None) return null;
        if (IsGround(template)) cell += IntVector3.down;
        if (builtLevel.TryGetValue(cell, out var occupant))
        {
            overwrittenObject = occupant.levelEditorIdentifier;
            EraseAt(cell);
        }

        var placed = PlaceObjectImmediate(cell, template, identifier, null, null, animations);
        Editor.RefreshItemsAvailabilityCounts(overwrittenObject != null ? [identifier, overwrittenObject] : [identifier]);
        var (naked, golden) = CCGIVariant.GetNakedIdentifierAndGoldness(identifier);
        if (PlayerInfo.CardUsedOrDetailViewed(naked, golden))
        {
            foreach (var face in Scenes.FindAll<CCGIVisual>()) face.RefreshCardsInfo();
        }
        return placed;
    }

    /// <summary>Places in the cell under a screen point, as a dropped card does, and records the step.</summary>
    public static ILevelObject? PlaceObject_Screen(Vector2 screenPos, SceneObject template, string explicitIdentifier)
    {
        GetWorldTileForCurrentTool(screenPos, out currentWorldTile);
        var placed = PlaceObject(currentWorldTile, template, explicitIdentifier, out _, animations: true);
        if (IsAlive(placed)) RegisterLevelUndo();
        return placed;
    }

    /// <summary>Instantiates and registers without any check. The cell is where the object is stored.</summary>
    public static ILevelObject PlaceObjectImmediate(IntVector3 cell, SceneObject template, string explicitIdentifier, int[]? info,
        List<LevelRepresentation_ObjectSpecialData>? specialData, bool animations)
    {
        var editor = Editor;
        var identifier = explicitIdentifier.ToLowerInvariant();
        var isGround = IsGround(template);
        var go = Instantiate(template, GetCoordsForTile(isGround ? cell + IntVector3.up : cell),
            Quaternion.Euler(0, GetImplicitRotYDeg(cell), 0));
        if (animations)
        {
            var (scale, position) = isGround
                ? (editor.groundsArrivalEffectsTweenParams_Sc, editor.groundsArrivalEffectsTweenParams_Pos)
                : (editor.objectsArrivalEffectsTweenParams_Sc, editor.objectsArrivalEffectsTweenParams_Pos);
            ObjectsArrivalEffectController.EffectParams.Apply(go, scale, position);
        }

        if (!go.TryGetComponent<ILevelObject>(out var placed))
        {
            placed = go.AddComponent<SimpleLevelEditorObject>();
            (placed.draggableInEditor, placed.rotatableInEditor) = (!ObjectIsFromBricksTab(identifier), false);
        }
        if (identifier.Length > 0) placed.levelEditorIdentifier = identifier;
        builtLevel[cell] = placed;
        if (info != null || specialData != null) placed.DeserializeLevelInfo(cell, info ?? [], specialData ?? []);
        placed.InstantiatedInLevelEditor(builtLevel, cell, editor.currentTouch);
        InformNeighborsAboutTileContentChange(builtLevel, cell);
        return placed;
    }

    /// <summary>The entrance and the exit are only ever moved, never erased.</summary>
    public static void EraseAt(IntVector3 cell)
    {
        if (!builtLevel.TryGetValue(cell, out var erased) || GetTileType(erased.SceneObject) is TileType.Entrance or TileType.Exit)
            return;
        builtLevel.Remove(cell);
        Destroy(erased.SceneObject);
        InformNeighborsAboutTileContentChange(builtLevel, cell);
        Editor.RefreshItemsAvailabilityCounts([erased.levelEditorIdentifier]);
    }

    /// <summary>Counted anew on every call: levels are small and a cache would have to follow every tool.</summary>
    public static int BuildableItem_GetUsedCount(string identifier) =>
        builtLevel.Values.Count(placed => string.Equals(placed.levelEditorIdentifier, identifier, StringComparison.Ordinal));

    public static int BuildableItem_GetTotalCount(string identifier) =>
        allBuildableObjects.TryGetValue(identifier, out var entry) ? entry.count : 0;

    public static bool ObjectIsFromBricksTab(string identifier) =>
        Editor.Skin.environmentBricks.Exists(brick => string.Equals(brick.identifier, identifier, StringComparison.OrdinalIgnoreCase));

    /// <summary>Runs the action on the brush's cells: the centre, then its four sides, then its four corners.</summary>
    public static void PerformActionUsingCurrentBrush(IntVector3 cell, Action<IntVector3> action)
    {
        var shape = Editor.brushShape;
        action(cell);
        if (shape < 1) return;
        foreach (var side in (ReadOnlySpan<IntVector3>)[IntVector3.left, IntVector3.right, IntVector3.forward, IntVector3.back])
            action(cell + side);
        if (shape < 2) return;
        foreach (var corner in (ReadOnlySpan<IntVector3>)[
            IntVector3.left + IntVector3.forward, IntVector3.right + IntVector3.forward,
            IntVector3.left + IntVector3.back, IntVector3.right + IntVector3.back])
            action(cell + corner);
    }

    /// <summary>Redraws the counters of the palette on show, all of them for an empty list, and the price bar.</summary>
    public void RefreshItemsAvailabilityCounts(List<string> identifiers)
    {
        switch (currentObjectsTab)
        {
            case ObjectsTab.EnvironmentBricks when list_bricks != null: list_bricks.RefreshDisplayedCounts(identifiers); break;
            case ObjectsTab.EnvironmentObjects when list_objects != null: list_objects.RefreshDisplayedCounts(identifiers); break;
            case ObjectsTab.Units when list_units != null: list_units.RefreshDisplayedCounts(identifiers); break;
        }
        UpdatePlacementPriceBar();
    }

    public int GetCurrentTotalPlacementPrice() => GetPlacementPriceAndDifficulty().placementPriceSum;

    /// <summary>Only units count: the price of each, and for the difficulty its price and its rarity.</summary>
    public (int placementPriceSum, int difficulty) GetPlacementPriceAndDifficulty()
    {
        var (price, difficulty) = (0, 0);
        foreach (var placed in builtLevel.Values)
        {
            if (!placed.SceneObject.TryGetComponent<Unit>(out var unit)) continue;
            price += unit.price;
            difficulty += unit.price + unit.rarity;
        }
        return (price, difficulty);
    }

    public void UpdatePlacementPriceBar()
    {
        var (total, cap) = (GetCurrentTotalPlacementPrice(), ConversionTables.ShardstoneSizeToMaxPlacementPrice(ShardstoneSize));
        if (placementPriceLabel != null) placementPriceLabel.Text = $"{total}/{cap}";
        if (placementPriceProgressBar != null) placementPriceProgressBar.Value = cap > 0 ? (float)total / cap : 1;
    }

    /// <summary>False when the level holds more copies of a unit card than the player now owns.</summary>
    public bool HasEnoughOfAllUnitsUsed() => CCGItemsManager.GetAllDungeonObjectVariantsByColor(DungeonColor).TrueForAll(
        card => PlayerInfo.GetCardVariantCount(card.nakedIdentifier, card.golden) >= BuildableItem_GetUsedCount(card.fullIdentifier));

    /// <summary>Destroys everything placed, telling nobody: a build follows.</summary>
    public void ClearLevel()
    {
        currentlyHighlightedObject = null;
        foreach (var placed in builtLevel.Values) Destroy(placed.SceneObject);
        builtLevel.Clear();
    }

    /// <summary>Fills the catalogue from the skin and the unit cards of the dungeon's colour that the player owns.</summary>
    void RefillCatalogue()
    {
        allBuildableObjects.Clear();
        foreach (var entry in Skin.environmentBricks.Concat(Skin.environmentObjects))
        {
            if (!allBuildableObjects.TryAdd(entry.identifier.ToLowerInvariant(), (entry.template, entry.GetMaxAllowedCount(ShardstoneSize))))
                Log.Error($"The skin {Skin.SceneObject.Name} lists {entry.identifier} twice.");
        }
        foreach (var card in CCGItemsManager.GetAllDungeonObjectVariantsByColor(DungeonColor))
        {
            allBuildableObjects.TryAdd(card.fullIdentifier.ToLowerInvariant(),
                (card.SceneObject, PlayerInfo.GetCardVariantCount(card.nakedIdentifier, card.golden)));
        }
    }

    void HighlightCurrentTool()
    {
        switch (currentObjectsTab)
        {
            case ObjectsTab.EnvironmentBricks: EditorList_Bricks.HighlightCurrentTool(); break;
            case ObjectsTab.EnvironmentObjects: EditorList_Objects.HighlightCurrentTool(); break;
            case ObjectsTab.Units: EditorList_Units.HighlightCurrentTool(); break;
        }
    }

    /// <summary>The shardstone size of a level that belongs to no dungeon.</summary>
    const int NewDungeonSize = 1;

    static int ShardstoneSize => dungeonInfo != null ? dungeonInfo.size : NewDungeonSize;

    static int DungeonColor => dungeonInfo != null ? dungeonInfo.color : 0;
}
