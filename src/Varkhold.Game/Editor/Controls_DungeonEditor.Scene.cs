/*
 * Runs the editor scene from opening to exit and connects its toolbar to the tools, camera, name
 * and level. OnCreate wires the controls while the level is still empty, so it has to come before
 * OnFirstFrame, which starts the build. Without a dungeon that build is immediate; otherwise the
 * back-end's answer goes through DungeonLoadedRoutine, which builds the level before the scene is
 * reported ready. The shared dungeonInfo decides between the two paths and also feeds the name
 * label and renaming. Edits reach the undo history when currentTouch is set to null.
 */
namespace Varkhold.Game.Editor;

public sealed partial class Controls_DungeonEditor
{
    /// <summary>
    /// The first is the label's text for a missing or empty name. The second only fills the rename
    /// dialog when there is no dungeon, where whatever is entered is dropped.
    /// </summary>
    const string UnnamedDungeon = "-UnNamed-", NoNameToRename = "---";
    const string UnreadableLevelTitle = "dungeonEdit_unreadableLevel_title", UnreadableLevelText = "dungeonEdit_unreadableLevel_text";
    /// <summary>
    /// Preference keys that outlive the visit. Changing one loses the stored choice, and its
    /// default applies again: on for full cards and grid, off for showing all cards.
    /// </summary>
    const string ShowFullCardsKey = "editor_showFullCards", ShowGridKey = "editor_showGrid", ShowAllCardsKey = "devShowAllCards";

    /// <summary>How long aggro sounds keep quiet while the level arrives, in seconds.</summary>
    const float QuietWhileLoading = 1;

    /// <summary>
    /// CameraTurns goes with the quarter turn in TurnCamera: four options of 90 degrees make one
    /// full circle, so changing one number means changing the other.
    /// </summary>
    const int BrushOptions = 3, CameraTurns = 4;

    /// <summary>How fast the rotate toggle turns the camera, as a share of the way per physics step.</summary>
    public static float cameraRotSpeed = 0.35f;

    /// <summary>
    /// Null when there is no editor instance, so callers have to check before using the dialog.
    /// </summary>
    public static ChannelSelectDialog? channelSelectDialog => instance != null ? instance.channelSelectDialog_inspector : null;

    /// <summary>
    /// Factor on the field of view, read once in SetUpZoom: a camera that starts at 30 degrees
    /// zooms out to 60. A later change has no effect until the scene is set up again.
    /// </summary>
    public float zoomOutMultiplier = 2;
    /// <summary>
    /// Cameras that copy the main camera's field of view on each zoom toggle. They are not aligned
    /// at start, so their initial value has to match already.
    /// </summary>
    public List<Camera> camera3D = [];
    public Label? dungeonName;
    public GenericDelegateButton? renameDungeonBut, exitEditorBut, loadDungeonBut;
    public GenericDelegateButton? objectsTab_bricks, objectsTab_objects, objectsTab_units;
    public GenericDelegateMultiToggle? rotateCameraToggle, brushToggle;
    public GenericDelegateToggle? cardsPreviewStyleToggle, zoomInOutToggle, showGridToggle, hideWallsToggle, devToggleOwnedAllCards;
    public ChannelSelectDialog? channelSelectDialog_inspector;

    /// <summary>The marks of the bricks, objects and units tabs, of which the tab on show has its own lit.</summary>
    public SceneObject[] objectsTabMarks = [];
    public EditorInstructionsPanel? instructions;

    public CurrentTouchFunctionality currentTouchFunctionality = CurrentTouchFunctionality.Building;

    /// <summary>
    /// Assign through currentTouch, not here, or the end of a stroke is not recorded for undo.
    /// </summary>
    TrackedTouch? currentTouch_;
    float zoomedInFoV, zoomedOutFoV;

    /// <summary>What the current touch does: Unsure is a new touch while an object is highlighted (drag it, or drop the selection).</summary>
    public enum CurrentTouchFunctionality { None, Unsure, Building, Dragging }

    /// <summary>The touch driving the current tool. Letting it go records the stroke as one undo step.</summary>
    public TrackedTouch? currentTouch
    {
        get => currentTouch_;
        set
        {
            // Setting null when no touch was held also comes here. That adds no step, since
            // RegisterLevelUndo skips a snapshot equal to the current one.
            if (value == null)
            {
                RegisterLevelUndo();
                currentTouchFunctionality = CurrentTouchFunctionality.None;
            }
            currentTouch_ = value;
        }
    }

    /// <summary>Selects a palette entry, which ends erasing and drops the highlighted object.</summary>
    public void SetCurrentObject((string identifier, SceneObject template)? entry)
    {
        // The flag is cleared separately on the next line, so erasing ends even in a scene without
        // an erase toggle.
        if (eraseToggle != null) eraseToggle.ManuallyToggleTo(false);
        erasing = false;
        currentlyHighlightedObject = null;
        currentlySelectedObject = entry;
    }

    /// <summary>Shows one palette, selects its last entry and refreshes its counts.</summary>
    public void SwitchObjectsTab(ObjectsTab tab)
    {
        currentObjectsTab = tab;
        // Mark i belongs to the tab whose enum value is i + 1, so the array must keep the enum's
        // order: for value 2 only the mark at index 1 is lit.
        for (var i = 0; i < objectsTabMarks.Length; i++) objectsTabMarks[i].SetActive(i + 1 == (int)tab);
        if (cardsPreviewStyleToggle != null) cardsPreviewStyleToggle.SceneObject.SetActive(tab == ObjectsTab.Units);
        if (list_bricks != null) list_bricks.SceneObject.SetActive(tab == ObjectsTab.EnvironmentBricks);
        if (list_objects != null) list_objects.SceneObject.SetActive(tab == ObjectsTab.EnvironmentObjects);
        if (list_units != null) list_units.SceneObject.SetActive(tab == ObjectsTab.Units);
        switch (tab)
        {
            // Content is set before lastSelected is read, so the selection comes from the refilled
            // list. If the scene lacks the tab's list, no case matches and the earlier selection
            // stays.
            case ObjectsTab.EnvironmentBricks when list_bricks != null:
                list_bricks.SetContent(Skin.environmentBricks);
                SetCurrentObject(list_bricks.lastSelected);
                break;
            case ObjectsTab.EnvironmentObjects when list_objects != null:
                list_objects.SetContent(Skin.environmentObjects);
                SetCurrentObject(list_objects.lastSelected);
                break;
            case ObjectsTab.Units when list_units != null:
                list_units.SetContent(DungeonColor, null);
                SetCurrentObject(list_units.lastSelected);
                break;
        }
        HighlightCurrentTool();
        RefreshItemsAvailabilityCounts([]);
    }

    /// <summary>Leaves at once when all is saved; otherwise asks, and a confirmed exit drops the changes.</summary>
    public void ExitEditorButton()
    {
        if (nothingToSave)
        {
            // Only this saved exit can lead back to one of the three listed scenes, with
            // MyDungeons as the fallback. The confirmed exit below goes straight to MyDungeons.
            SceneInfo.GoToPreviousSceneIfApplicable(
                [SceneInfo.Scene.MyDungeons, SceneInfo.Scene.ManageDungeon, SceneInfo.Scene.ManageDungeonChain], SceneInfo.Scene.MyDungeons);
            return;
        }
        GenericYesNoDialog.Display(Tx.Text("dungeonEdit_leaveEditorWithoutSaving_title"), Tx.Text("dungeonEdit_leaveEditorWithoutSaving_text"),
            () => SceneInfo.GoToScene(SceneInfo.Scene.MyDungeons));
    }

    public static void PlayMusic(string playlistControllerName, string playlistName, string clipName) =>
        Controls_DungeonPlayer.PlayMusic(playlistControllerName, playlistName, clipName);

    /// <summary>Installs the dungeon that the back-end sent and lifts the cover once it stands and its music plays.</summary>
    public IEnumerator<Wait> DungeonLoadedRoutine(GetDungeonForEditing_Response response)
    {
        (dungeonInfo, dungeonContent_underConstruction) = (response.dungeonInfo, response.dungeonContent_underConstruction);
        ShowName();
        // The skin named by the content under construction wins; the dungeon's own is used when
        // the content carries no info or no skin identifier.
        var skinIdentifier = response.dungeonContent_underConstruction.dungeonInfo?.skinIdentifier ?? response.dungeonInfo.skinIdentifier;
        // Stays null when the identifier does not lead to a dungeon skin, and BuildLevel then
        // takes the default skin.
        var skin = CCGItemsManager.GetCardVariant(skinIdentifier) is CCGIVariant_DungeonSkin variant ? variant.ccgiTyped.skinConfiguration : null;
        // Asked for again because the second of quiet begun in OnFirstFrame may have run out while
        // the back-end was answering. It has to precede the build, which brings the objects in.
        CombatAudioController.TemporarilyDisableAggroSounds(QuietWhileLoading);
        BuildLevelFromString(skin, response.dungeonContent_underConstruction.serializedDungeon);
        yield return Wait.EndOfFrame;

        // Matches only a value above zero, so null and zero both go on without waiting.
        if (SceneTransitionEffect.waitBeforeRevealForHintsReadibility is > 0 and var readingTime)
        {
            Log.Info($"Additional wait: {readingTime}");
            yield return Wait.Seconds(readingTime);
        }
        // Read after the build, because BuildLevel is what switches the editor to this dungeon's
        // skin.
        var music = Skin.audioInfo;
        PlayMusic(music.playlistControllerName, music.playlistName_ambient, music.clipName_ambient);
        SceneInfo.SceneReady();
        ShowInstructions();
        if (storedLevelUnreadable)
            GenericOKDialog.Display(Tx.Text(UnreadableLevelTitle), Tx.Text(UnreadableLevelText));
    }

    protected override void OnCreate()
    {
        instance_ = this;
        mainCamera = mainCamera_;
        currentBuildInputMode = BuildInputMode.Unspecified;
        if (objectMenu != null) objectMenu.Hide();
        if (brushToggle != null) brushToggle.SetOnClickDelegate(option => brushShape = option, BrushOptions, 0);
        if (eraseToggle != null) eraseToggle.SetOnClickDelegate(EraseToggled, optionAEnabledOnStart: false);
        SetUpPreviewStyle();
        currentTouchFunctionality = CurrentTouchFunctionality.None;
        builtLevel.Clear();
        SetUpZoom();
        SetUpGrid();
        // Needs both the gizmo flag and a development build, so the flag alone does not show this
        // grid in a release.
        if (developerGrid != null) developerGrid.SetActive(drawGizmosGrid && BuildSettings.developmentBuild);
        // The toggle starts with the walls shown; a visit that left them hidden must not hand that on to this one's objects.
        wallsEnabled = true;
        if (hideWallsToggle != null) hideWallsToggle.SetOnClickDelegate(WallsToggled, optionAEnabledOnStart: true);
        Wire(objectsTab_bricks, ObjectsTab.EnvironmentBricks);
        Wire(objectsTab_objects, ObjectsTab.EnvironmentObjects);
        Wire(objectsTab_units, ObjectsTab.Units);
        if (devToggleOwnedAllCards != null)
            devToggleOwnedAllCards.SetOnClickDelegate(ShowAllCardsToggled, Persistence.GetIntFlag(ShowAllCardsKey, false));
        ShowName();
        if (renameDungeonBut != null) renameDungeonBut.SetOnClickDelegate(Rename);
        if (rotateCameraToggle != null) rotateCameraToggle.SetOnClickDelegate(TurnCamera, CameraTurns, 0);
        if (playDungeonBut != null) playDungeonBut.SetOnClickDelegate(PlayButton);
        if (undoBut != null) undoBut.SetOnClickDelegate(Undo);
        if (redoBut != null) redoBut.SetOnClickDelegate(Redo);
        if (exitEditorBut != null) exitEditorBut.SetOnClickDelegate(ExitEditorButton);
        // No snapshot exists yet, so undo and redo are dimmed. The save button is off too: the
        // shown and the saved snapshot are both null and count as the same.
        RefreshHistoryButtons();
        if (loadDungeonBut != null)
        {
            loadDungeonBut.SceneObject.SetActive(dungeonInfo == null);
            // Reads the text that each save leaves in the preferences. If there is none, null is
            // passed on and BuildLevel makes a level without stored objects, whose first snapshot
            // counts as unsaved.
            loadDungeonBut.SetOnClickDelegate(() => BuildLevelFromString(Skin, Persistence.GetStringPref(LevelEditorLevelKey, null)));
        }
    }

    protected override void OnFirstFrame()
    {
        CombatAudioController.TemporarilyDisableAggroSounds(QuietWhileLoading);
        // The limit from the startup settings wins over the built-in one. It applies both ways on
        // both axes: a bound of 20 gives -20 to 20.
        var bound = Controls_Splash.appSettingsFromLastStartup?.inEditorCameraBoundsLimit ?? LevelLimits.EditorCameraBound;
        if (cameraCenter != null) (cameraCenter.camXLimits, cameraCenter.camZLimits) = (new(-bound, bound), new(-bound, bound));
        if (dungeonInfo == null)
        {
            // Only a developer's scene selector opens the editor without a dungeon: it gets a scratch level of the default skin.
            BuildLevel(null, null, animations: true);
            SceneInfo.SceneReady();
            ShowInstructions();
            return;
        }
        NetRequest.GetDungeonForEditing(dungeonInfo.id, response =>
        {
            // A refused request and an answer that cannot be read end alike: a warning and a
            // return to the splash scene, with no level built.
            if (response.ok && response.TryRead<GetDungeonForEditing_Response>(out var answer))
            {
                StartRoutine(DungeonLoadedRoutine(answer));
                return;
            }
            Log.Warning("Unspecified error loading the dungeon");
            SceneInfo.GoToScene(SceneInfo.Scene.Splash);
        });
    }

    /// <summary>Once the cover is off, since the window manager sets its windows up as the scene opens.</summary>
    void ShowInstructions()
    {
        if (instructions != null) instructions.InitShow();
    }

    void EraseToggled(bool erasingNow)
    {
        erasing = erasingNow;
        // Only the highlighted object is dropped. The selected palette entry stays, so it is still
        // chosen when erasing is switched off.
        if (erasingNow) currentlyHighlightedObject = null;
        HighlightCurrentTool();
    }

    void SetUpPreviewStyle()
    {
        var fullCards = Persistence.GetIntFlag(ShowFullCardsKey, true);
        if (list_units != null) list_units.SetPreviewStyle(fullCards, -1);
        // The stored style has been applied by now, so a scene without the toggle still honours
        // it.
        if (cardsPreviewStyleToggle == null) return;
        cardsPreviewStyleToggle.SetOnClickDelegate(full =>
        {
            // The dungeon's colour is passed only while the units tab is on show; otherwise the
            // list gets -1, as at setup.
            if (list_units != null) list_units.SetPreviewStyle(full, currentObjectsTab == ObjectsTab.Units ? DungeonColor : -1);
            // The new faces start unlit, which would leave the chosen card looking unchosen.
            EditorList_Units.HighlightCurrentTool();
            Persistence.SetIntFlag(ShowFullCardsKey, full);
        }, fullCards);
    }

    void SetUpZoom()
    {
        if (mainCamera == null) return;
        // The field of view set in the scene is the zoomed-in one, so this must be read before
        // anything changes the camera.
        zoomedInFoV = mainCamera.FieldOfView;
        zoomedOutFoV = zoomedInFoV * zoomOutMultiplier;
        if (zoomInOutToggle == null) return;
        zoomInOutToggle.SetOnClickDelegate(zoomedIn =>
        {
            mainCamera.FieldOfView = zoomedIn ? zoomedInFoV : zoomedOutFoV;
            // Looked up on each toggle, since DressScene attaches weather to the camera with every
            // build and a list kept from setup would miss it.
            foreach (var weather in mainCamera.SceneObject.GetComponentsInChildren<DungeonWeatherEffect>())
            {
                if (zoomedIn) weather.EditorZoomedIn();
                else weather.EditorZoomedOut();
            }
            foreach (var other in camera3D) other.FieldOfView = mainCamera.FieldOfView;
        }, optionAEnabledOnStart: true);
    }

    void SetUpGrid()
    {
        var showGrid = Persistence.GetIntFlag(ShowGridKey, true);
        // Applied directly, so the stored choice also holds in a scene without a grid toggle.
        ShowGrid(showGrid);
        if (showGridToggle != null)
        {
            showGridToggle.SetOnClickDelegate(shown =>
            {
                ShowGrid(shown);
                Persistence.SetIntFlag(ShowGridKey, shown);
            }, showGrid);
        }

        void ShowGrid(bool shown) => grids.ForEach(grid => grid.SceneObject.SetActive(shown));
    }

    static void WallsToggled(bool shown)
    {
        // The searches below reach what is in the scene now; the flag carries the choice to
        // objects created later.
        wallsEnabled = shown;
        foreach (var collider in Scenes.FindAll<SpecialInEditorCollider>()) collider.WallsToggledInEditor(shown);
        foreach (var hider in Scenes.FindAll<HideWhenObstructingPlayer>()) hider.ToggleInEditor(shown);
    }

    void Wire(GenericDelegateButton? tabButton, ObjectsTab tab)
    {
        // A click on the tab already on show is ignored, because switching would end erasing, drop
        // the highlight and reset the selection.
        if (tabButton != null) tabButton.SetOnClickDelegate(() => { if (currentObjectsTab != tab) SwitchObjectsTab(tab); });
    }

    void ShowAllCardsToggled(bool showAll)
    {
        Global.showAllCards = showAll;
        Persistence.SetIntFlag(ShowAllCardsKey, showAll);
        // Called directly, since the tab buttons ignore the current tab. Refilling it has the
        // usual effects of a switch: erasing ends and the list's last entry is selected.
        SwitchObjectsTab(currentObjectsTab);
    }

    void TurnCamera(int option)
    {
        // Options 0 to 3 give 0, -90, -180 and -270 degrees. These are absolute angles, not steps
        // added to the current one. BuildLevel puts the pivot at the entrance or the middle of a
        // stored level, so the view turns around that point.
        if (mainCameraPivot != null) StartSimpleRotAnim(mainCameraPivot, Quaternion.Euler(0, option * -90, 0), cameraRotSpeed);
    }

    void ShowName()
    {
        if (dungeonName == null) return;
        dungeonName.Text = dungeonInfo is { name.Length: > 0 } dungeon ? dungeon.name : UnnamedDungeon;
    }

    /// <summary>The new name shows at once; a refusal by the back-end puts the old one back.</summary>
    void Rename()
    {
        ValueInputDialog.Display(Tx.Text("dungeonEdit_renameDialog_title"), dungeonInfo != null ? dungeonInfo.name : NoNameToRename,
            NetDungeonInfo.DUNGEON_NAME_MAX_CHARS, entered =>
            {
                // Kept in a local because a save or publish may replace dungeonInfo before the
                // answer arrives, and a rollback must reach the object that was renamed.
                var dungeon = dungeonInfo;
                if (dungeon == null) return;
                var (valid, cleaned) = NetDungeonInfo.ValidateName(entered, showErrorMessages: true);
                // The comparison uses the cleaned name, so an entry that differs only in what
                // cleaning removes sends no request.
                if (!valid || cleaned == dungeon.name) return;

                var previous = dungeon.name;
                dungeon.name = cleaned;
                ShowName();
                NetRequest.RenameDungeon(dungeon.id, cleaned, response =>
                {
                    if (response.ok)
                    {
                        GenericToastMessage.Display(Tx.Text("dungeonEdit_successfullyRenamed"));
                        return;
                    }
                    // Rolls back only if this request's name still stands. If A became B and then
                    // C before B is refused, the name is C and stays.
                    if (dungeon.name == cleaned) dungeon.name = previous;
                    ShowName();
                });
            });
    }
}
