/*
 * Tests the window that pays a season's rewards, using a device clock moved into the next month
 * before login. LogInAfterTheSeason leaves the game either with the rewards window open, if the
 * account earned a rank, or at a main menu whose news has been told. From there the tests turn the
 * pages in their fixed order of rank, dust, cards and new season, try a claim that the server
 * refuses, and check that the pages fit. TurnTheCards is the step shared by the two tests that
 * claim successfully.
 */
using Varkhold.Game.Social;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Server;

namespace Varkhold.Game.Tests.Social;

/// <summary>A season ends by the server's clock while the player is away, and the next visit claims its rank's rewards.</summary>
public sealed class SeasonRewardsTests : IDisposable
{
    /// <summary>
    /// Serves both as the index into the rank table and as the number that the first page shows.
    /// </summary>
    const int Rank = 3;

    readonly WholeGame game = new();

    Driver Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>Past the end of the month in which the device's clock starts.</summary>
    void SeasonEnds() =>
        game.Host.Device.UtcNow = new DateTimeOffset(game.Host.Device.UtcNow.Year, game.Host.Device.UtcNow.Month, 1, 0, 0, 0,
            TimeSpan.Zero).AddMonths(1).AddHours(9);

    /// <summary>The main menu shows a rank's rewards window first; without a rank, the new goals come at once.</summary>
    void LogInAfterTheSeason(TestAccount account)
    {
        // The clock moves before login, so that this visit already finds the season over. From any
        // moment in March, for example, it goes to 09:00 on the first of April.
        SeasonEnds();
        game.LogIn(account);
        game.WaitFor(SceneInfo.Scene.MainMenu);
        // A negative id means that no reward waits. Otherwise the rewards window is in front, and
        // the caller has to finish it before the new goals appear.
        if (PlayerInfo.unclaimedSeasonalRewardRankId >= 0) return;
        SeeTheNewGoals();
    }

    void SeeTheNewGoals()
    {
        Player.Sees(Tx.Text("menu_newDailyGoalsDialog_3goals_title"));
        Player.Wait(1);
        Player.Click("OK");
        Player.WaitUntil(() => WindowManager.activeDialog == null, what: "the new goals to be told");
    }

    [GameFact]
    public void A_finished_season_pays_its_rank_page_by_page_and_begins_the_next_with_a_head_start()
    {
        // Ten more glory than the rank asks for, so that the account is past the threshold and not
        // just on it.
        var rank = GameData.Ranks.allRankDetails[Rank];
        var account = game.NewAccount().WithGlory(rank.gloryNeeded + 10);
        LogInAfterTheSeason(account);
        // Glory is already back to zero before the claim; the head start is added only by
        // claiming.
        Assert.Equal((Rank, 0), (PlayerInfo.unclaimedSeasonalRewardRankId, PlayerInfo.glory));
        // Noted before the claim, since the amounts paid are checked as differences from these.
        var (coins, dust) = (PlayerInfo.coins, PlayerInfo.dust_equipment);

        Player.Sees(Tx.Text("seasonRewards_rankIntro"));
        Player.Sees($"{Rank}.");
        Player.Wait(1);
        Player.Screenshot("season-rank");
        Player.Click(Tx.Text("seasonRewards_claim"));

        Player.Sees(Tx.Text("seasonRewards_dust"));
        Player.Wait(1);
        Player.Screenshot("season-dust");
        Assert.True(PlayerInfo.dust_equipment > dust);
        // The page must name the amount gained and not the new total.
        Player.Sees(Tx.ToString(PlayerInfo.dust_equipment - dust));
        Player.Click("OK");

        TurnTheCards("season-cards");
        Player.Sees(Tx.Text("seasonRewards_newSeason"));
        Player.Click("OK");
        // The click above came as soon as the page appeared, so after half a second the window
        // must still be open.
        Player.Wait(0.5);
        Assert.True(WindowManager.activeWindow != null, "The closing page's button works only after a moment.");
        Player.Wait(2);
        Player.Screenshot("season-new");
        // The cast drops any fraction, so the number expected on the page and in the player record
        // is whole.
        var headStart = (long)(rank.gloryNeeded * Rules.Seasons.HeadStartShare);
        Player.Sees(Tx.ToString(headStart));
        Player.Click("OK");
        Player.WaitUntil(() => WindowManager.activeWindow == null, what: "the window to close");

        // The id returns to -1 once the reward is claimed, which keeps the window from being due
        // again.
        Assert.Equal((-1, headStart), (PlayerInfo.unclaimedSeasonalRewardRankId, PlayerInfo.glory));
        Assert.True(PlayerInfo.coins > coins, "The rank's coins arrive with the player record.");
        // The client's coins must agree with the server's record, not merely have grown.
        Assert.Equal(PlayerInfo.coins, account.Stored.player.coins);
        // The daily goals wait behind the rewards window and are told of only after it closes.
        SeeTheNewGoals();
    }

    /// <summary>Turns each rewarded card, which the owned cards already hold, and puts them away.</summary>
    void TurnTheCards(string screenshot)
    {
        // The list is already in the scene while the dust page is closing, so finding it is not
        // enough and its activation is awaited.
        var list = Scenes.Find<CCGIUI_UnpackedCardsList>()!;
        Player.WaitUntil(() => list.SceneObject.ActiveInScene, what: "the rewarded cards");
        Player.Wait(0.5);
        Assert.NotEmpty(list.unpackedCards);
        foreach (var card in list.unpackedCards)
        {
            var variant = card.card!;
            // Checked before the card is turned: the claim has already granted it, and turning
            // only reveals it.
            Assert.True(PlayerInfo.GetCardVariantCount(variant.ccgi.identifier, variant.golden) > 0, $"{variant.fullIdentifier} is owned.");
            Player.Click(card);
            Player.Wait(0.4);
        }
        Player.Wait(0.5);
        Player.Screenshot(screenshot);
        Player.Click(Tx.Text("cardPacks_takeCards"));
    }

    [GameFact]
    public void A_refused_claim_is_not_read_as_rewards_and_the_window_can_be_left()
    {
        // An account without glory earns no rank, so the window does not open by itself and the
        // server has nothing to pay when it is opened by hand below.
        LogInAfterTheSeason(game.NewAccount());
        var coins = PlayerInfo.coins;
        Assert.Equal(-1, PlayerInfo.unclaimedSeasonalRewardRankId);

        SeasonalRankRewardsWindow.Display(SeasonalRankingSettings.BEST_RANK_ID);
        Player.Wait(1);
        Player.Click(Tx.Text("seasonRewards_claim"));
        Player.Sees(Tx.Text("seasonRewards_claimFailed"));
        Player.Screenshot("season-refused");
        Player.DoesNotSee(Tx.Text("seasonRewards_dust"));
        Player.Click(Tx.Text("seasonRewards_later"));

        Player.WaitUntil(() => WindowManager.activeWindow == null, what: "the window to close");
        // The refusal costs and pays nothing, and leaves the player in the menu instead of
        // starting the game anew.
        Assert.Equal((SceneInfo.Scene.MainMenu, coins), (SceneInfo.currentScene, PlayerInfo.coins));
    }

    [GameFact]
    public void Every_page_fits_in_every_language_and_on_every_screen()
    {
        // Exactly the glory needed for the first entry of the table, which also checks that the
        // threshold itself is enough.
        LogInAfterTheSeason(game.NewAccount().WithGlory(GameData.Ranks.allRankDetails[0].gloryNeeded));
        var window = WindowType.SeasonalRankRewardsWindow.GetWindowObject()!;
        Player.Wait(1);
        // The pages are reached by a claim that works once, so the open window has its texts
        // changed in place for each language instead of being opened again.
        FitEverywhere.Check(game, "season-best-rank", () => FitEverywhere.Relocalize(window.SceneObject), () => window.SceneObject);

        Player.Click(Tx.Text("seasonRewards_claim"));
        Player.Sees(Tx.Text("seasonRewards_dust"));
        Player.Wait(1);
        FitEverywhere.Check(game, "season-dust", () => FitEverywhere.Relocalize(window.SceneObject), () => window.SceneObject);
        Player.Click("OK");

        TurnTheCards("season-best-rank-cards");
        Player.Sees(Tx.Text("seasonRewards_newSeason"));
        // Lets the closing page finish its entrance before it is measured.
        Player.Wait(2);
        FitEverywhere.Check(game, "season-new", () => FitEverywhere.Relocalize(window.SceneObject), () => window.SceneObject);
    }
}
