/*
 * Presents the coins of a won run, takes the rating and decides which ways out are open. Display
 * picks the layout before the window is shown; Fill and each change of rating then lead to
 * UpdateLeaveButtonsAvailability, which sets every exit from the rating and the chain's state. In
 * a chain the server's confirmation may come after the rating, so OnFrame watches for the moment
 * when leaving becomes possible. Tutorial runs end through FinishTutorialDungeon, others through
 * LeaveAfterRun or the next-dungeon button.
 */
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Play;

/// <summary>
/// Shows what a won run brought. It is left after rating the dungeon and, in a chain, after the back-end has answered.
/// </summary>
public sealed class DungeonPlayer_DungeonWonWindow : RatingWindow
{
    const float ArrowsDelay = 0.5f, ArrowsFadeTime = 0.5f;

    static int numCoins;

    public Label[] coinsLabels = [];
    public DungeonFinishedDialog_StarterCardsProgress starterCardsProgress_normal = null!;
    public DungeonFinishedDialog_StarterCardsProgress starterCardsProgress_dungeonChain = null!;
    public GenericDelegateButton[] nextDungeonButtons = [];
    public GenericDelegateButton chains_chainFinishedButton = null!;
    public SceneObject chains_waitingForServerConfirmationIndicator = null!;
    public Label moderation_qualityEvaluationRating = null!;
    public SceneObject uiParent_normal = null!, uiParent_dungeonChain = null!, uiParent_tutorial = null!;
    public SceneObject uiParent_tutorial_rateArrows = null!;

    /// <summary>
    /// Set once OnFrame has seen that the player can leave, so that the buttons are not bound again
    /// on each frame.
    /// </summary>
    bool canLeaveScenePre;

    public DungeonFinishedDialog_StarterCardsProgress starterCardsProgress =>
        isPartOfDungeonChain ? starterCardsProgress_dungeonChain : starterCardsProgress_normal;

    protected override int EarlierRating => previousPlayersStarRatingOfThisDungeon;

    protected override (long Id, string? Name) Owner => (Dungeon.ownerId, Dungeon.ownerName);

    protected override bool IsFeatured => Dungeon.featured;

    protected override string FeaturingTerm => IsFeatured ? "moderation_cancelDungeonFeaturing" : "moderation_featureDungeon";

    static NetDungeonInfo Dungeon => currentDungeonInfo!;

    static bool IsFirstTutorial => currentDungeonPlayerMode == DungeonPlayerMode.TutorialDungeon_1;

    /// <summary>
    /// The confirmation is required as well, since PlayerInfo alone cannot tell a chain that has
    /// just ended from one whose result is still unreported.
    /// </summary>
    static bool IsChainFinished =>
        isPartOfDungeonChain && receivedDungeonFinishConfirmationFromServer && !PlayerInfo.hasDungeonChainInProgress;

    /// <summary>
    /// The run is of the one dungeon of the chain that was left to win: no next one is offered while the server's answer is
    /// on its way, which would only give way to the chain's end.
    /// </summary>
    static bool IsLastOfChain => isPartOfDungeonChain && !receivedDungeonFinishConfirmationFromServer
        && currentDungeonChain is { } chain && currentDungeonInfo is { } played && PlayerInfo.currentlyPlayedDungeonChain is { } progress
        && chain.dungeonIds.All(id => id == played.id || progress.finishedDungeons.Contains(id));

    /// <summary>
    /// A standalone dungeon needs just a rating. In a chain, a rating of 4 stars is not enough
    /// while the report is under way; a failed report also opens the way, or the player would be
    /// stuck here.
    /// </summary>
    bool canLeaveScene =>
        chosenStarsRating > 0 && (!isPartOfDungeonChain || receivedDungeonFinishConfirmationFromServer || ChainReportFailed);

    public static void Display(int numCoins_, bool tutorialVersion)
    {
        numCoins = numCoins_;
        // Comes before showing the window, because SetStarsRating, which Fill calls, asks whether
        // the tutorial parent is active.
        dungeonWonWindow!.ChooseLayout(tutorialVersion);
        WindowManager.ShowWindow(WindowType.DungeonPlayer_DungeonWonWindow);
    }

    /// <param name="rating">From 0 to 1; negative while it is unknown.</param>
    public void ShowQuality(float rating) =>
        moderation_qualityEvaluationRating.Text = rating < 0 ? "Q = ?" : $"Q = {Maths.RoundToInt(rating * 100)}%";

    public override void SetStarsRating(int numStars)
    {
        // Has to run before the base method overwrites chosenStarsRating: the milestone and the
        // fading of the arrows belong to the first choice, not to later changes of mind.
        if (uiParent_tutorial.Active && numStars > 0 && chosenStarsRating <= 0)
        {
            SendMilestone("SetRating");
            if (Scenes.Find<TutorialHandler>() is TutorialHandler handler)
                TutorialHandler.FadeOutAndDestroy(handler, uiParent_tutorial_rateArrows);
            else uiParent_tutorial_rateArrows.SetActive(false);
        }
        base.SetStarsRating(numStars);
    }

    protected override void Fill()
    {
        base.Fill();
        foreach (var label in coinsLabels) label.Text = $"{numCoins}x";
        moderation_qualityEvaluationRating.SceneObject.SetActive(PlayerInfo.permissions_viewDungeonQualityRating);
    }

    protected override void OnFrame()
    {
        // The server's answer does not call this window, so the change is found by polling. A
        // rating updates the buttons by itself through SetStarsRating.
        if (canLeaveScenePre || !canLeaveScene) return;
        canLeaveScenePre = true;
        UpdateLeaveButtonsAvailability();
    }

    protected override void UpdateLeaveButtonsAvailability()
    {
        // Four cases follow. Unrated: the exits are dimmed and dead. Rated but unconfirmed in a
        // chain: the indicator shows and the way on is invisible at alpha 0. Chain finished: just
        // the chain's end button works. Otherwise the normal exits work, and the next button too
        // if there is a dungeon to go on to.
        var waiting = chosenStarsRating > 0 && !canLeaveScene;
        var finished = canLeaveScene && IsChainFinished;
        var endsChain = finished || IsLastOfChain;
        // After a failed report on the chain's last dungeon, endsChain is still true while
        // finished is false: no next dungeon is offered, but the normal exits are unlocked.
        var hasNext = canLeaveScene && !endsChain && (!isPartOfDungeonChain || PlayerInfo.hasDungeonChainInProgress);
        chains_waitingForServerConfirmationIndicator.SetActive(waiting);
        // A finished chain keeps these exits locked, so that the player goes on to the window with
        // the chain's bonus.
        UnlockExits(canLeaveScene && !finished);
        Bind(nextDungeonButtons, hasNext ? NextDungeonButtonDelegate : null, hasNext ? 1 : waiting ? 0 : LockedAlpha);
        SetShown(nextDungeonButtons, !endsChain);
        chains_chainFinishedButton.SceneObject.SetActive(endsChain);
        Bind([chains_chainFinishedButton], finished ? NextDungeonButtonDelegate : null, finished ? 1 : waiting ? 0 : LockedAlpha);
    }

    protected override void OKButtonDelegate()
    {
        // Clicks are ignored while starter cards are waiting to be shown; leaving now would skip
        // the choice.
        if (starterCardsProgress.blockingWonWindow) return;
        if (currentDungeonPlayerMode.IsTutorialDungeonPlayMode())
        {
            FinishTutorialDungeon();
            return;
        }
        LeaveAfterRun();
        ReportRating();
    }

    protected override void VisitOwnersProfileButtonDelegate()
    {
        if (!starterCardsProgress.blockingWonWindow) base.VisitOwnersProfileButtonDelegate();
    }

    protected override void SendRating(string? nextAction)
    {
        RunAnalytics.DungeonRated(chosenStarsRating, nextAction);
        NetRequest.RateDungeon(Dungeon.ownerId, Dungeon.id, chosenStarsRating);
    }

    protected override void ShowComments() => DungeonCommentsWindow.Display(Dungeon);

    protected override void Share() => DeepLinkSharing.SharePlayDungeonLink(Dungeon.ownerId, Dungeon.id);

    protected override void SetFeatured(bool featured)
    {
        NetRequest.ModerationCommandSetDungeonFeaturing(featured, Dungeon.ownerId, Dungeon.id, playthroughDetails);
        Dungeon.featured = featured;
    }

    static void SendMilestone(string name) => TutorialHandler.SendMilestone((IsFirstTutorial ? "Tut0_" : "Tut2_") + name);

    void FinishTutorialDungeon()
    {
        // A second click while the cover comes down would pay the coins twice.
        UnlockExits(false);
        // The phase must be set before the last call of this method, which picks the next scene by
        // it.
        TutorialManager.tutAPhase = IsFirstTutorial ? TutorialPhase.FirstDungeonWon : TutorialPhase.SecondDungeonWon;
        SendMilestone("ConfirmedWinDialog");
        var coins = playthroughDetails.numCoinsCollected;
        NetRequest.SetPlayerTutorialPhase(TutorialManager.tutAPhase, coins, null);
        // The same amount that is reported to the server is added locally, so the totals are right
        // without waiting for an answer.
        PlayerInfo.coins += coins;
        PlayerInfo.totalCoinsCollected += coins;
        TutorialManager.GoToSceneBasedOnCurrentTutorialPhase();
    }

    void ChooseLayout(bool tutorial)
    {
        uiParent_tutorial.SetActive(tutorial);
        uiParent_dungeonChain.SetActive(!tutorial && isPartOfDungeonChain);
        uiParent_normal.SetActive(!tutorial && !isPartOfDungeonChain);
        // With the last reward tier claimed there is nothing left to fill, so the bar stays
        // hidden.
        var hasTiersLeft = PlayerInfo.starterCardsClaimed < Global.starterCardsMaxRewardTierTotal;
        starterCardsProgress.SceneObject.SetActive(!tutorial && hasTiersLeft);
        uiParent_tutorial_rateArrows.SetActive(tutorial);
        if (!tutorial) return;
        if (Scenes.Find<TutorialHandler>() is TutorialHandler handler)
            handler.StartRoutine(TutorialHandler.FadeInRoutine(uiParent_tutorial_rateArrows, ArrowsDelay, ArrowsFadeTime));
        SendMilestone("DungeonWonWindowShown");
    }

    void NextDungeonButtonDelegate()
    {
        if (starterCardsProgress.blockingWonWindow) return;
        ReportRating("NextRandomDungeon");
        // The bonus comes from the server's last answer on the chain. A chain still in progress
        // continues with its next dungeon, and a standalone run leads to a random one.
        if (IsChainFinished && lastDungeonChainFinishedResponse is { } chain)
            DungeonPlayer_DungeonChainWonWindow.Display(chain.newlyGainedBonusCoins, chain.newlyGainedBonusGlory);
        else if (isPartOfDungeonChain) StartDungeon(DungeonPlayerMode.ContinuingDungeonChain);
        else StartDungeon(DungeonPlayerMode.RandomOtherPlayersDungeon);
    }
}
