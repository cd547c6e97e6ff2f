/*
 * Drives the game through its own menus to test what reaches one player of another's doings, and
 * what reaches the server. Accounts and published dungeons are mostly prepared in code, and then
 * one device logs in as one player after the other, so whatever the second sees must have come by
 * way of the server. On-screen checks are paired with checks of stored records or scene objects
 * where text alone would not settle the matter. Share and Open work as a pair: the first takes a
 * link from the clipboard while the builder is logged in, the second hands it to the game once the
 * other player is.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Editor;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Journeys;

/// <summary>
/// Two players on one server meet through the game alone: one finds the other by name, follows, plays, rates and comments,
/// and the other sees it all when they next come in.
/// </summary>
public sealed class SocialJourneyTests : RunTest
{
    /// <summary>
    /// Typed by the player, then looked for in both players' comment windows and expected gone
    /// after the deletion, so all of these must use the same text.
    /// </summary>
    const string Remark = "The goblin by the door got me twice.";

    /// <summary>
    /// Each act in Rowan's half leaves something for Mason's half to find: the follow brings the
    /// gift and the follower entry, the comment lights the indicator, and the three stars show on
    /// the dungeon and on the leaderboard. A step dropped from the first half therefore fails a
    /// check far below it.
    /// </summary>
    [GameFact]
    public void A_player_finds_another_by_name_follows_plays_rates_and_comments_and_the_other_sees_it_all_and_deletes_the_comment()
    {
        Player.Patience = 15;
        var mason = Game.NewAccount().WithName("Mason");
        var dungeon = Publish(mason, Goblin);
        var rowan = Game.LogIn(Game.NewAccount().WithName("Rowan"));
        Game.WaitFor(Scene.MainMenu);
        Game.PassTheNewGoals();

        Player.Click("Find a player");
        // Lower case on purpose of the check: the account is called Mason, so the search has to
        // find it whatever the case.
        Player.Type("mason");
        Player.Click("Search");
        Player.Click("Visit profile");
        Game.WaitFor(Scene.OtherPlayersProfile);
        Player.Sees("Goblin Rock");
        Player.Click("Follow");
        Player.Sees("You are now following Mason.");
        Player.Wait(0.5);
        Player.Screenshot("socialjourney-1-followed");

        // Items that are not running are passed over before dungeonInfo is read, and Single fails
        // the test if the profile shows the dungeon twice or not at all.
        var item = Scenes.FindAll<DungeonPlayGalleryItem>().Single(item => item.IsRunning && item.dungeonInfo!.id == dungeon.id);
        AwaitNextRun(() => Player.Click(item.playButton));
        Assert.Equal((DungeonPlayerMode.OtherPlayersDungeon, dungeon.id), (currentDungeonPlayerMode, currentDungeonInfo!.id));
        ClearAndExit();
        // The win has to be counted by the server before the run is left, because the play record
        // and the glory board are both checked later.
        Player.WaitUntil(() => receivedDungeonFinishConfirmationFromServer, what: "the server to count the win");
        TakeStarterCardIfOffered();
        Player.Click("Star 3");
        Player.Click("Comments");
        Player.Fill(Target.Named("New comment"), Remark);
        Player.Click("Post comment");
        Player.Sees(Remark);
        Player.Screenshot("socialjourney-2-commented");
        Player.Click("Close comments");
        // The run leads back to the builder's profile, which it was started from.
        Player.Click("Leave");
        Game.WaitFor(Scene.OtherPlayersProfile);
        Game.Settle();
        // Read from the server's record and not from the screen; the 3 is the rating clicked
        // above.
        Assert.Equal((1, 3, false), rowan.PlayOf(dungeon.id));

        // The builder comes in next on the same device, whose goals were told of already, and hears of the follower's gift.
        Game.LogIn(mason);
        Game.WaitFor(Scene.MainMenu);
        Player.Sees("A gift from Rowan");
        Player.Screenshot("socialjourney-3-gift");
        Player.Wait(1);
        Player.Click("OK");
        // News windows come over the menu, so the next click waits until the last of them is gone.
        Player.WaitUntil(() => !WindowManager.IsTellingNews);

        Player.Click("My profile");
        Game.WaitFor(Scene.Profile);
        Player.Click("Followers");
        Player.Sees("Rowan");
        Player.Wait(0.5);
        Player.Screenshot("socialjourney-4-follower");
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.MainMenu);

        Player.Click("Build");
        Game.WaitFor(Scene.MyDungeons);
        Game.Settle();
        // Held in a variable because the same indicator is read twice: lit on arrival, and out
        // once the comments were opened, the one there deleted and the window closed.
        var tab = Scenes.Find<SubControls_MyDungeons_Dungeons>()!;
        Assert.True(tab.newCommentsIndicator.ActiveInScene);
        var own = OwnDungeon(dungeon.id);
        // With a single rating of 3 the average and the total coincide, which is why both read 3.
        Assert.Equal((3f, "3"), (own.dungeonInfo!.averageStarRating, own.totalStars.PlainText));
        Player.Wait(0.5);
        Player.Screenshot("socialjourney-5-own-dungeon");
        Player.Click("Comments");
        Player.Sees(Remark);
        Player.Click(Target.Named("Delete comment"));
        // The deletion waits for this question, so the click on OK must follow it. It names the
        // writer of the comment, not the builder.
        Player.Sees("Delete the comment by Rowan?");
        Player.Click("OK");
        Player.DoesNotSee(Remark);
        Player.Click("Close comments");
        Assert.False(tab.newCommentsIndicator.ActiveInScene);
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.MainMenu);

        // The win brought the player glory, and the rating the builder stars.
        // The boards open on glory.
        Player.Click("Leaderboards");
        Game.WaitFor(Scene.Leaderboards);
        Assert.Equal(Controls_Leaderboards.Subview.TopPlayersByGlory, Controls_Leaderboards.currentSubview);
        Player.Sees("Rowan");
        Player.Screenshot("socialjourney-6-glory");
        Player.Click(Target.Named("Stars"));
        Player.Sees("Mason");
        Player.Screenshot("socialjourney-7-stars");
        Game.Settle();
        // The window already stopped showing the comment; asking the server with the builder's
        // account proves that it is gone from there too, and not only from the screen.
        Assert.Empty(mason.Ask<NetDungeonOrChainComments_Response>(ActionNames.GetDungeonComments,
            (FieldNames.IdDungeonOwner, mason.Id), (FieldNames.IdDungeon, dungeon.id)).dungeonComments!.comments);
    }
    [GameFact]
    public void Shared_links_to_a_dungeon_a_campaign_and_a_profile_open_their_pages_for_another_player_and_a_deleted_one_says_so()
    {
        Player.Patience = 15;
        var mason = Game.NewAccount().WithName("Mason");
        // One skin and one shardstone for each dungeon of the smallest campaign, and one pair more
        // for the dungeon that gets withdrawn. Were the minimum 3, this would give 4 pairs, or 8
        // cards.
        mason.WithCards([.. Enumerable.Repeat<string[]>(["skin_01_004", "shardstone_01_024"], NetDungeonChain.MIN_DUNGEONS_IN_CHAIN + 1)
            .SelectMany(cards => cards)]);
        var chain = PublishCampaign(mason, "The Long Climb", "", Goblin);
        var chained = chain.dungeonIds;
        var withdrawn = Publish(mason, Goblin).id;
        Game.LogIn(mason);
        Game.WaitFor(Scene.MainMenu);
        Game.PassTheNewGoals();

        // The builder copies a link to a dungeon, to the campaign and to the own profile, and then deletes another dungeon
        // whose link went out too.
        Player.Click("Build");
        Game.WaitFor(Scene.MyDungeons);
        Game.Settle();
        // This button switches sharing on for the list, and the second click on it below switches
        // it off again before the dungeon's properties are opened.
        Player.Click(Target.Named("Share"));
        var dungeonLink = Share(OwnDungeon(chained[^1]).shareDungeonButton);
        // The link has to be taken now, since the dungeon's entry, and its share button with it,
        // goes with the deletion.
        var withdrawnLink = Share(OwnDungeon(withdrawn).shareDungeonButton);
        Player.Screenshot("socialjourney-8-sharing");
        Player.Click(Target.Named("Share"));
        Player.Click(OwnDungeon(withdrawn).editPropertiesButton);
        Game.WaitFor(Scene.ManageDungeon);
        Game.Settle();
        Player.Click(Scenes.Find<Controls_ManageDungeon>()!.deleteDungeonButton);
        Player.Click("OK");
        Game.WaitFor(Scene.MyDungeons);
        Game.Settle();

        Player.Click("Campaigns");
        Player.Sees("The Long Climb");
        Player.Click(Target.Named("Share"));
        // Only one campaign was published, so Single needs no id to pick it.
        var chainLink = Share(Scenes.FindAll<MyDungeonChainsGalleryItem>().Single(item => item.IsRunning).shareButton);
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.MainMenu);
        Player.Click("My profile");
        Game.WaitFor(Scene.Profile);
        var profileLink = Share(Scenes.Find<SubControls_PlayersProfile>()!.invitePlayersButton);

        // The other player's game is handed each link, as the system hands it one that is opened.
        Game.LogIn(Game.NewAccount().WithName("Rowan"));
        Game.WaitFor(Scene.MainMenu);
        // A new account may be told news on reaching the menu; the first link is handed over only
        // when those windows are closed.
        Player.WaitUntil(() => !WindowManager.IsTellingNews);
        Open(dungeonLink, Scene.SpecificDungeonScene);
        // The builder's dungeons are all made from the same Goblin, so the id and not the look of
        // the page tells whether the link led to the right one.
        Assert.Equal(chained[^1], Scenes.FindAll<DungeonPlayGalleryItem>().Single(item => item.IsRunning).dungeonInfo!.id);
        Player.Screenshot("socialjourney-9-dungeon-link");
        Open(chainLink, Scene.SpecificDungeonChainScene);
        Player.Sees("The Long Climb");
        Assert.Equal(chain.id, Scenes.FindAll<DungeonChainPlayGalleryItem>().Single(item => item.IsRunning).dungeonChain!.id);
        Player.Screenshot("socialjourney-10-campaign-link");
        Open(profileLink, Scene.OtherPlayersProfile);
        Player.Sees("Mason");
        Assert.Equal(mason.Id, Controls_OtherPlayersProfile.playerId);
        Player.Screenshot("socialjourney-11-profile-link");

        // A link to a deleted dungeon still opens the dungeon page. The message appears there, and
        // its OK leads on to the main menu.
        Open(withdrawnLink, Scene.SpecificDungeonScene);
        Player.Sees("There is no such dungeon to play. Its builder may have withdrawn it.");
        Player.Screenshot("socialjourney-12-deleted-link");
        Player.Click("OK");
        Game.WaitFor(Scene.MainMenu);
    }

    [GameFact]
    public void An_address_subscribed_from_the_menu_is_verified_by_its_mailed_link_once_and_a_beta_server_stores_a_report()
    {
        Player.Patience = 15;
        // The follow-us pop-up was shown long ago, and the menu's quiet minutes after the start are over.
        Persistence.SetBoolPref("followUsPopupAlreadyShown", true);
        // Starting with no packs makes the counts at the end exact: whatever is there came from
        // the mailed link.
        var ada = Game.LogIn(Game.NewAccount().WithName("Ada").WithStarterCardsClaimed(3).WithPacks(0));
        Game.WaitFor(Scene.MainMenu);
        Game.PassTheNewGoals();
        // The server was not started as a beta here, so the button is off; after the restart below
        // the same menu offers it.
        Assert.False(Controls_MainMenu.instance.betaReportButton.Active);
        Controls_MainMenu.nearestTimeForNextPopupDialog = Time.Real;
        // Going to another scene and back brings the player into the menu anew with the pop-up's
        // time reached, which is when the pop-up is expected.
        Player.Click("Leaderboards");
        Game.WaitFor(Scene.Leaderboards);
        Player.Press(Key.Escape);
        Game.WaitFor(Scene.MainMenu);

        Player.Sees(Tx.Text("email_subscribe_title"));
        Player.Click(Target.Named("E-mail address"));
        Player.Type("ada@example.org");
        Player.Click(Tx.Text("email_subscribe_yes"));
        Player.Sees(Tx.Text("email_subscribe_accepted_title"));
        Player.Screenshot("socialjourney-13-subscribed");
        Player.Click("OK");

        // The mail's link is opened twice, and the pack comes once.
        var link = File.ReadLines(Directory.GetFiles(Path.Combine(Application.DataFolder, "server", "outbox")).Single())
            .Single(line => line.StartsWith(LinkActivation.Scheme, StringComparison.Ordinal));
        LinkActivation.Report(link);
        Player.Sees(Tx.Text("email_subscribe_confirmed"));
        Player.Screenshot("socialjourney-14-verified");
        LinkActivation.Report(link);
        // Gives a second pack the time to arrive if the link were honoured again. Both the label
        // and the stored packs would then read 2 instead of 1.
        Game.Settle();
        Player.Wait(0.5);
        Assert.Equal("1", Controls_MainMenu.instance.numPacksLabel.PlainText);
        Assert.Equal(1, ada.Stored.ownedPacks.Sum(pack => pack.countAvailable));

        // The server is started again as a beta, and the player comes back to report a problem.
        Game.StartServer(new() { IsAppBetaVersion = true });
        Game.LogIn(ada);
        Game.WaitFor(Scene.MainMenu);
        Player.Click("Report a problem");
        Player.Click(Target.Named("Report type"));
        Player.Click(Tx.Text("menu_betaReportWindow_type_bug"));
        Player.Click(Target.Named("Report"));
        Player.Type("The goblin walked through the wall.");
        Player.Screenshot("socialjourney-15-beta-report");
        Player.Click(Target.Named("Send report"));
        Player.Sees(Tx.Text("menu_betaReportWindow_sent_title"));
        Game.Settle();
        // The type is stored as the key "bug", not as the translated label that was clicked.
        Assert.Equal([("bug", "The goblin walked through the wall.")], ada.BetaReports());
    }

    /// <summary>The link that a share button puts on the clipboard.</summary>
    string Share(GenericDelegateButton button)
    {
        // Emptied first, so that a link left by an earlier share cannot pass for the one this
        // button should copy.
        Application.Clipboard = "";
        Player.Click(button);
        Player.Sees("clipboard");
        Assert.StartsWith(LinkActivation.Scheme, Application.Clipboard);
        return Application.Clipboard;
    }

    /// <summary>
    /// Follows a link and returns once its page is up. The load counter is read before the link is
    /// reported, since waiting for the page alone could be satisfied by a scene of that kind that
    /// was open already.
    /// </summary>
    void Open(string link, Scene page)
    {
        var before = sceneLoadId;
        LinkActivation.Report(link);
        Player.WaitUntil(() => sceneLoadId != before, what: $"the link {link} to be followed");
        Game.WaitFor(page);
        Game.Settle();
        Player.Wait(0.5);
    }

    /// <summary>
    /// Works only while the list of own dungeons is open. IsRunning is tested first, so dungeonInfo
    /// is never read from an item that is not running, and a missing or doubled entry throws.
    /// </summary>
    static MyDungeonsGalleryItem OwnDungeon(long id) =>
        Scenes.FindAll<MyDungeonsGalleryItem>().Single(item => item.IsRunning && item.dungeonInfo!.id == id);
}
