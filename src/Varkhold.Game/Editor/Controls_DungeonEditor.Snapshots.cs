namespace Varkhold.Game.Editor;

public sealed partial class Controls_DungeonEditor
{
    public const int MAX_UNDO_STEPS = 20;

    /// <summary>See <see cref="RefreshGridReach"/>.</summary>
    public const string GridReachProperty = "_Reach";

    /// <summary>Cells of full grid lines beyond the level's farthest cell, and then of their fading.</summary>
    const float GridMargin = 2, GridFade = 3;

    /// <summary>The history, oldest first.</summary>
    public readonly LinkedList<LevelRepresentation> undoRedoSnapshots = [];

    /// <summary>The snapshot of the level on show; none only before a build's first snapshot.</summary>
    public LinkedListNode<LevelRepresentation>? currentUndoRedoCursor;

    /// <summary>The snapshot last saved or loaded, compared by identity: undoing back to it counts as saved.</summary>
    public LevelRepresentation? lastSavedLevelRepresentation;

    public bool nothingToSave = true;

    /// <summary>The last build found a stored text that it could not read, which the builder is told once the level shows.</summary>
    public bool storedLevelUnreadable { get; private set; }

    /// <summary>While set, requests to record a step are ignored, as within the first edits of a stroke.</summary>
    public bool ignoreUndoRegistrationRequests;

    public GenericDelegateButton? saveDungeonBut, undoBut, redoBut, publishButton;
    public Widget? readyToPublishIndicator;

    /// <summary>The scene's camera rig centre, which a build centres on the level.</summary>
    public CameraPanning? cameraCenter;

    public Transform? mainCameraPivot;

    /// <summary>The objects that draw the editor's grid, in the skin's grid colour.</summary>
    public List<Renderer> grids = [];

    /// <summary>Reads the level and changes nothing. Rows come out in one order, so equal levels give equal snapshots.</summary>
    public LevelRepresentation CreateLevelSnapshot()
    {
        List<LevelRepresentation_ObjectSpecialData> specialData = [];
        List<PlacedObject> objects = [];
        foreach (var (cell, placed) in builtLevel)
            objects.Add(new(placed.levelEditorIdentifier, cell, placed.SerializeLevelInfo(specialData) ?? []));
        return LevelRepresentation.FromObjects(objects, specialData);
    }

    public static string LevelToJson() => Editor.CreateLevelSnapshot().ToJson();

    /// <summary>Records a step unless the level is as the cursor's snapshot has it.</summary>
    public static void RegisterLevelUndo()
    {
        var editor = Editor;
        if (editor.ignoreUndoRegistrationRequests) return;
        var snapshot = editor.CreateLevelSnapshot();
        if (LevelRepresentation.Equals(snapshot, editor.currentUndoRedoCursor?.Value)) return;

        var history = editor.undoRedoSnapshots;
        if (editor.currentUndoRedoCursor == null) history.Clear();
        else while (history.Last != editor.currentUndoRedoCursor) history.RemoveLast();
        history.AddLast(snapshot);
        while (history.Count > MAX_UNDO_STEPS) history.RemoveFirst();
        editor.currentUndoRedoCursor = history.Last;
        editor.RefreshHistoryButtons();
    }

    /// <inheritdoc cref="RegisterLevelUndo"/>
    public static void SetDirty() => RegisterLevelUndo();

    public void Undo() => StepThroughHistory(currentUndoRedoCursor?.Previous);

    public void Redo() => StepThroughHistory(currentUndoRedoCursor?.Next);

    public void RefreshUndoRedoButtons()
    {
        if (undoBut != null) undoBut.alpha = currentUndoRedoCursor?.Previous != null ? 1 : EditorDimmedAlpha;
        if (redoBut != null) redoBut.alpha = currentUndoRedoCursor?.Next != null ? 1 : EditorDimmedAlpha;
    }

    /// <summary>The save button saves the snapshot on show at the moment of this refresh.</summary>
    public void RefreshSaveButton()
    {
        var shown = currentUndoRedoCursor?.Value;
        nothingToSave = ReferenceEquals(shown, lastSavedLevelRepresentation);
        if (saveDungeonBut == null) return;
        saveDungeonBut.SetOnClickDelegate(nothingToSave || shown == null ? null : () => SaveButton(shown));
        saveDungeonBut.alpha = nothingToSave ? EditorDimmedAlpha : 1;
    }

    /// <summary>Offers publishing straight away only for a saved version that was won; otherwise a winning run first.</summary>
    public void RefreshPublishButton()
    {
        var content = dungeonContent_underConstruction;
        var isPublished = content != null && dungeonInfo != null && dungeonInfo.versionPublished == content.version;
        var (action, marker) = content switch
        {
            null => (null, false),
            _ when isPublished && nothingToSave => (null, true),
            _ when !isPublished && nothingToSave && dungeonInfo is { readyToPublish: true } => (PublishButton_Publish, true),
            _ => ((Action?)PublishButton_PlayFirst, false),
        };
        if (readyToPublishIndicator != null) readyToPublishIndicator.Alpha = marker ? 1 : GenericDelegateButton.DimmedAlpha;
        if (publishButton == null) return;
        publishButton.SetOnClickDelegate(action);
        publishButton.alpha = action != null ? 1 : GenericDelegateButton.DimmedAlpha;
        publishButton.text = Tx.Text(action != null ? "dungeon_publishing_publish" : "dungeon_publishing_published");
    }

    /// <summary>
    /// Parses the stored text, none for an empty one, and builds it with arrival animations. A text that cannot be read opens
    /// as an empty level that counts as saved, so that nothing overwrites the stored text until the builder changes the level.
    /// </summary>
    public void BuildLevelFromString(DungeonSkinConfiguration? skin, string? json, bool animations = true)
    {
        LevelRepresentation? stored = null;
        string? problem = null;
        storedLevelUnreadable = !string.IsNullOrEmpty(json) && !LevelValidator.TryRead(json, out stored, out problem);
        if (storedLevelUnreadable)
        {
            Log.Warning($"The dungeon's stored level cannot be read, so it opens empty and stays stored as it is: {problem}");
            stored = new LevelRepresentation();
        }
        BuildLevel(skin, stored, animations);
    }

    /// <summary>Builds from scratch, without the placement rules, and starts a new history whose one step counts as saved.</summary>
    public void BuildLevel(DungeonSkinConfiguration? skin, LevelRepresentation? stored, bool animations)
    {
        ClearLevel();
        undoRedoSnapshots.Clear();
        currentUndoRedoCursor = null;
        currentDungeonSkinConfiguration = skin != null ? skin : defaultDungeonSkinConfiguration;
        RefillCatalogue();
        if (Skin.environmentBricks is [var firstBrick, ..]) SetCurrentObject((firstBrick.identifier.ToLowerInvariant(), firstBrick.template));
        SwitchObjectsTab(currentObjectsTab);
        DressScene();

        lastSavedLevelRepresentation = stored;
        if (stored == null)
        {
            RegisterLevelUndo();
            return;
        }

        var (minX, maxX, minZ, maxZ) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        foreach (var (id, cell, info) in StoredObjects(stored))
        {
            PlaceObjectImmediate(cell, allBuildableObjects[id].template, id, info, stored.perObjectSpecialData, animations);
            (minX, maxX, minZ, maxZ) = (Math.Min(minX, cell.x), Math.Max(maxX, cell.x), Math.Min(minZ, cell.z), Math.Max(maxZ, cell.z));
        }

        // The entrance of an earlier build may still be in the scene until the frame ends, so it is looked for among the new.
        var entrance = builtLevel.Values.OfType<DungeonEntrance>().FirstOrDefault();
        var centre = entrance != null ? new Vector3(entrance.pos.x, 0, entrance.pos.z)
            : minX <= maxX ? new Vector3((minX + maxX) / 2f, 0, (minZ + maxZ) / 2f)
            : Vector3.Zero;
        if (cameraCenter != null) cameraCenter.Reposition(centre);
        if (mainCameraPivot != null) mainCameraPivot.Position = centre;

        RegisterLevelUndo();
        lastSavedLevelRepresentation = currentUndoRedoCursor!.Value;
        RefreshSaveButton();
        RefreshPublishButton();
        RefreshItemsAvailabilityCounts([]);
    }

    /// <summary>Turns the level into the given one, replacing only what differs. Records no step.</summary>
    public void RebuildLevel(LevelRepresentation? target, bool animations)
    {
        if (target == null) return;
        var visited = new HashSet<IntVector3>();
        List<LevelRepresentation_ObjectSpecialData> scratch = [];
        foreach (var (id, cell, info) in StoredObjects(target))
        {
            visited.Add(cell);
            scratch.Clear();
            if (builtLevel.TryGetValue(cell, out var present))
            {
                if (present.levelEditorIdentifier == id && Matches(present, cell, info)) continue;
                builtLevel.Remove(cell);
                Destroy(present.SceneObject);
            }
            PlaceObjectImmediate(cell, allBuildableObjects[id].template, id, info, target.perObjectSpecialData, animations);
        }

        var gone = builtLevel.Keys.Where(cell => !visited.Contains(cell)).ToList();
        foreach (var cell in gone)
        {
            Destroy(builtLevel[cell].SceneObject);
            builtLevel.Remove(cell);
        }
        foreach (var cell in gone) InformNeighborsAboutTileContentChange(builtLevel, cell);
        RefreshItemsAvailabilityCounts([]);

        bool Matches(ILevelObject present, IntVector3 cell, int[] info)
        {
            var own = present.SerializeLevelInfo(scratch) ?? [];
            if (!own.AsSpan().SequenceEqual(info)) return false;
            var wanted = target.perObjectSpecialData.FindAll(entry => entry.GetPos() == cell);
            if (wanted.Count != scratch.Count(entry => entry.GetPos() == cell)) return false;
            return wanted.TrueForAll(entry => scratch.Remove(entry));
        }
    }

    /// <summary>What a stored level holds that this dungeon may build: unknown groups and rows without a cell are skipped.</summary>
    static IEnumerable<PlacedObject> StoredObjects(LevelRepresentation stored) =>
        from layer in stored.verticalLayers
        from objects in layer.objs
        where allBuildableObjects.ContainsKey(objects.id)
        from row in objects.t
        where row.Length >= 2
        select new PlacedObject(objects.id, new IntVector3(row[0], layer.y, row[1]), row[2..]);

    void StepThroughHistory(LinkedListNode<LevelRepresentation>? to)
    {
        if (to == null) return;
        currentlyHighlightedObject = null;
        // An object still turning would be read as it stood before and kept, and then turn on to what undo took back.
        FinishAnimations();
        RebuildLevel(to.Value, animations: true);
        currentUndoRedoCursor = to;
        RefreshHistoryButtons();
    }

    void RefreshHistoryButtons()
    {
        RefreshGridReach();
        RefreshUndoRedoButtons();
        RefreshSaveButton();
        RefreshPublishButton();
    }

    /// <summary>
    /// The grid reaches the level's farthest cell and a few beyond, then fades: over the whole sky its lines fought with what
    /// is built. Its centre and radius go to the grid's program as "_Reach", in cells.
    /// </summary>
    void RefreshGridReach()
    {
        if (builtLevel.Count == 0) return;
        var (minX, maxX) = (builtLevel.Keys.Min(cell => cell.x), builtLevel.Keys.Max(cell => cell.x));
        var (minZ, maxZ) = (builtLevel.Keys.Min(cell => cell.z), builtLevel.Keys.Max(cell => cell.z));
        var (centreX, centreZ) = ((minX + maxX) / 2f, (minZ + maxZ) / 2f);
        var radius = MathF.Sqrt(MathF.Pow(maxX - centreX, 2) + MathF.Pow(maxZ - centreZ, 2)) + GridMargin;
        foreach (var grid in grids) grid.OwnMaterial().Set(GridReachProperty, new Vector4(centreX, centreZ, radius, GridFade));
    }

    void DressScene()
    {
        var skin = Skin;
        skin.SetSceneBackground();
        var clouds = Scenes.Find<DungeonClouds>();
        if (clouds != null) clouds.SetCloudsColors(skin.clouds_InnerColor, skin.clouds_OuterColor);
        if (mainCamera != null)
        {
            var view = mainCamera.Transform;
            foreach (var weather in skin.weatherEffects) Instantiate(weather, view.Position, view.Rotation, view);
        }
        foreach (var grid in grids) grid.Tint = skin.editorGridColor;
    }
}
