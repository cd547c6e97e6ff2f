/*
 * Turns a stored level into a running dungeon, as a coroutine that spreads the work over several
 * frames. It resets the run, applies the skin, places the objects, deals out the coins and scans
 * the graphs, and only then measures reachability and starts the run. An unreadable level, an
 * unknown skin or a missing entrance ends it early through GiveUpOnBrokenDungeon. The run's state
 * is kept in members that the code for finishing and reporting reads later.
 */
using Varkhold.Engine.Text;

namespace Varkhold.Game.Play;

public sealed partial class Controls_DungeonPlayer
{
    /// <summary>Builds the dungeon behind the transition cover, starts the run and lifts the cover.</summary>
    public IEnumerator<Wait> BuildLevel(CCGIVariant_DungeonSkin? dungeonSkin, CCGIVariant_DungeonShardstone? dungeonShardstone,
        int dungeonColor, int coinsCount, string jsonLevel, string dungeonNameToDisplay)
    {
        if (!LevelValidator.TryRead(jsonLevel, out var stored, out var problem) || dungeonSkin == null)
        {
            GiveUpOnBrokenDungeon(problem ?? "Its skin is unknown.");
            yield break;
        }
        // Comes before placing: clearing the teleport records afterwards would lose those of this
        // level, which the later steps read.
        ResetRun();
        ApplySkin(dungeonSkin.ccgiTyped, dungeonShardstone != null ? dungeonShardstone.ccgiTyped : null);
        ShowCounters();
        var level = new LevelBuilder(currentSkinConfiguration, dungeonColor);
        level.Place(stored);
        if (DungeonEntrance.instance == null)
        {
            GiveUpOnBrokenDungeon("It has no entrance.");
            yield break;
        }
        InteractiveObject_Teleport.RandomizeTeleportsOrder();
        CoinHolders.Spread(level.CoinHolders, coinsCount);
        yield return Wait.EndOfFrame;

        level.ScanGraphs();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        var blockers = Scenes.FindAll<PathBlocker>();
        // Permanent blockers must be in the graph before the count below, or what they wall off
        // would pass for reachable.
        foreach (var blocker in blockers.Where(blocker => blocker.isPermanent)) blocker.AlterPathfinding();
        yield return Wait.EndOfFrame;

        // What stands behind a door or a barrel counts as reachable, so those block only afterwards.
        CoinHolders.EvaluateCoinDroppingObjectsReachability(level.CoinHolders, InteractiveObject_Teleport.GetAllTeleports());
        // Worked out while doors and barrels are still open in the graph, and only for the
        // player's own dungeon. The result is held back until the scene is ready.
        var wayShutBy = currentDungeonPlayerMode.IsMyDungeonPlayMode() ? SealedWay.Blockers(InteractiveObject_Teleport.GetAllTeleports()) : [];
        foreach (var blocker in blockers.Where(blocker => !blocker.isPermanent)) blocker.AlterPathfinding();
        HideColumns();

        // The hero comes only afterwards, or monsters near the entrance would fight him behind the cover.
        if (SceneTransitionEffect.waitBeforeRevealForHintsReadibility is > 0 and var readingTime)
        {
            Log.Info($"Additional wait: {readingTime}");
            yield return Wait.Seconds(readingTime);
        }
        DungeonEntrance.LevelSuccessfullyLoaded();
        yield return Wait.EndOfFrame;

        StartRun();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        // Escaped so that the name is shown as written and not read as mark-up. An empty name
        // brings no toast.
        if (dungeonNameToDisplay.Length > 0) GenericToastMessage.Display(Markup.Escape(dungeonNameToDisplay), true);
        SceneInfo.SceneReady();
        SealedWay.Tell(wayShutBy);
    }

    void ResetRun()
    {
        // Until StartRun sets this again, the back button and DungeonFinished do nothing, so a
        // half-built dungeon can be neither paused nor finished.
        dungeonRunning = false;
        InteractiveObject_Teleport.ClearAllTeleportRecords();
        playthroughDetails =
            new() { avatarUsed = PlayerLoadout.GetLastSelectedAvatar().IntValue(), appVersion = Global.appVersionInt };
        numHostileUnitsAlive = 0;
        listOfHostileUnitsAlive.Clear();
    }

    void ApplySkin(CCGI_DungeonSkin card, CCGI_DungeonShardstone? shardstone)
    {
        // Assigned afresh, not added to, so nothing from an earlier skin or shardstone carries
        // over.
        addedDungeonSkinAndShardstoneFunctionality =
            [.. card.addedFunctionality, .. shardstone != null ? shardstone.addedFunctionality : []];
        var skin = card.skinConfiguration != null ? card.skinConfiguration : defaultDungeonSkinConfiguration;
        currentSkinConfiguration = skin;
        skin.SetSceneBackground();
        // Follows the background, because the colours go onto a copy of whatever material is the
        // background at this moment. The scene must contain a DungeonClouds.
        Scenes.Find<DungeonClouds>()!.SetCloudsColors(skin.clouds_InnerColor, skin.clouds_OuterColor);
        var view = mainCamera.Transform;
        // Parented to the camera, so the weather travels with the view.
        foreach (var weather in skin.weatherEffects) Instantiate(weather, view.Position, view.Rotation, view);
    }

    void ShowCounters()
    {
        collectedCoinsUI.SetActive(!currentDungeonPlayerMode.IsMyDungeonPlayMode());
        // Glory stays hidden in the tutorial, without dungeon information and in the player's own
        // dungeon.
        gloryGainedUI.SetActive(!isTutorial && currentDungeonInfo != null && currentDungeonInfo.ownerId != PlayerInfo.id);
    }

    void HideColumns()
    {
        foreach (var (place, column) in ObjectsArrivalEffectController.hiddenTiles)
        {
            // A hidden tile without its column does not stop the build: a named marker is left at
            // the spot and a warning is logged.
            if (column != null)
            {
                column.LevelLoaded(place, this);
                continue;
            }
            var marker = new SceneObject("DEBUG -> SOMETHING IS WRONG AROUND THIS SPOT");
            marker.Transform.Position = new(place.x, 0, place.y);
            Log.Warning($"{marker.Name} -> IV3: {place.x},{place.y}");
        }
    }

    void StartRun()
    {
        (timeSpentInDungeon, dungeonRunning) = (0, true);
        // Without dungeon information, glory counts once.
        playthroughDetails.gloryMultiplier = currentDungeonInfo?.gloryMultiplier ?? 1;
        SeasonalChallengesInDungeonManager.DungeonFullyLoaded();
        PlaySkinMusic(combat: numHostileUnitsAlive > 0);
        FullyLoaded();
    }
}
