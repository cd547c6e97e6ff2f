/*
 * Ends a run and chooses what follows from its outcome and the play mode. DungeonFinished is the
 * gate: it stores the result, stops the run, removes the hero and hands over to Won or Lost. A won
 * run is reported straight away, except in the tutorial and for an own dungeon played as
 * published. An ordinary loss only opens a window, and its report waits for ExitDungeonAfterALoss.
 */
namespace Varkhold.Game.Play;

public sealed partial class Controls_DungeonPlayer
{
    const float QuickExitSeconds = 10;

    /// <summary>The player only looked in: such a run is not held against the dungeon.</summary>
    static bool WasQuickManualExit => lastDungeonFinishEvent == DungeonFinishedEvent.ManuallyClosed
        && timeSpentInDungeon <= QuickExitSeconds && playthroughDetails.gloryGained < 1;

    public static void BackButtonDelegate()
    {
        // A run that is being left already, such as a test run on its way back to the editor, would take the pause along.
        if (!dungeonRunning || TutorialManager.tutAOngoing || SceneInfo.alreadyTransitioningToAnotherScene) return;
        // Pauses the game behind the dialog. Both answers must set the scale back to 1, Abandon
        // for yes and the last callback for no, or the game would stay frozen.
        Time.Scale = 0;
        var text = currentDungeonPlayerMode.IsMyDungeonPlayMode()
            ? Tx.Text("dongeonPlayer_backButtonDialog_text_myDungeon")
            : Tx.Text("dongeonPlayer_backButtonDialog_text");
        GenericYesNoDialog.Display(Tx.Text("dongeonPlayer_backButtonDialog_title"), text, Abandon, () => Time.Scale = 1);
    }

    /// <summary>Ends the run. Only the first call counts.</summary>
    public static void DungeonFinished(DungeonFinishedEvent finishEvent, int numCoinsCollected)
    {
        // The flag is cleared further down, which is what turns a second call away.
        if (!dungeonRunning || instance == null) return;
        // Read before the hero is destroyed below, since without a hero the result would be 0.
        var healthPercent = finishEvent == DungeonFinishedEvent.PlayerDied ? 0 : HeroHealthPercent();
        (lastDungeonFinishEvent, coinsCollectedWhenDungeonFinished) = (finishEvent, numCoinsCollected);
        SeasonalChallengesInDungeonManager.DungeonFinished();
        instance.PlaySkinMusic(combat: false);
        dungeonRunning = false;
        if (player != null)
        {
            Destroy(player.SceneObject);
            player.brain.Enabled = false;
        }

        var won = finishEvent == DungeonFinishedEvent.EnteredDungeonExit;
        if (!currentDungeonPlayerMode.IsMyDungeonPlayMode())
        {
            // Relies on the finish event stored above. Closing by hand after 8 seconds without
            // glory keeps the cached tabs; after 12 seconds, or with 1 glory, they expire.
            if (!WasQuickManualExit) GalleryCaches.ExpireDungeonTabs();
            RunAnalytics.DungeonFinished(won, numCoinsCollected);
        }
        AudioManager.Play(won ? instance.dungeonWonSound : instance.dungeonLostSound);
        if (won) instance.Won(healthPercent);
        else Lost();
    }

    /// <summary>A loss is credited and reported only once the player leaves it at that, so a retry costs nothing.</summary>
    public static void ExitDungeonAfterALoss()
    {
        CreditGloryToHero();
        if (currentDungeonPlayerMode.IsMyDungeonPlayMode() || WasQuickManualExit) return;
        // Health is recorded as 0 for a manual exit too, even if the hero was still alive.
        CompleteRecord(success: false, healthPercent: 0);
        ReportRun();
    }

    /// <summary>Goes back to where the run was started, unless that was a place to pick one dungeon from.</summary>
    public static void LeaveAfterRun()
    {
        // From another player's profile the way leads back only if that profile belongs to the
        // dungeon's owner.
        var toMainMenu = SceneInfo.previousScene switch
        {
            SceneInfo.Scene.DungeonGallery_Play or SceneInfo.Scene.SpecificDungeonScene => true,
            SceneInfo.Scene.SpecificDungeonChainScene => true,
            SceneInfo.Scene.OtherPlayersProfile => Controls_OtherPlayersProfile.playerId != currentDungeonOwnerId,
            _ => false,
        };
        if (toMainMenu) SceneInfo.GoToScene(SceneInfo.Scene.MainMenu);
        else GoBack();
    }

    static void Abandon()
    {
        Time.Scale = 1;
        // In an own dungeon, leaving skips DungeonFinished altogether, so there is no verdict,
        // sound or analytics.
        if (OwnsDungeon) GoBack();
        else DungeonFinished(DungeonFinishedEvent.ManuallyClosed, player != null ? player.numCollectedCoins : 0);
    }

    /// <summary>
    /// For example, 30 of 40 health gives 3000 / 40 = 75; a missing hero gives 0.
    /// </summary>
    static int HeroHealthPercent() =>
        player != null ? Maths.RoundToInt(Maths.Ratio(player.health.GetActHp() * 100, player.health.GetMaxHp())) : 0;

    /// <summary>
    /// Called before CompleteRecord, which overwrites avatarUsed: the glory goes to the avatar
    /// noted when the run was reset.
    /// </summary>
    static void CreditGloryToHero() =>
        PlayerInfo.avatarsProgress.AddGloryInternally(AvatarMethods.Get(playthroughDetails.avatarUsed),
            playthroughDetails.gloryGained);

    static void ShowVerdict(string title, string text) => GenericOKDialog.Display(Tx.Text(title), text, GoBack);

    static void Lost()
    {
        var mode = currentDungeonPlayerMode;
        if (mode.IsTutorialDungeonPlayMode())
        {
            SceneInfo.GoToScene(SceneInfo.Scene.Splash);
        }
        else if (mode.IsMyDungeonPlayMode())
        {
            ShowVerdict("dongeonPlayer_myDungeonLost_title", mode.IsUnderConstruction()
                ? Tx.Text("dongeonPlayer_myDungeonLost_text_underConstruction")
                : Tx.Text("dongeonPlayer_myDungeonLost_text_alreadyPublished"));
        }
        else
        {
            // Sends nothing yet, as the player may still retry.
            DungeonPlayer_DungeonLostWindow.Display();
        }
    }

    void Won(int healthPercent)
    {
        var mode = currentDungeonPlayerMode;
        // Winning an own dungeon that counts as published brings only the verdict, with no glory,
        // record or report.
        if (mode == DungeonPlayerMode.MyDungeon_PreferPublished)
        {
            ShowVerdict(OwnDungeonWonTitle, Tx.Text("dongeonPlayer_myDungeonWon_text_alreadyPublished"));
            return;
        }
        if (mode.IsUnderConstruction())
        {
            // The record must be complete before it is sent with the request to publish.
            CompleteRecord(success: true, healthPercent);
            ReportReadyToPublish(publishNow: mode == DungeonPlayerMode.MyDungeon_IntendToPublish);
            return;
        }

        CreditGloryToHero();
        // Opened before the report goes out, because the answer fills in this window's quality
        // rating and starter cards.
        DungeonPlayer_DungeonWonWindow.Display(coinsCollectedWhenDungeonFinished, mode.IsTutorialDungeonPlayMode());
        HideCCGIDetail();
        // The tutorial credits glory and shows the window, but sends no report.
        if (mode.IsTutorialDungeonPlayMode()) return;
        CompleteRecord(success: true, healthPercent);
        if (mode.IsDungeonChainPlayMode()) ReportChainRun();
        else ReportRun();
    }
}
