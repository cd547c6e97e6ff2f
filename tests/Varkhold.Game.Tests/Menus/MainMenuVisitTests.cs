/*
 * Brings accounts in chosen states to the main menu and checks its counters, highlights, rename,
 * rewards and pop-ups. A test logs in, waits for the menu and often calls DismissNews, because the
 * news of the first visit would stand in the way; Enter then makes a further visit. Much of the
 * state is static, such as PlayerInfo, Persistence and nearestTimeForNextPopupDialog, and is set
 * before the visit that has to react to it. MainMenuRuleTests, at the end, tries the rule for
 * made-up names without a game.
 */
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Game.Menus.Controls_MainMenu;

namespace Varkhold.Game.Tests.Menus;

/// <summary>What a visit to the main menu shows, after the tutorial.</summary>
public sealed class MainMenuVisitTests : IDisposable
{
    readonly WholeGame game = new(settings: new() { RatingUrl = "https://rate.example/varkhold" });

    Driver Player => game.Player;

    public void Dispose() => game.Dispose();

    [GameFact]
    public void The_pack_and_follower_counters_show_99_in_full_and_more_as_99_plus()
    {
        // 99 is the largest count shown as it is, and 100 further down is the first to be
        // shortened.
        game.LogIn(game.NewAccount().WithPacks(99));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        Assert.Equal("99", instance.numPacksLabel.Text);
        // The first visit ties the sign-in key to the account, so that the account can be found again.
        game.Settle();
        Assert.True(PlayerInfo.linkedPlatform_android);
        Assert.Single(game.Network.Sent(ActionNames.LinkLoginService));

        // A link that brings packs tells the screens that show them.
        PlayerInfo.UpdateOwnedPacks(new NetOwnedCCGPacks { identifier = NetCCGSettings.PACK_TYPE_CLASSIC, countAvailable = 100 });
        // The callback carries no count, so the packs must be updated before the listeners are
        // told; the label changes without a new visit.
        foreach (var screen in Scenes.FindAll<IOwnedPacksListener>()) screen.OnOwnedPacksChanged();
        Assert.Equal("99+", instance.numPacksLabel.Text);

        foreach (var (followers, shown) in new[] { (99, "99"), (100, "99+") })
        {
            // Unlike the packs, the followers are followed by a new visit, so the count has to be
            // in place before Enter.
            PlayerInfo.RefreshFollowersInfo(new NetPlayersFollowersInfo { newFollowersCount = followers });
            Enter();
            Assert.Equal((true, shown), (instance.newFollowersIndicator.Active, instance.newFollowersCount.Text));
        }
    }

    [GameFact]
    public void A_sideways_drag_anywhere_off_the_buttons_turns_the_hero_half_a_degree_for_each_pixel()
    {
        game.LogIn(game.NewAccount());
        game.WaitFor(SceneInfo.Scene.MainMenu);
        DismissNews();
        var turntable = instance.rotateTarget;

        // On the hero, and on the sky at the screen's left edge, far from the hero.
        // The stage takes no pointer of its own, so the drag starts on the hero's pixel.
        var stand = instance.playerCharacterObject.GetComponentInParents<Widget>()!;
        // The hero's place on the screen comes from the last camera that has no target of its own
        // and draws the layer of the hero's stand. Another camera would give a point that is not
        // where the player sees the hero.
        var hero = Camera.All.Last(camera => camera.Target == null && camera.Mask.Contains(stand.SceneObject.Layer))
            .WorldToScreen(stand.WorldCenter).XY;
        foreach (var from in new[] { hero, new Vector2(8, Player.Find("Play").Y) })
        {
            // Read anew for each start point, since the first drag has already turned the hero.
            var before = turntable.LocalEulerAngles.Y;
            Player.Drag(from, from + new Vector2(40, 0));
            Player.Wait(0.5);
            // 40 pixels to the right at half a degree each make -20 degrees. DeltaAngle takes the
            // short way round, so a turn from 10 to 350 also counts as -20 and not as 340.
            Assert.Equal(-20, Maths.DeltaAngle(before, turntable.LocalEulerAngles.Y), 1);
        }

        // A press on a button belongs to the button.
        var still = turntable.LocalEulerAngles.Y;
        // Ten pixels would turn the hero by five degrees if the drag counted, which the comparison
        // to one decimal place would show.
        Player.Drag("Daily goals", Player.Find("Daily goals") + new Vector2(10, 0));
        Assert.Equal(still, turntable.LocalEulerAngles.Y, 1);
    }

    [GameFact]
    public void A_made_up_name_is_highlighted_until_the_player_opens_the_rename_and_an_unchanged_name_sends_nothing()
    {
        game.LogIn(game.NewAccount().WithName("New12345"));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        DismissNews();
        Player.Screenshot("menu-highlights");
        Assert.NotNull(HighlightOn(Scenes.Find<PlayerMenu>()!.playerNameAsButton!.Transform));
        Player.Press(Key.Escape);
        Player.Sees(Tx.Text("mainMenu_exitGame_title"));
        Player.Wait(0.5);
        Player.Screenshot("menu-exit");
        Player.Click(Tx.Text("no"));
        Player.Wait(0.3);
        Assert.Null(WindowManager.activeDialog);

        Player.Click("Rename");
        Player.Wait(0.2);
        // Opening the rename is enough to put out the highlight, before any name has been entered.
        Assert.Null(HighlightOn(Scenes.Find<PlayerMenu>()!.playerNameAsButton!.Transform));
        // The entry differs from the present name only by the spaces around it, so that no request
        // is sent shows that they do not count as a change.
        Player.Fill(Target.Of<TextInput>(), "  New12345 ");
        Player.Click("OK");
        Player.Wait(0.5);
        Assert.Empty(game.Network.Sent(ActionNames.SetPlayerName));

        Player.Click("Rename");
        Player.Fill(Target.Of<TextInput>(), "Ysolde_Fan");
        Player.Click("OK");
        Player.Sees("Ysolde_Fan");
        // A new visit decides afresh what to highlight, and the chosen name no longer asks to be
        // changed.
        Enter();
        Assert.Null(HighlightOn(Scenes.Find<PlayerMenu>()!.playerNameAsButton!.Transform));

        // A name that another player has is refused, and the rename starts again from the name the player has.
        game.NewAccount().WithName("Taken_1");
        Player.Click("Rename");
        Player.Fill(Target.Of<TextInput>(), "Taken_1");
        Player.Click("OK");
        Player.Sees(Tx.Text("player_rename_nameAlreadyTakenDialog_title"));
        Player.Wait(0.3);
        Player.Click("OK");
        // Closing the refusal brings the rename back by itself. Its field must hold the name still
        // in force, not the refused Taken_1, and PlayerInfo must not have taken over the refused
        // name either.
        Player.WaitUntil(() => WindowManager.activeDialog is ValueInputDialog);
        Assert.Equal("Ysolde_Fan", WindowManager.valueInputDialog.input.Value);
        Assert.Equal("Ysolde_Fan", PlayerInfo.name);
    }

    [GameTheory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_made_up_names_caption_leaves_the_header_counters_and_the_level_bar_readable(int width, int height)
    {
        // German says the longest of the five that the name is made up.
        game.Host.Device.ScreenSize = (width, height);
        FitEverywhere.Speak("DE");
        game.LogIn(game.NewAccount().WithName("New12345"));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        DismissNews();
        var highlight = HighlightOn(Scenes.Find<PlayerMenu>()!.playerNameAsButton!.Transform)!;
        var caption = highlight.SceneObject.GetComponent<HighlightFrame>()!.caption!;
        // The caption and the counters sit in different branches of the scene, so their rectangles
        // are compared in the space of one common root.
        var screen = highlight.Root;
        string[] counters = ["Stars", "Glory", "Coins", "Packs"];
        var shown = Scenes.FindAll<Widget>().Where(widget => counters.Contains(widget.Name) && widget.SceneObject.ActiveInScene)
            .ToList();
        // Without this check a renamed counter could leave the list empty, and the comparison of
        // all its items would pass without comparing anything. It has to come before the level bar
        // is added, which would fill the list anyway.
        Assert.NotEmpty(shown);
        // And the level's bar, just under the name.
        shown.Add(Scenes.Find<PlayerMenu>()!.playerLevelProgress.RequireComponent<Widget>());
        Player.Screenshot($"menu-rename-caption-{width}x{height}");
        Assert.All(shown, counter => Assert.False(caption.RectIn(screen).Overlaps(counter.RectIn(screen)), counter.Name));
    }

    [GameFact]
    public void The_coins_highlight_stays_on_the_coins_when_the_window_changes_its_size()
    {
        game.LogIn(game.NewAccount().WithCoins(NetOwnedCCGPacks_Classic.PRICE));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        DismissNews();
        var coins = instance.enouchCoinsForPackTransform;
        Assert.NotNull(HighlightOn(coins));
        // The sizes go from 4:3 to more than twice as wide as high, which moves the coins.
        // HighlightOn compares positions afresh each time, so a highlight left at the old place
        // would give null.
        foreach (var size in new[] { (1024, 768), (2560, 1080) })
        {
            game.Host.Device.ScreenSize = size;
            Player.Wait(0.2);
            Assert.NotNull(HighlightOn(coins));
        }
    }

    [GameTheory]
    [InlineData(false, "mainMenu_highlight_play", "mainMenu_highlight_equipment")]
    [InlineData(true, "mainMenu_highlight_equipment", "mainMenu_highlight_play")]
    public void Each_highlight_says_why_it_is_lit_and_new_cards_light_the_equipment_instead_of_play(
        bool newCards, string lit, string unlit)
    {
        var account = game.NewAccount().WithCoins(NetOwnedCCGPacks_Classic.PRICE);
        game.LogIn(newCards ? account.WithCards("pr_01_020") : account);
        game.WaitFor(SceneInfo.Scene.MainMenu);
        DismissNews();
        // The captions for the rename and the pack show in both cases; only the third depends on
        // the new cards.
        foreach (var term in new[] { "mainMenu_highlight_rename", "mainMenu_highlight_pack", lit }) Player.Sees(Tx.Text(term));
        Assert.False(Player.CanSee(Tx.Text(unlit)));
        Player.Screenshot($"menu-highlights-{(newCards ? "equipment" : "play")}");
    }

    /// <summary>
    /// The tiers shown are the ones just below the tier in progress, as many as there are new packs
    /// in all the records together. With tier 5 and three packs they are 2, 3 and 4, whether the
    /// packs come as 3 or as 2 and 1. With tier 1 and two packs the count would begin at -1, so it
    /// is held at 0 and tier 0 is shown twice.
    /// </summary>
    [GameTheory]
    [InlineData(5, new[] { 3 }, new[] { 2, 3, 4 })]
    [InlineData(5, new[] { 2, 1 }, new[] { 2, 3, 4 })]
    [InlineData(1, new[] { 2 }, new[] { 0, 0 })]
    public void Each_pack_won_by_stars_shows_its_tier_in_rising_order_then_the_server_hears_once(
        int tierInProgress, int[] awardedPerRecord, int[] shownTiers)
    {
        game.LogIn(game.NewAccount());
        game.WaitFor(SceneInfo.Scene.MainMenu);
        // The lower bound of a tier is the smallest number of stars that belongs to it, which puts
        // the player exactly in tierInProgress.
        PlayerInfo.RefreshStarsInfo(new NetPlayersStarsInfo
        {
            totalStarsCount = ConversionTables.GetObtainedStarsRewardTierInfo(tierInProgress).Lower,
        });
        // Each count becomes a record of its own with identifiers from 1 up, so { 2, 1 } gives two
        // packs of identifier 1 and one of identifier 2.
        PlayerInfo.SetOwnedPacks([.. awardedPerRecord.Select((awarded, type) =>
            new NetOwnedCCGPacks { identifier = type + 1, countNewlyAwardedForObtainedStars = awarded })]);
        // The login has already led to one visit. Its requests are dropped here, before the menu
        // opens again, so that the count at the end covers this visit alone.
        game.Network.Forget();
        game.Open(SceneInfo.Scene.MainMenu);

        // The same dialog object serves one tier after another, and it may be inactive when it is
        // looked up, hence includeInactive.
        var dialog = Scenes.Find<ObtainedStarsRewardDialog>(includeInactive: true)!;
        foreach (var tier in shownTiers)
        {
            Player.WaitUntil(() => dialog.SceneObject.Active);
            var to = ConversionTables.GetObtainedStarsRewardTierInfo(tier).Upper;
            Assert.Equal("/ " + Tx.ToString(to), dialog.starsCountLabel_OutOf.Text);
            // Neither a hasty click nor Escape dismisses a reward.
            Assert.Null(dialog.okButton.clickDelegate);
            Player.Press(Key.Escape);
            Assert.True(dialog.SceneObject.Active);
            // The count takes animDuration to run up to the tier's upper bound; only after that
            // does the click on OK close the reward and let the next one come.
            Player.Wait(dialog.animDuration);
            Assert.Equal(Tx.ToString(to), dialog.starsCountLabel_Incrementing.Text);
            Player.Click("OK");
            Player.Wait(0.1);
        }
        game.Settle();
        Assert.False(dialog.SceneObject.Active);
        Assert.Single(game.Network.Sent(ActionNames.ObtainedStarsRewardsShown));
    }

    [GameFact]
    public void At_most_one_pop_up_comes_on_entering_and_the_next_only_ten_minutes_later()
    {
        game.LogIn(game.NewAccount().WithExp(800).WithStarterCardsClaimed(2));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        DismissNews();
        // A moment in the past lets the next visit offer a pop-up at once, without ten minutes of
        // waiting.
        nearestTimeForNextPopupDialog = Time.Real - 1;

        Enter();
        Player.Sees(Tx.Text("mainMenu_followUs_title"));
        Player.Screenshot("menu-follow-us");
        // Ten minutes are 600 seconds; the five below that allow for the time that has passed
        // since the pop-up was shown.
        Assert.InRange(nearestTimeForNextPopupDialog - Time.Real, 595, 600);
        Player.Click("OK");
        // The time is not set back before this visit, so it falls within the ten minutes and must
        // stay quiet.
        Enter();
        Player.Wait(1);
        Assert.Null(WindowManager.activeDialog);

        nearestTimeForNextPopupDialog = Time.Real - 1;
        Enter();
        Player.Sees(Tx.Text("rateGameDialog_title"));
        Player.Click(Tx.Text("rateGameDialog_but2"));
        Assert.False(Persistence.GetRatingPopupAlreadyShown(RatingOrder(1200)));
        // The order changes from 2 to 3 exactly at 1200, and the pop-up just answered must leave
        // order 3 unmarked.
        Assert.Equal((2, 3), (RatingOrder(1199), RatingOrder(1200)));

        // The time allows a pop-up again, but both have had their turn, so none may come.
        nearestTimeForNextPopupDialog = Time.Real - 1;
        Enter();
        Player.Wait(1);
        Assert.Null(WindowManager.activeDialog);
    }

    [GameFact]
    public void A_first_visit_left_while_its_news_are_told_still_lets_the_next_visit_offer_a_pop_up()
    {
        game.LogIn(game.NewAccount().WithStarterCardsClaimed(1));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        Player.Sees("OK");
        Assert.True(WindowManager.IsTellingNews);
        // Leaving here cuts the news off before OK is clicked.
        game.Open(SceneInfo.Scene.Options);
        nearestTimeForNextPopupDialog = Time.Real - 1;

        Enter();
        // Nobody clicks OK on this visit, so the wait would run out if the abandoned visit had
        // left the news marked as still being told.
        Player.WaitUntil(() => !WindowManager.IsTellingNews);
        Player.Sees(Tx.Text("mainMenu_followUs_title"));
    }

    /// <summary>
    /// One pack can be opened, and coins of exactly the price can buy one; with neither there is
    /// nothing to point at, and the tutorial must end by itself.
    /// </summary>
    [GameTheory]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(0, NetOwnedCCGPacks_Classic.PRICE, true)]
    public void After_the_second_dungeon_the_packs_are_pointed_at_only_with_something_to_open_or_buy(
        int packs, int coins, bool pointed)
    {
        var account = game.LogIn(game.NewAccount(TutorialPhase.SecondDungeonWon).WithPacks(packs).WithCoins(coins));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        Player.Wait(0.5);
        Assert.Equal(pointed, instance.tut3Handler.SceneObject.Active);
        game.Settle();
        // Only the remainder by 1000 of the stored number is compared with the phase, so whatever
        // the thousands hold does not matter here.
        Assert.Equal(pointed ? TutorialPhase.SecondDungeonWon : TutorialPhase.Over, account.Stored.player.tutorial % 1000);
        if (pointed) return;
        // The rest of the visit goes on as after the tutorial, up to the goals that a new player is told of.
        DismissNews();
        Assert.False(firstNonTutorialMainMenuLoad);
    }

    /// <summary>The new daily goals, which a new account is told of on its first visit.</summary>
    void DismissNews()
    {
        // Needs an account whose goals are still untold, since without news there is no OK to see.
        // The later waits let the news end completely, so that the caller finds the menu
        // uncovered.
        Player.Sees("OK");
        Player.Wait(1.1);
        Player.Click("OK");
        Player.WaitUntil(() => !WindowManager.IsTellingNews);
        Player.Wait(0.2);
    }

    void Enter()
    {
        // Opening the menu counts as a new visit even when it is already the current scene.
        game.Open(SceneInfo.Scene.MainMenu);
        Player.Wait(0.5);
    }

    /// <summary>The highlight that is centred on the control, if there is one.</summary>
    static Transform? HighlightOn(Transform control) => Scenes.FindAll<Transform>()
        .Find(shown => shown.Name == "Highlight" && (shown.Position - control.Position).XY.Length() < 0.01f);
}

/// <summary>The main menu's rules that need no running game.</summary>
public sealed class MainMenuRuleTests
{
    /// <summary>
    /// The cases mark the edges of the rule: "new" in capitals or not, at the very start, then
    /// digits alone up to the end. Four digits are enough and three are not.
    /// </summary>
    [Theory]
    [InlineData("New12345", true)]
    [InlineData("new0000", true)]
    [InlineData("new123", false)]
    [InlineData("renew1234", false)]
    [InlineData("new1234x", false)]
    public void Only_the_name_that_the_game_made_up_asks_for_a_new_one(string name, bool generated) =>
        Assert.Equal(generated, HasGeneratedName(name));
}
