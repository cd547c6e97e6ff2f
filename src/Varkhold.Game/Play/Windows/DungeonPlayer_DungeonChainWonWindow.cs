/*
 * Presents the coins and glory gained for completing a chain and collects the player's rating of
 * it. Display stores both amounts in static fields before asking the WindowManager for the window,
 * and Fill writes them out after the base class has set up the stars and buttons. The rest
 * supplies RatingWindow with the chain's own data, requests and texts.
 */
namespace Varkhold.Game.Play;

/// <summary>Shows the bonus of a finished chain. It is left after rating the chain.</summary>
public sealed class DungeonPlayer_DungeonChainWonWindow : RatingWindow
{
    static int numCoins, gloryAmount;

    public Label coinsLabel = null!, gloryLabel = null!;

    protected override int EarlierRating => Controls_DungeonPlayer.previousPlayersStarRatingOfThisDungeonChain;

    protected override (long Id, string? Name) Owner => (Chain.ownerId, Chain.ownerName);

    protected override bool IsFeatured => Chain.featured;

    protected override string FeaturingTerm =>
        IsFeatured ? "moderation_cancelDungeonChainFeaturing" : "moderation_featureDungeonChain";

    static NetDungeonChain Chain => Controls_DungeonPlayer.currentDungeonChain!;

    public static void Display(int numCoins_, int gloryAmount_)
    {
        (numCoins, gloryAmount) = (numCoins_, gloryAmount_);
        WindowManager.ShowWindow(WindowType.DungeonPlayer_DungeonChainWonWindow);
    }

    protected override void Fill()
    {
        base.Fill();
        (coinsLabel.Text, gloryLabel.Text) = ($"{numCoins}x", $"{gloryAmount}x");
    }

    /// <summary>
    /// Fill passes an earlier rating on as at least one star, so a player who rated this chain
    /// before can leave at once.
    /// </summary>
    protected override void UpdateLeaveButtonsAvailability() => UnlockExits(chosenStarsRating > 0);

    protected override void OKButtonDelegate()
    {
        // Sends nothing if the chain already had a rating from this player.
        ReportRating();
        SceneInfo.GoToScene(SceneInfo.Scene.MainMenu);
    }

    protected override void SendRating(string? nextAction)
    {
        RunAnalytics.DungeonChainRated(Chain, chosenStarsRating, nextAction);
        NetRequest.RateDungeonChain(Chain.ownerId, Chain.id, chosenStarsRating);
    }

    protected override void ShowComments() => DungeonCommentsWindow.Display(Chain);

    protected override void Share() => DeepLinkSharing.SharePlayDungeonChainLink(Chain.ownerId, Chain.id);

    protected override void SetFeatured(bool featured)
    {
        NetRequest.ModerationCommandSetDungeonChainFeaturing(featured, Chain.ownerId, Chain.id);
        // The local copy is changed without waiting for an answer, because ToggleFeaturing redraws
        // the button from IsFeatured right after this call.
        Chain.featured = featured;
    }
}
