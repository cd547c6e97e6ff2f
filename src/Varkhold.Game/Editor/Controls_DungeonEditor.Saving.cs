namespace Varkhold.Game.Editor;

public sealed partial class Controls_DungeonEditor
{
    /// <summary>The preferences key under which every save also keeps the level's text.</summary>
    public const string LevelEditorLevelKey = "LevelEditorLevel";

    const string NotOwnedUnitsTitle = "dungeonEdit_cannotSave_containsNotOwnedUnits_title";
    const string NotOwnedUnitsText = "dungeonEdit_cannotSave_containsNotOwnedUnits_text";
    const string SaveFailedTerm = "dungeonEdit_saveFailed", PublishFailedTerm = "manageDungeon_publishRefused";

    public GenericDelegateButton? playDungeonBut;

    /// <summary>A save or a publish is on its way; another waits for its answer rather than racing it.</summary>
    bool saveInFlight, publishInFlight;

    /// <summary>A test run or a publishing run asked for while a save was on its way: it goes on once that save succeeded.</summary>
    Action? waitingForSave;

    /// <summary>Writes the level to the preferences and to the back-end. The callback gets no response without a dungeon.</summary>
    public void SaveDungeon(Action<NetRequestResponse?>? callback)
    {
        var json = LevelToJson();
        var (price, difficulty) = GetPlacementPriceAndDifficulty();
        Log.Info($"Saving the level: {json}");
        Persistence.SetStringPref(LevelEditorLevelKey, json);
        if (dungeonInfo == null)
        {
            callback?.Invoke(null);
            return;
        }
        NetRequest.SetUnderConstructionDungeonContent(dungeonInfo.id, json, price, difficulty, response => callback?.Invoke(response));
    }

    /// <summary>The play button: a saved level is tested at once, a changed one only once its save succeeded.</summary>
    public void PlayButton()
    {
        if (!CheckUnitsOwned()) return;
        SaveIfNeededThen(() => StartMyDungeon(Controls_DungeonPlayer.DungeonPlayerMode.MyDungeon_PreferUnderConstruction));
    }

    /// <summary>Asks for a winning run first: a published dungeon must have been won in the version that is published.</summary>
    public void PublishButton_PlayFirst()
    {
        if (!CheckUnitsOwned()) return;
        GenericYesNoDialog.Display(Tx.Text("dungeon_publishing_finishFirst_title"), Tx.Text("dungeon_publishing_finishFirst_text"),
            () => SaveIfNeededThen(() => StartMyDungeon(Controls_DungeonPlayer.DungeonPlayerMode.MyDungeon_IntendToPublish)));
    }

    /// <summary>A second click while the first is on its way would publish, and count, the dungeon twice.</summary>
    public void PublishButton_Publish()
    {
        if (publishInFlight) return;
        publishInFlight = true;
        var dungeon = dungeonInfo!;
        PublishedDungeonEvent.Send(dungeon, origin: "DungeonEditor");
        NetRequest.PublishDungeon(dungeon.id, response =>
        {
            publishInFlight = false;
            if (!response.ok || !response.TryRead<PublishDungeon_Response>(out var answer))
            {
                // The button stays as it was, which alone would look as though the click had been missed.
                GenericToastMessage.Display(Tx.Text(PublishFailedTerm));
                return;
            }
            GenericToastMessage.Display(Tx.Text("dungeon_publishing_publish_success"));
            PlayerInfo.Refresh(answer.player);
            dungeonInfo = answer.dungeonInfo;
            PlayerInfo.SetDailyGoals(answer.dailyGoals);
            if (dungeonContent_underConstruction != null)
                (dungeonContent_underConstruction.version, dungeonContent_underConstruction.dungeonInfo) =
                    (answer.dungeonInfo.versionUnderConstruction, answer.dungeonInfo);
            RefreshPublishButton();
        });
    }

    /// <summary>The save button's action, bound to the snapshot on show when the button was last refreshed.</summary>
    void SaveButton(LevelRepresentation shown)
    {
        if (!CheckUnitsOwned()) return;
        Save(shown, null);
    }

    /// <summary>Saves unless the level on show is the saved one, then goes on, but never after a failed save.</summary>
    void SaveIfNeededThen(Action next)
    {
        // The save on its way may not hold the level as it is now, which is asked again when its answer arrives.
        if (saveInFlight) waitingForSave = next;
        else if (nothingToSave) next();
        else if (currentUndoRedoCursor != null) Save(currentUndoRedoCursor.Value, next);
    }

    /// <summary>
    /// Marks the snapshot saved only when the back-end took it. A failure is shown, and the local version step is taken back,
    /// so nothing claims a version that the back-end does not hold.
    /// </summary>
    void Save(LevelRepresentation shown, Action? afterSuccess)
    {
        if (saveInFlight) return;
        var content = dungeonContent_underConstruction;
        var previousVersion = content != null ? content.version : 0;
        if (content != null && dungeonInfo != null) content.version = dungeonInfo.versionUnderConstruction + 1;
        RefreshPublishButton();
        saveInFlight = true;
        // The shared busy sign says that the game is at work, so that a click meanwhile is not taken for a missed one.
        WindowManager.RegisterActiveLoadingIndicatorUser(this);
        SaveDungeon(response =>
        {
            saveInFlight = false;
            WindowManager.DeregisterLoadingIndicatorUse(this);
            var waiting = waitingForSave;
            waitingForSave = null;
            var saved = dungeonInfo == null || response is { ok: true };
            if (!saved)
            {
                if (content != null) content.version = previousVersion;
                GenericToastMessage.Display(Tx.Text(SaveFailedTerm));
                RefreshPublishButton();
                return;
            }

            // The back-end answers with the dungeon as it now stands: a changed level is no longer ready to publish.
            if (response != null && response.TryRead<NetDungeonInfo>(out var confirmed))
            {
                dungeonInfo = confirmed;
                if (content != null) (content.version, content.dungeonInfo) = (confirmed.versionUnderConstruction, confirmed);
            }
            GenericToastMessage.Display(Tx.Text("dungeonEdit_successfullySaved"));
            lastSavedLevelRepresentation = shown;
            RefreshSaveButton();
            RefreshPublishButton();
            if (afterSuccess != null) afterSuccess();
            else if (waiting != null) SaveIfNeededThen(waiting);
        });
    }

    bool CheckUnitsOwned()
    {
        if (HasEnoughOfAllUnitsUsed()) return true;
        GenericOKDialog.Display(Tx.Text(NotOwnedUnitsTitle), Tx.Text(NotOwnedUnitsText));
        return false;
    }

    protected override void OnDestroy() => WindowManager.DeregisterLoadingIndicatorUse(this);

    static void StartMyDungeon(Controls_DungeonPlayer.DungeonPlayerMode mode)
    {
        Controls_DungeonPlayer.currentDungeonInfo = dungeonInfo;
        Controls_DungeonPlayer.StartDungeon(mode);
    }
}
