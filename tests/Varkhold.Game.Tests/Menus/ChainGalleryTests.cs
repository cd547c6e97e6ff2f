/*
 * Takes a player through the campaign gallery with a chain that another account published, from
 * saving and starting it to giving it up, and checks the rules for a chain in progress without a
 * running game. The constructor sets up the server and logs the player in, so each test begins at
 * the main menu. ItemOf and DungeonItems read what a tab has laid out, while PlayerInfo and the
 * requests in Game.Network.Sent show what lies behind it. Counting those requests tells when a tab
 * reuses its list and when it asks for a new one.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Menus.Controls_DungeonChainsSelect_Play;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Menus;

/// <summary>The campaign gallery, against a chain that another player makes of five published dungeons.</summary>
public sealed class ChainGalleryTests : RunTest
{
    const string ChainName = "The Ember Road";

    /// <summary>Markup that a label would draw as bold and coloured, were it not taken literally.</summary>
    const string Description = "[b]Five[/b] rooms, <i>one</i> [color=red]road[/color] & no way back";

    /// <summary>
    /// As the server answered it, so its id and owner can be compared with what the client shows
    /// and used in direct requests.
    /// </summary>
    readonly NetDungeonChain chain;
    /// <summary>
    /// In the order of the chain: dungeons[0] is the first to be played and dungeons[1] the one
    /// that follows its win.
    /// </summary>
    readonly NetDungeonInfo[] dungeons;

    /// <summary>
    /// xUnit builds a new instance for each test, so none inherits a chain saved or started by
    /// another. The chain exists before the player logs in, and its builder is a different account.
    /// </summary>
    public ChainGalleryTests()
    {
        // A name that the server would refuse today, as an older rule may have let one through.
        var builder = Game.NewAccount().WithName("Ilsabet_[i]Vornhol[/i]");
        dungeons = [.. Enumerable.Range(0, NetDungeonChain.MIN_DUNGEONS_IN_CHAIN).Select(_ => Publish(builder))];
        chain = builder.Ask<NetDungeonChain>(ActionNames.CreateDungeonChain, (FieldNames.Name, ChainName),
            (FieldNames.Description, Description),
            (FieldNames.Dungeons, string.Join(',', dungeons.Select(dungeon => dungeon.id))));
        // A new player, with nothing saved, followed or in progress, which the empty tabs and the
        // first choice of tab below depend on.
        Game.LogIn(Game.NewAccount().WithName("Rowan"));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    [GameFact]
    public void A_campaign_is_saved_started_won_in_part_continued_and_given_up()
    {
        // A new account is told of its daily goals first.
        Player.Sees("OK");
        Player.Wait(1.1);
        Player.Click("OK");
        // The gallery button is clicked only once the news is over, since a dialog still open
        // would stand in the way.
        Player.WaitUntil(() => !WindowManager.IsTellingNews);
        Player.Click("Campaigns");
        Game.WaitFor(SceneInfo.Scene.DungeonChainsGallery_Play);
        Player.Sees("Ilsabet_[i]Vornhol[/i]");
        // With nothing saved and no chain in progress, the gallery opens on the suggestions.
        // Saving a chain changes that to PlayLater, and starting one to CurrentlyPlaying.
        Assert.Equal(Subview.BestForMe, currentSubview);
        var item = ItemOf<SubControls_PlayDungeonChainMenu_BestForMe>();
        // Comparing with the constant, brackets included, shows that the markup reached the label
        // as literal text.
        Assert.Equal((ChainName, Description), (item.name.PlainText, item.description.PlainText));
        Assert.Equal("5", item.dungeonsCount!.PlainText);
        Assert.EndsWith(" min", item.expectedTime!.PlainText);
        Player.Wait(0.5);
        Player.Screenshot("chains-best-for-me");

        Player.Click(Target.Named("chainGallery_tab_playLater"));
        Player.Sees("No campaign is saved for later");
        Player.Click(Target.Named("gallery_tab_following"));
        Player.Sees("Nobody you follow has published a campaign yet");
        Player.Click(Target.Named("gallery_tab_featured"));
        Player.Sees("No campaigns to show here yet");
        Player.Screenshot("chains-empty");

        Player.Click(Target.Named("gallery_tab_newest"));
        Player.Click(ItemOf<SubControls_PlayDungeonChainMenu_Newest>().playLaterButton);
        Player.Sees("Saved for later");
        Assert.Equal([chain.id], PlayerInfo.playersPlayLaterList.savedDungeonChains);
        Player.Click(Target.Named("chainGallery_tab_playLater"));
        Player.Sees(ChainName);
        // The first request came from the visit while the tab was empty. Saving made that list
        // stale, so the second visit had to ask again.
        Assert.Equal(2, Game.Network.Sent(ActionNames.GetPlayLaterDungeonChains).Count);
        var saved = ItemOf<SubControls_PlayDungeonChainMenu_PlayLater>();
        Player.Click(saved.playLaterButton);
        Player.Sees("Removed from your saved campaigns");
        // A removed chain keeps its tile for now, with the button dimmed, so that the next click
        // can save it again and bring the button back to full strength.
        Assert.Equal(GenericDelegateButton.DimmedAlpha, saved.playLaterButton.RequireComponent<Widget>().Alpha);
        Player.Click(saved.playLaterButton);
        // The second save must be done before the player leaves, because the next visit chooses
        // its tab by what is saved.
        Game.Settle();
        Assert.Equal(1, saved.playLaterButton.RequireComponent<Widget>().Alpha);

        // Saved chains come first on the next visit.
        Player.Press(Key.Escape);
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Player.Click("Campaigns");
        Game.WaitFor(SceneInfo.Scene.DungeonChainsGallery_Play);
        Player.Sees(ChainName);
        Assert.Equal(Subview.PlayLater, currentSubview);
        Player.Click(Target.Named("gallery_tab_bestForMe"));
        Player.Sees(ChainName);
        // One request for both visits: the suggestions were loaded on the first and are reused
        // here, as nothing has made them stale.
        Assert.Single(Game.Network.Sent(ActionNames.GetSuitableDungeonChainsForPlayer));
        Player.Click(Target.Named("chainGallery_tab_playLater"));

        AwaitNextRun(() => Player.Click(ItemOf<SubControls_PlayDungeonChainMenu_PlayLater>().playButton));
        // Even the first dungeon of a chain is played in the "continuing" mode, so the id is what
        // shows that the run began at the start.
        Assert.Equal((DungeonPlayerMode.ContinuingDungeonChain, dungeons[0].id),
            (currentDungeonPlayerMode, currentDungeonInfo!.id));
        // Starting a saved chain takes it off the saved list.
        Assert.Empty(PlayerInfo.playersPlayLaterList.savedDungeonChains);
        EnterExit();
        Player.Click("Star 3");
        Player.Wait(2);
        Player.Screenshot("chains-first-won");
        Player.Click("Leave");
        Game.WaitFor(SceneInfo.Scene.DungeonChainsGallery_Play);
        Player.Sees(ChainName);

        Assert.Equal(Subview.CurrentlyPlaying, currentSubview);
        var tab = Scenes.Find<SubControls_PlayDungeonChainMenu_CurrentlyPlaying>()!;
        Assert.Equal((ChainName, Description), (tab.chainNames[0].PlainText, tab.chainDescriptions[0].PlainText));
        // One dungeon of five is done. The bar goes by time and not by count, so the share depends
        // on the average times and is only held to a range around a fifth.
        Assert.InRange(tab.chainProgressBars[0].Value, 0.1f, 0.35f);
        // The won dungeon is finished, the one after it is next, and the other three stay locked.
        // The sprites on their buttons must tell the same story.
        Assert.Equal([DungeonPlayGalleryItem.INCHAIN_FINISHEDINCHAIN, DungeonPlayGalleryItem.INCHAIN_NEXTINCHAIN,
            DungeonPlayGalleryItem.INCHAIN_LOCKED, DungeonPlayGalleryItem.INCHAIN_LOCKED, DungeonPlayGalleryItem.INCHAIN_LOCKED],
            DungeonItems(tab).Select(shown => shown.inCurrentDungeonChainStatus));
        Assert.Equal(["OK", "play-button", "lock", "lock", "lock"],
            DungeonItems(tab).Select(shown => shown.playButton.sprite!.SpriteName));
        // A chain in progress hides the button of the saved tab; giving the chain up must bring it
        // back, as the end of the test checks.
        Assert.False(Scenes.Find<Controls_DungeonChainsSelect_Play>()!.playLaterBut.SceneObject.ActiveInScene);
        Player.Wait(1.5);
        Player.Screenshot("chains-in-progress");
        // The won run's goal progress pops up over the corner, until it is clicked away.
        foreach (var popup in Scenes.FindAll<GenericPopup>().Where(popup => popup.IsRunning)) Player.Click(popup);
        Player.Wait(0.5);
        Player.Click("View");
        Player.WaitUntil(() => tab.currentlyInstancedView == Controls_DungeonSelect_Play.GalleryView.List);
        // Switching the view builds new items. DungeonItems leaves out those about to be
        // destroyed, so five means the list alone and not both views together.
        Assert.Equal(5, DungeonItems(tab).Length);
        Player.Wait(0.5);
        Player.Screenshot("chains-in-progress-list");

        AwaitNextRun(() => Player.Click("Continue chain"));
        Assert.Equal((DungeonPlayerMode.ContinuingDungeonChain, dungeons[1].id),
            (currentDungeonPlayerMode, currentDungeonInfo!.id));
        // Leaves the second run without finishing it, which must not end the chain.
        Game.Open(SceneInfo.Scene.DungeonChainsGallery_Play);
        Player.Sees(ChainName);

        Player.Click("Abort chain");
        Player.Sees("Give up this campaign?");
        Player.Click("No");
        // "No" must leave the chain as it is; the count of a single abort request below confirms
        // that nothing was sent for it.
        Assert.True(PlayerInfo.hasDungeonChainInProgress);
        Player.Click("Abort chain");
        Player.Click("Yes");
        Player.Sees(ChainName);
        // With the chain given up and nothing saved, the gallery falls back to the suggestions, as
        // on the very first visit.
        Assert.Equal((Subview.BestForMe, false), (currentSubview, PlayerInfo.hasDungeonChainInProgress));
        Assert.Single(Game.Network.Sent(ActionNames.AbortCurrentlyPlayedDungeonChain));
        // Starting the chain made every list stale.
        Assert.Equal(2, Game.Network.Sent(ActionNames.GetSuitableDungeonChainsForPlayer).Count);
        Assert.Equal("Play", ItemOf<SubControls_PlayDungeonChainMenu_BestForMe>().playButton.label!.PlainText);
        Assert.True(Scenes.Find<Controls_DungeonChainsSelect_Play>()!.playLaterBut.SceneObject.ActiveInScene);
    }

    [GameFact]
    public void The_tiles_and_the_chain_in_progress_fit_in_every_language_and_on_every_screen()
    {
        Game.Open(SceneInfo.Scene.DungeonChainsGallery_Play);
        // Starts the chain first, so that the tab for the one in progress has something to lay out
        // in each language.
        AwaitNextRun(() => Player.Click(ItemOf<SubControls_PlayDungeonChainMenu_BestForMe>().playButton));
        // Collected over all languages and views and asserted once at the end, so that one failure
        // reports everything that does not fit.
        var problems = new List<string>();
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            // Opened again after each change of language, so that the texts are built in the new
            // one.
            Game.Open(SceneInfo.Scene.DungeonChainsGallery_Play);
            Player.Sees(ChainName);
            Check("in-progress");
            Player.Click(Target.Named("gallery_tab_bestForMe"));
            Player.Sees(ChainName);
            Check("tiles");
            Player.Click(Target.Named("gallery_tab_following"));
            // The notice is looked up by its key because its words change with the language,
            // whereas the chain's name stays the same.
            Player.Sees(Tx.Text("chainGallery_followingEmpty"));
            Check("following");

            // Waits for the view to come to rest, then finds the root anew, since the scene has
            // been opened again since the last language. The view and the language go into the
            // name, to tell the results apart.
            void Check(string view)
            {
                Player.Wait(1);
                var root = Scenes.Find<UiRoot>()!.SceneObject;
                problems.AddRange(FitEverywhere.OnEveryScreen(Game, $"chains-{view}-{language}", root));
            }
        }
        // Put back before the assertion, which may throw and would otherwise leave the last
        // language set for later tests.
        FitEverywhere.Speak("EN");
        FitEverywhere.AssertNone(problems);
    }

    [GameFact]
    public void Another_campaign_is_started_only_once_the_player_agrees_and_a_moderator_features_the_one_in_progress()
    {
        var mason = Game.NewAccount().WithName("Mason");
        // Lazy: the dungeons are published while string.Join reads the ids for the request.
        // Reading this sequence a second time would publish another set.
        var ids = Enumerable.Range(0, NetDungeonChain.MIN_DUNGEONS_IN_CHAIN).Select(_ => Publish(mason).id);
        var other = mason.Ask<NetDungeonChain>(ActionNames.CreateDungeonChain, (FieldNames.Name, "Mason's Descent"),
            (FieldNames.Description, ""), (FieldNames.Dungeons, string.Join(',', ids)));
        Game.Open(SceneInfo.Scene.DungeonChainsGallery_Play);
        AwaitNextRun(() => Player.Click(ItemOf<SubControls_PlayDungeonChainMenu_BestForMe>().playButton));
        // Set on the client alone and before the scene is opened again, so that the gallery shows
        // the moderator's buttons. What follows checks the request and the button, not what the
        // server made of it.
        PlayerInfo.permissions_dungeonFeaturing = true;
        Game.Open(SceneInfo.Scene.DungeonChainsGallery_Play);
        Player.Sees(ChainName);

        Player.Click("Feature chain");
        Player.Sees("Feature this campaign?");
        Player.Click("Yes");
        Player.WaitUntil(() => Game.Network.Sent(ActionNames.ModerationCommandSetDungeonChainFeaturing).Count > 0);
        var featured = Assert.Single(Game.Network.Sent(ActionNames.ModerationCommandSetDungeonChainFeaturing));
        Assert.Equal("1", featured.Fields[FieldNames.DesiredFeaturing]);
        Assert.Equal(1, Scenes.Find<SubControls_PlayDungeonChainMenu_CurrentlyPlaying>()!.moderation_featuringButtons[0]
            .RequireComponent<Widget>().Alpha);

        Player.Click(Target.Named("gallery_tab_newest"));
        Player.Sees("Mason's Descent");
        // ItemOf looks for the constructor's chain, so Mason's is searched for by its id. Items of
        // other tabs may still exist, and IsRunning passes over them.
        var item = Scenes.FindAll<DungeonChainPlayGalleryItem>()
            .Single(shown => shown.IsRunning && shown.dungeonChain!.id == other.id);
        // Mason's chain was made with an empty description, for which the tile shows dashes.
        Assert.Equal("---", item.description.PlainText);
        Player.Click(item.playButton);
        Player.Sees("Start a new campaign?");
        Player.Click("No");
        Player.Wait(0.5);
        // Declining must change neither the scene nor the chain in progress.
        Assert.Equal((SceneInfo.Scene.DungeonChainsGallery_Play, chain.id),
            (SceneInfo.currentScene, PlayerInfo.currentlyPlayedDungeonChain!.dungeonChainId));

        // This click only opens the question, so it stays outside AwaitNextRun; the "Yes" is what
        // starts the run.
        Player.Click(item.playButton);
        AwaitNextRun(() => Player.Click("Yes"));
        Assert.Equal(other.id, PlayerInfo.currentlyPlayedDungeonChain!.dungeonChainId);
    }

    [GameFact]
    public void A_campaign_saved_for_later_is_in_the_saved_tab_though_the_save_is_still_on_its_way()
    {
        Game.Open(SceneInfo.Scene.DungeonChainsGallery_Play);
        Player.Click(Target.Named("gallery_tab_newest"));
        Player.Sees(ChainName);
        // Holds the save back without an answer, so that the saved tab is opened while the server
        // does not yet know of it.
        Game.Network.Stall(ActionNames.SaveDungeonChainToPlayLater);
        Player.Click(ItemOf<SubControls_PlayDungeonChainMenu_Newest>().playLaterButton);
        Player.Click(Target.Named("chainGallery_tab_playLater"));
        Player.Wait(0.5);
        // The tab must wait for the save before it asks for the list, because an answer given now
        // would lack the chain.
        Assert.Empty(Game.Network.Sent(ActionNames.GetPlayLaterDungeonChains));

        // The first attempt runs out, and the second reaches the server.
        Game.Network.Mend();
        Game.Host.Step(1, 13);
        Assert.Equal(ChainName, ItemOf<SubControls_PlayDungeonChainMenu_PlayLater>().name.PlainText);
        // One request, made after the save went through, is enough to show the chain.
        Assert.Single(Game.Network.Sent(ActionNames.GetPlayLaterDungeonChains));
        Assert.Equal([chain.id], PlayerInfo.playersPlayLaterList.savedDungeonChains);
    }

    [GameFact]
    public void A_campaign_given_up_elsewhere_sends_the_player_back_to_the_main_menu()
    {
        // Requests made through this account go past the client, as if the same player were using
        // another device.
        var me = Game.LoggedInAccount();
        me.Ask<StartDungeonChain_Response>(ActionNames.StartDungeonChain,
            (FieldNames.IdDungeonChainOwner, chain.ownerId), (FieldNames.IdDungeonChain, chain.id));
        // Tells the client of the chain that was started behind its back. No refresh follows the
        // abort, so the client still believes in a chain that the server has dropped.
        Game.RefreshPlayer();
        Game.Settle();
        Assert.True(PlayerInfo.hasDungeonChainInProgress);
        me.Ask<object>(ActionNames.AbortCurrentlyPlayedDungeonChain);

        Game.Open(SceneInfo.Scene.DungeonChainsGallery_Play);
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        // Opening the gallery must also correct the client's own state, or it would go on offering
        // a chain that is gone.
        Assert.False(PlayerInfo.hasDungeonChainInProgress);
    }

    /// <summary>The item that a tab shows of the chain, once the tab has laid it out.</summary>
    DungeonChainPlayGalleryItem ItemOf<TTab>() where TTab : SubControls_PlayDungeonChainMenu
    {
        // The tab may not be active yet right after a click, so inactive ones are searched as
        // well.
        var tab = Scenes.Find<TTab>(includeInactive: true)!;
        // Evaluated again on each check, since the tiles appear only when the list has arrived.
        // Children about to be destroyed are skipped, or a tile of the earlier layout could be
        // returned and clicked.
        DungeonChainPlayGalleryItem? Shown() => tab.chainsGalleryGrid.Transform.Children.ToArray()
            .Where(child => !child.SceneObject.IsDoomed).Select(child => child.RequireComponent<DungeonChainPlayGalleryItem>())
            .FirstOrDefault(item => item.dungeonChain!.id == chain.id && item.IsRunning);
        Player.WaitUntil(() => Shown() != null);
        return Shown()!;
    }

    /// <summary>
    /// Gives the items in the order of the grid, which the tests compare with the order of the
    /// chain.
    /// </summary>
    static DungeonPlayGalleryItem[] DungeonItems(SubControls_PlayDungeonChainMenu_CurrentlyPlaying tab) =>
        [.. tab.shownGrid.Transform.Children.ToArray().Where(child => !child.SceneObject.IsDoomed)
            .Select(child => child.RequireComponent<DungeonPlayGalleryItem>())];
}

/// <summary>The chain in progress's rules that need no running game.</summary>
public sealed class ChainInProgressRuleTests
{
    /// <summary>
    /// In the second row dungeons 0 to 3 have been played before and two are finished in this
    /// chain. So 0 and 1 get -2, dungeon 2 gets 0, dungeon 3, played but not finished here, gets
    /// -1, dungeon 4 gets 1 and the last gets 2. The third row has nothing played or finished, and
    /// the fourth has everything finished, where each status is -2.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, false, false, true, true, true }, 2, 1, 2, 3, new[] { -2, -2, 0, 1, 2, 2 })]
    [InlineData(new[] { false, false, false, false, true, true }, 2, 1, 3, 4, new[] { -2, -2, 0, -1, 1, 2 })]
    [InlineData(new[] { true, true, true, true, true }, 0, -1, -1, 0, new[] { 0, 2, 2, 2, 2 })]
    [InlineData(new[] { false, false, false, false, false }, 5, 4, 4, 4, new[] { -2, -2, -2, -2, -2 })]
    public void Each_dungeon_of_the_chain_in_progress_takes_its_place(bool[] coinsLeft, int finished, int a, int b, int u,
        int[] statuses)
    {
        // A true entry leaves playedDungeon null, as for a dungeon never played. The ids start at
        // 100, so that an id mistaken for an index would show.
        var list = coinsLeft.Select((coins, i) => new NetPlayerRelativeDungeonInfo
        {
            dungeonInfo = new() { id = 100 + i },
            playedDungeon = coins ? null : new() { coins = 3 },
        }).ToArray();
        // The finished ones are the first of the chain, given by id as Positions takes them.
        var done = list.Take(finished).Select(offer => offer.dungeonInfo.id).ToArray();
        var places = SubControls_PlayDungeonChainMenu_CurrentlyPlaying.Positions(list, done);
        Assert.Equal((a, b, u), places);
        Assert.Equal(statuses, list.Select((_, i) => SubControls_PlayDungeonChainMenu_CurrentlyPlaying.StatusAt(i, a, b, u)));
    }

    /// <summary>
    /// Each dungeon counts its average time plus the pause between dungeons, which the first row
    /// shows to be 10: 85 + 10 = 95. In the second row the first dungeon is done, so 50 + 10 = 60
    /// remain of (10 + 10) + (50 + 10) = 80, and the share done is 20 / 80 = 0.25. A last finished
    /// index of -1 means that none is.
    /// </summary>
    [Theory]
    [InlineData(new[] { 85 }, -1, 95)]
    [InlineData(new[] { 10, 50 }, 0, 60)]
    [InlineData(new[] { 10, 50 }, 1, 0)]
    public void The_time_left_counts_the_dungeons_after_the_last_finished(int[] averageTimes, int lastFinished, long remaining)
    {
        var list = averageTimes
            .Select(time => new NetPlayerRelativeDungeonInfo { dungeonInfo = new() { averageTime = time } }).ToArray();
        var (done, left) = SubControls_PlayDungeonChainMenu_CurrentlyPlaying.Progress(list, lastFinished);
        Assert.Equal(remaining, left);
        var total = averageTimes.Sum(time => time + NetDungeonChain.SecondsBetweenDungeons);
        // Compared to four decimal places, since the share is a rounded float.
        Assert.Equal((float)(total - remaining) / total, done, 4);
    }
}
