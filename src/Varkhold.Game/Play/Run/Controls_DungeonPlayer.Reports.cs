/*
 * Completes the record of a run and sends it to the server as an ordinary run, a chain run or a
 * dungeon ready to publish. CompleteRecord has to come first, since the three requests send
 * playthroughDetails as it stands. The answers arrive later in callbacks that refresh the player's
 * data. Ordinary and chain runs share Confirm, which also updates the won window if the reporting
 * scene is still there.
 */
namespace Varkhold.Game.Play;

public sealed partial class Controls_DungeonPlayer
{
    const string OwnDungeonWonTitle = "dongeonPlayer_myDungeonWon_title";

    /// <summary>
    /// Takes coins and time from what DungeonFinished and the run left behind, so it belongs after
    /// the run has stopped.
    /// </summary>
    static void CompleteRecord(bool success, int healthPercent)
    {
        var run = playthroughDetails;
        (run.success, run.finishHpPerc) = (success, healthPercent);
        run.numCoinsCollected = coinsCollectedWhenDungeonFinished;
        // Fractions are dropped and the least is one second: 75.9 becomes 75 and 0.6 becomes 1.
        run.timeInSeconds = Math.Max(1, (int)timeSpentInDungeon);
        run.avatarUsed = PlayerLoadout.GetLastSelectedAvatar().IntValue();
    }

    static void ReportRun()
    {
        // Captured now, because by the time of the answer the static instance may belong to
        // another run.
        var reporter = instance;
        // A refused report is dropped: the run stays unconfirmed and the player's state as it was.
        NetRequest.DungeonFinished(currentDungeonOwnerId, currentDungeonId, playthroughDetails, response =>
        {
            if (response.TryRead<NetDungeonFinished_Response>(out var answer)) Confirm(answer, reporter);
        });
    }

    /// <param name="reporter">The answer may outlive its scene, and then says nothing about the run that follows.</param>
    static void Confirm(NetDungeonFinished_Response answer, Controls_DungeonPlayer? reporter)
    {
        PlayerInfo.Refresh(answer.player);
        PlayerInfo.SetDailyGoals(answer.dailyGoals);
        // The player's data above is taken over in either case; the window and the confirmation
        // flag below concern the reporter's own run.
        if (reporter == null) return;
        var window = reporter.dungeonWonWindow_;
        if (PlayerInfo.permissions_viewDungeonQualityRating) window.ShowQuality(answer.qualityEvaluationRating);
        if (answer.starterCardsReward.Length > 0)
            window.starterCardsProgress.Refresh_GotCardsToChooseFrom(answer.starterCardsReward);
        receivedDungeonFinishConfirmationFromServer = true;
    }

    void ReportChainRun()
    {
        // Nothing is sent for the player's own dungeon.
        ChainReportFailed = OwnsDungeon;
        NetRequest.DungeonFromDungeonChainFinished(
            currentDungeonOwnerId, currentDungeonId, currentDungeonChainId, playthroughDetails, ChainReportAnswered);
    }

    void ChainReportAnswered(NetRequestResponse response)
    {
        if (!response.ok)
        {
            // A refused chain report sets only this flag; the chain's progress and the player's
            // data stay as they were.
            ChainReportFailed = true;
            return;
        }
        var answer = JsonHelper.FromJson<NetDungeonFromDungeonChainFinished_Response>(response.content!);
        lastDungeonChainFinishedResponse = answer;
        PlayerInfo.currentlyPlayedDungeonChain = answer.currentlyPlayedDungeonChain;
        // An answer without a played chain counts as no earlier rating.
        previousPlayersStarRatingOfThisDungeonChain = answer.playedDungeonChain?.stars ?? NoRating;
        Confirm(answer, this);
    }

    void ReportReadyToPublish(bool publishNow)
    {
        // Paired with the deregistration that opens the callback, before success is checked, so a
        // failure also removes the loading indicator.
        WindowManager.RegisterActiveLoadingIndicatorUser(this);
        // Shown with an empty text while the answer is awaited; a verdict with its text follows.
        ShowVerdict(OwnDungeonWonTitle, "");
        // Sent with every won run of a dungeon under construction, published or not, and before the server has answered.
        RunAnalytics.PublishedDungeon();
        NetRequest.DungeonReadyToPublish(currentDungeonId, publishNow, playthroughDetails, response =>
        {
            WindowManager.DeregisterLoadingIndicatorUse(this);
            if (!response.ok)
            {
                // Fatal errors go to the general network handling, others to a verdict that
                // publishing failed.
                if (response.exception.isFatal) NetRequest.NetRelatedError();
                else ShowVerdict("dongeonPlayer_publishFailed_title", Tx.Text("dongeonPlayer_publishFailed_text"));
                return;
            }
            var answer = JsonHelper.FromJson<DungeonReadyToPublish_Response>(response.content!);
            PlayerInfo.Refresh(answer.player);
            PlayerInfo.SetDailyGoals(answer.dailyGoals);
            // The wording follows what was asked for, not a field of the answer.
            ShowVerdict(OwnDungeonWonTitle, publishNow
                ? Tx.Text("dongeonPlayer_myDungeonWon_text_justPublished")
                : Tx.Text("dongeonPlayer_myDungeonWon_text_readyToPublish"));
        });
    }
}
