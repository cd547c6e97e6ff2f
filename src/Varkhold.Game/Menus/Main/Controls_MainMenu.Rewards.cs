/*
 * Shows the rewards that wait for the player when the main menu opens. Enter runs the seasonal
 * routine first and the stars' routine after it, and each holds up the menu's later steps until
 * its window or dialogs are done with. The newly awarded counts in PlayerInfo drive the star
 * dialogs and are used up one by one.
 */
namespace Varkhold.Game.Menus;

public sealed partial class Controls_MainMenu
{
    public IEnumerator<Wait> DisplaySeasonalRankRewardsDialog()
    {
        var rankId = PlayerInfo.unclaimedSeasonalRewardRankId;
        var window = seasonalRankRewardsWindow;
        if (rankId < 0 || window == null) yield break;
        AudioManager.Play(rewardsJingle);
        yield return Wait.EndOfFrame;
        SeasonalRankRewardsWindow.Display(rankId);
        while (window != null && window.SceneObject.Active) yield return Wait.Frame;
    }

    /// <summary>One dialog for each pack that the stars have brought, for the tiers that led to them, lowest first.</summary>
    public IEnumerator<Wait> DisplayAllObtainedStarsRewardDialogs()
    {
        yield return Wait.EndOfFrame;
        var tierInProgress = ConversionTables.GetObtainedStarsRewardProgress(PlayerInfo.totalStarRatingsStarsCount).Tier;
        var shownAny = false;
        for (var awarded = NewlyAwarded(); awarded > 0; awarded = NewlyAwarded())
        {
            shownAny = true;
            // The count is taken anew each round, so without this decrement the loop would not
            // end.
            PlayerInfo.GetAllOwnedPacks().First(packs => packs.countNewlyAwardedForObtainedStars > 0)
                .countNewlyAwardedForObtainedStars--;
            // With tier 5 in progress and two packs awarded, the dialogs show tier 3, then tier 4.
            yield return Wait.For(DisplayNextObtainedStarsRewardDialogRoutine(Math.Max(0, tierInProgress - awarded)));
        }
        // Sent once, after the last dialog has been clicked.
        if (shownAny) NetRequest.ObtainedStarsRewardsShown(null);
    }

    public IEnumerator<Wait> DisplayNextObtainedStarsRewardDialogRoutine(int rewardTier)
    {
        var clicked = false;
        AudioManager.Play(rewardsJingle);
        ObtainedStarsRewardDialog.Display(Math.Max(0, rewardTier), () => clicked = true);
        while (!clicked) yield return Wait.Frame;
    }

    /// <summary>
    /// Counts of zero or less are left out, so a positive sum means that First finds a pack.
    /// </summary>
    static int NewlyAwarded() => PlayerInfo.GetAllOwnedPacks()
        .Where(packs => packs.countNewlyAwardedForObtainedStars > 0).Sum(packs => packs.countNewlyAwardedForObtainedStars);
}
