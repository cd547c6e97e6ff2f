/*
 * Runs the star rating, the follow buttons and the moderators' featuring button for the windows
 * after a win. Fill restores an earlier rating or leaves the stars open to clicks, then binds the
 * buttons to shared handlers and to abstract methods that subclasses fill in for a dungeon or a
 * chain. Each rating passes through SetStarsRating, which ends by letting the subclass decide on
 * its exits. The rating goes to the server when the subclass calls ReportRating on the way out,
 * not on the click.
 */
using Varkhold.Engine.Text;

namespace Varkhold.Game.Play;

/// <summary>
/// What the windows for a won dungeon and a won chain share: rating it, following its builder, and featuring it.
/// </summary>
public abstract class RatingWindow : RunEndWindow
{
    protected const float LockedAlpha = 0.5f;

    public string emptyStarSpriteName = "Star_Empty", fullStarSpriteName = "Star_Full";

    /// <summary>Each pulses with a scale tween until a rating is chosen.</summary>
    public GenericDelegateButton[] starsRatingButtons = [];

    public GenericDelegateButton[] okGoToMenuButtons = [], visitOwnersProfileButtons = [], shareButtons = [];
    public GenericDelegateButton[] followButtons = [], unfollowButtons = [], moderation_featuringButtons = [];
    public GenericDelegateButton[] commentsButtons = [];
    public SceneObject[] alreadyRatedInThePastIndicators = [];

    /// <summary>The call to rate stands until a rating is chosen; then the thanks stand in its place.</summary>
    public SceneObject? ratingPrompt, ratingThanks;

    /// <summary>
    /// True from sending a follow or unfollow until its answer, so that two requests cannot overlap
    /// and leave the buttons at odds with the server.
    /// </summary>
    bool ongoingFollowUnfollowServerCommunication;

    /// <summary>Negative until one is chosen.</summary>
    protected int chosenStarsRating { get; private set; } = -1;

    /// <summary>Negative if there is none.</summary>
    protected abstract int EarlierRating { get; }

    protected abstract (long Id, string? Name) Owner { get; }

    protected abstract bool IsFeatured { get; }

    /// <summary>The featuring dialog's term, without its ending.</summary>
    protected abstract string FeaturingTerm { get; }

    public virtual void SetStarsRating(int numStars)
    {
        // Worked out before the field is overwritten, as it depends on the old value still being
        // negative.
        var isFirstChoice = numStars > 0 && chosenStarsRating < 0;
        chosenStarsRating = numStars;
        foreach (var (index, star) in starsRatingButtons.Index())
        {
            // A rating of 3 fills the stars at index 0, 1 and 2 and empties the rest; -1 empties
            // them all.
            star.spriteName = index < numStars ? fullStarSpriteName : emptyStarSpriteName;
            if (!isFirstChoice || !star.SceneObject.TryGetComponent<ScaleTween>(out var pulse)) continue;
            pulse.Stop();
            pulse.ResetToStart();
        }
        var isRated = chosenStarsRating > 0;
        if (ratingPrompt != null) ratingPrompt.SetActive(!isRated);
        // A player who rated in the past gets neither the prompt nor the thanks.
        if (ratingThanks != null) ratingThanks.SetActive(isRated && EarlierRating < 0);
        UpdateLeaveButtonsAvailability();
    }

    protected override void Fill()
    {
        var ratedBefore = EarlierRating >= 0;
        // An earlier rating of 0 still counts as given and is raised to 1, since the exits need a
        // rating above 0. Without an earlier one the current choice is set again, so a refresh
        // does not lose it.
        SetStarsRating(ratedBefore ? Math.Clamp(EarlierRating, 1, starsRatingButtons.Length) : chosenStarsRating);
        // An earlier rating is final: its stars get no click action. Otherwise the star at index 2
        // stands for a rating of 3.
        foreach (var (index, star) in starsRatingButtons.Index())
            star.clickDelegate = ratedBefore ? null : () => SetStarsRating(index + 1);
        foreach (var indicator in alreadyRatedInThePastIndicators) indicator.SetActive(ratedBefore);

        Bind(shareButtons, Share);
        Bind(commentsButtons, ShowComments);
        Bind(followButtons, FollowButtonFunc);
        Bind(unfollowButtons, UnfollowButtonFunc);
        ShowFollowing(Controls_DungeonPlayer.playerAlreadyFollowsDungeonOwner);
        ShowFeaturing();
    }

    protected abstract void UpdateLeaveButtonsAvailability();

    protected abstract void OKButtonDelegate();

    protected abstract void SendRating(string? nextAction);

    protected abstract void Share();

    /// <summary>Closing the comments shows this window again.</summary>
    protected abstract void ShowComments();

    protected abstract void SetFeatured(bool featured);

    protected virtual void VisitOwnersProfileButtonDelegate()
    {
        ReportRating("VisitOwnersProfile");
        Controls_OtherPlayersProfile.ShowPlayersProfile(Owner.Id, false);
    }

    protected void UnlockExits(bool unlocked)
    {
        Bind(okGoToMenuButtons, unlocked ? OKButtonDelegate : null, unlocked ? 1 : LockedAlpha);
        Bind(visitOwnersProfileButtons, unlocked ? VisitOwnersProfileButtonDelegate : null, unlocked ? 1 : LockedAlpha);
    }

    protected void ReportRating(string? nextAction = null)
    {
        // An earlier rating is not sent a second time, and leaving without a choice sends nothing.
        if (EarlierRating < 0 && chosenStarsRating > 0) SendRating(nextAction);
    }

    void FollowButtonFunc()
    {
        if (!ongoingFollowUnfollowServerCommunication) ChangeFollowing(follow: true);
    }

    void UnfollowButtonFunc()
    {
        if (ongoingFollowUnfollowServerCommunication) return;
        // The owner's name goes into a text with markup, so it is escaped to be shown literally.
        // The request is made after the player confirms.
        GenericYesNoDialog.Display(Tx.Text("followers_unfollowDialog_title"),
            Tx.Text("followers_unfollowDialog_text", Markup.Escape(Owner.Name ?? "null")), () => ChangeFollowing(follow: false));
    }

    void ChangeFollowing(bool follow)
    {
        // The buttons switch at once, ahead of the answer. If the server refuses, Answered
        // switches them back; the count of followed players changes on success alone.
        ShowFollowing(follow);
        ongoingFollowUnfollowServerCommunication = true;
        if (follow) NetRequest.FollowPlayer(Owner.Id, Answered);
        else NetRequest.UnfollowPlayer(Owner.Id, Answered);

        void Answered(NetRequestResponse response)
        {
            ongoingFollowUnfollowServerCommunication = false;
            // The count lives outside the window and is updated even if the window is gone,
            // whereas the buttons can be redrawn only while it exists.
            if (response.ok) PlayerInfo.followingCount += follow ? 1 : -1;
            else if (this != null) ShowFollowing(!follow);
        }
    }

    void ShowFollowing(bool follows)
    {
        // Kept outside the window as well, because Fill reads it and would otherwise bring back
        // the old state on the next refresh.
        Controls_DungeonPlayer.playerAlreadyFollowsDungeonOwner = follows;
        SetShown(followButtons, !follows);
        SetShown(unfollowButtons, follows);
    }

    void ShowFeaturing()
    {
        var permitted = PlayerInfo.permissions_dungeonFeaturing;
        SetShown(moderation_featuringButtons, permitted);
        // Full strength means featured and dimmed means not; the button can be clicked in both
        // states.
        var alpha = IsFeatured ? 1 : GenericDelegateButton.DimmedAlpha;
        Bind(moderation_featuringButtons, permitted ? AskAboutFeaturing : null, alpha);
    }

    void AskAboutFeaturing() =>
        GenericYesNoDialog.Display(Tx.Text(FeaturingTerm + "_title"), Tx.Text(FeaturingTerm + "_text"), ToggleFeaturing);

    void ToggleFeaturing()
    {
        // IsFeatured is read when the player confirms. SetFeatured has to change it at once, or
        // the redraw would show the old state.
        SetFeatured(!IsFeatured);
        ShowFeaturing();
    }
}
