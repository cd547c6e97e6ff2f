/*
 * Animates a progress bar from the player's coin total before the run to the total with the run's
 * coins added, then offers a choice of starter cards. OnEnable takes the numbers once and lays out
 * five tiers. OnPhysicsStep runs the fill and, once cards have come in through
 * Refresh_GotCardsToChooseFrom, calls OfferCards until the list is shown. The pick returns through
 * the static OnClaimCardConfirmed, which marks the tier and tells the server. While
 * blockingWonWindow is set, the won window ignores its exit clicks.
 */
namespace Varkhold.Game.Play;

/// <summary>
/// Fills the way to the next starter card with a run's coins, and has the player pick the card when it is reached.
/// </summary>
public sealed class DungeonFinishedDialog_StarterCardsProgress : Component
{
    public const int TiersPerGroup = 5;

    const float PauseBeforeCards = 0.15f, MainMenuQuietSeconds = 120;

    static DungeonFinishedDialog_StarterCardsProgress? instance;

    public Sprite[] claimableCardsHighlights = [];
    public Tween[] claimableCardsTweens = [];
    public Color highlightColor_notClaimed = new(0.5f, 0.5f, 0.5f), highlightColor_claimed = new(0, 1, 0);
    public Transform[] tierArrows = [];
    public Vector3 arrowsMinPos = new(-141, 0, -117), arrowsMaxPos = new(302, 0, -117);
    public string newRewardSound_popPre = "", newRewardSound = "", newRewardSound_popPost = "";
    public ProgressBar coinsProgressBar = null!;
    public float animDuration = 1;
    public Curve animCurve = Curve.Linear;

    long startCoins = -1, targetCoins = -1;
    /// <summary>
    /// prevLastClaimedTier is copied when the bar is first enabled. MarkClaimed therefore still
    /// finds the tier just reached, even if PlayerInfo.starterCardsClaimed changes meanwhile.
    /// </summary>
    int progressStart, progressEnd = 500, prevLastClaimedTier;
    bool wasAlreadyEnabled, popAnimPlayed, cardsDisplayed;
    float animTime;
    string[]? cardsToChooseFrom;

    /// <summary>Cards are on offer and have not been shown yet.</summary>
    public bool blockingWonWindow { get; private set; }

    /// <summary>
    /// Index of the next tier within its group of five: with 7 tiers claimed it is 2, so highlights
    /// 0 and 1 are drawn as claimed and 2 is the one that pops.
    /// </summary>
    int ReachedTier => prevLastClaimedTier % TiersPerGroup;

    public static void OnClaimCardConfirmed(string selectedCardIdentifier)
    {
        if (instance != null) instance.MarkClaimed();
        Controls_MainMenu.nearestTimeForNextPopupDialog = Time.Real + MainMenuQuietSeconds;
        // The tier number is taken before the request, because the answer refreshes PlayerInfo and
        // may move starterCardsClaimed on.
        RunAnalytics.ClaimStarterCard(PlayerInfo.starterCardsClaimed + 1, selectedCardIdentifier);
        NetRequest.ClaimStarterCardsReward(selectedCardIdentifier, response =>
        {
            if (!response.TryRead<ClaimStarterCardsReward_Response>(out var answer)) return;
            PlayerInfo.Refresh(answer.player);
            PlayerInfo.UpdateOwnedCards([answer.claimedCard]);
        });
    }

    public void Refresh_GotCardsToChooseFrom(string[] cardsToChooseFrom)
    {
        this.cardsToChooseFrom = cardsToChooseFrom;
        // A hidden bar would never get round to lifting its block.
        blockingWonWindow = SceneObject.Active;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // Enabling the bar again must not retake the numbers: the totals in PlayerInfo may have
        // changed by then, and the fill would start from the wrong place.
        if (wasAlreadyEnabled) return;
        wasAlreadyEnabled = true;
        startCoins = PlayerInfo.totalCoinsCollected;
        targetCoins = startCoins + Controls_DungeonPlayer.playthroughDetails.numCoinsCollected;
        prevLastClaimedTier = PlayerInfo.starterCardsClaimed;
        // With 7 tiers claimed the group starts at tier 5, and the bar runs from CoinsFor(4) to
        // CoinsFor(9). In the first group the lower end is CoinsFor(-1), which takes no entries
        // and so gives 0.
        var firstTier = prevLastClaimedTier - ReachedTier;
        (progressStart, progressEnd) = (CoinsFor(firstTier - 1), CoinsFor(firstTier + TiersPerGroup - 1));
        for (var i = 0; i < TiersPerGroup; i++)
        {
            tierArrows[i].LocalPosition = Vector3.Lerp(arrowsMinPos, arrowsMaxPos, ShareOfBar(CoinsFor(firstTier + i)));
            claimableCardsHighlights[i].Color = i < ReachedTier ? highlightColor_claimed : highlightColor_notClaimed;
        }
        coinsProgressBar.Value = ShareOfBar(startCoins);
    }

    protected override void OnPhysicsStep()
    {
        animTime += Time.PhysicsStep;
        if (animTime < animDuration)
        {
            coinsProgressBar.Value =
                ShareOfBar(Maths.LerpClamped(startCoins, targetCoins, animCurve.Evaluate(animTime / animDuration)));
            // The fill takes half of the duration.
            animTime += Time.PhysicsStep;
            return;
        }
        coinsProgressBar.Value = ShareOfBar(targetCoins);
        if (cardsToChooseFrom != null && !cardsDisplayed) OfferCards(cardsToChooseFrom);
    }

    /// <summary>A tier beyond the settings' last needs as much as that one.</summary>
    static int CoinsFor(int tier) => Global.starterCardsCoinsRequired.Take(tier + 1).LastOrDefault();

    float ShareOfBar(float coins) => Maths.InverseLerp(progressStart, progressEnd, coins);

    void OfferCards(string[] cards)
    {
        if (!popAnimPlayed)
        {
            popAnimPlayed = true;
            claimableCardsTweens[ReachedTier].PlayForward();
            AudioManager.Play(newRewardSound_popPre);
        }
        // Later steps come back here until the wait is over. It is counted from the end of the
        // fill: with a duration of 1 and a tween of 0.5, the cards appear once animTime reaches
        // 1.65.
        if (animTime < animDuration + claimableCardsTweens[0].Duration + PauseBeforeCards) return;
        (cardsDisplayed, blockingWonWindow) = (true, false);
        Controls_DungeonPlayer.claimableCardsList!.Show(cards, OnClaimCardConfirmed);
        AudioManager.Play(newRewardSound);
    }

    void MarkClaimed()
    {
        claimableCardsHighlights[ReachedTier].Color = highlightColor_claimed;
        claimableCardsTweens[ReachedTier].Restart();
        AudioManager.Play(newRewardSound_popPost);
    }
}
