/*
 * Reports links to LinkActivation as if they had been opened from outside and checks which scene,
 * message or request follows. A link may arrive before the log in, and is then kept until the
 * player is in, or during a session, where it acts at once. The scenes' controls hold the ids in
 * static fields, which the tests read after the scene has loaded.
 */
using System.Globalization;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Game.Play;
using Varkhold.Game.Social;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Backend;

public sealed class LinkTests : IDisposable
{
    readonly WholeGame game = new();

    public LinkTests() => WholeGame.Blank(Scene.ExplicitLogin, Scene.MainMenu, Scene.Profile, Scene.OtherPlayersProfile,
        Scene.SpecificDungeonScene, Scene.SpecificDungeonChainScene);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second dungeon link replaces the first, so 42 is opened and 1 is not. The chain link has
    /// a scene of its own and survives; it opens last although it was reported first.
    /// </summary>
    [GameFact]
    public void Links_that_open_the_game_are_replayed_after_the_log_in_one_for_each_scene()
    {
        var visited = new List<string>();
        Scenes.Loaded += visited.Add;
        LinkActivation.Report("varkhold://play_campaign.html?c=8&o=2");
        LinkActivation.Report("varkhold://play_shard?d=1");
        LinkActivation.Report("varkhold://play_shard?d=42&o=7");
        game.Open(Scene.Splash);
        game.Open(Scene.ExplicitLogin);
        game.LogIn();
        game.WaitFor(Scene.SpecificDungeonChainScene);

        Assert.Equal(["Splash", "ExplicitLogin", "Splash", "MainMenu", "SpecificDungeonScene", "SpecificDungeonChainScene"],
            visited);
        Assert.Equal((42, 8), (Controls_SpecificDungeonScene.dungeonId, Controls_SpecificDungeonChainScene.dungeonChainId));
    }

    [GameFact]
    public void A_malformed_link_is_ignored()
    {
        game.LogIn();
        // These have missing, empty, unreadable or repeated values, an unknown action, a lone %
        // that is no complete escape, a number too large for 64 bits, verify links that must not
        // be sent, and another scheme. The log in comes first because one link contains the
        // player's id.
        string[] links =
        [
            "varkhold://", "varkhold://play_shard", "varkhold://play_shard?d=", "varkhold://play_shard?d=1x",
            "varkhold://follow?p=%",
            "varkhold://play_shard?d=99999999999999999999", "varkhold://play_shard?d=1&d=2", "varkhold://dance?p=1",
            $"varkhold://verify?p={PlayerInfo.id}", "varkhold://verify?p=999&c=abc", "https://example.org/play_shard?d=1",
        ];
        foreach (var link in links) LinkActivation.Report(link);
        game.Host.Step(2);

        Assert.Equal(Scene.MainMenu, currentScene);
        Assert.Empty(game.Network.Sent(ActionNames.VerifySubscribedEmail));
    }

    [GameFact]
    public void What_is_shared_opens_again()
    {
        game.LogIn();
        (Action Share, Scene Opens)[] table =
        [
            (() => DeepLinkSharing.SharePlayDungeonLink(7, 42), Scene.SpecificDungeonScene),
            (() => DeepLinkSharing.SharePlayDungeonChainLink(7, 43), Scene.SpecificDungeonChainScene),
            (() => DeepLinkSharing.ShareOtherPlayersProfileLink(7), Scene.OtherPlayersProfile),
            (DeepLinkSharing.ShareLinkToMyAccount, Scene.Profile),
        ];
        foreach (var (share, opens) in table)
        {
            share();
            game.Player.Sees("clipboard");
            // The link goes back in just as sharing wrote it to the clipboard, so writer and
            // reader must agree on its form.
            LinkActivation.Report(Application.Clipboard);
            game.WaitFor(opens);
        }
        Assert.Equal((42, 43), (Controls_SpecificDungeonScene.dungeonId, Controls_SpecificDungeonChainScene.dungeonChainId));
        // A shared profile opens without following the player at once.
        Assert.Equal((7, false), (Controls_OtherPlayersProfile.playerId, Controls_OtherPlayersProfile.instantlyFollow));
    }

    [GameFact]
    public void The_link_in_the_mail_confirms_the_address_and_brings_its_reward()
    {
        // Starts without packs, so that any pack found at the end must have come with the
        // confirmation.
        var me = game.NewAccount().WithPacks(0);
        me.Ask<object>(ActionNames.SubscribeUsingEmail, (FieldNames.Email, "ada@example.org"), (FieldNames.Language, "EN"));
        var mail = Directory.GetFiles(Path.Combine(Application.DataFolder, "server", "outbox")).Single();
        // Single throws unless the mail has exactly one line that starts with the scheme. The
        // added %20 is an encoded space, which must not spoil the link. It is reported before the
        // log in, so it also has to wait for it.
        LinkActivation.Report(File.ReadLines(mail).Single(line => line.StartsWith(LinkActivation.Scheme)) + "%20");
        game.LogIn(me);

        game.Player.Sees("is confirmed");
        Assert.True(PlayerInfo.alreadyEmailSubscribed && PlayerInfo.GetNumAvailablePacksTotal() > 0);
    }

    [GameFact]
    public void During_play_a_dungeon_link_is_refused_and_a_follow_link_follows_in_place()
    {
        var builder = game.NewAccount().WithName("Builder");
        game.LogIn(game.NewAccount(TutorialPhase.FirstDungeon));
        game.WaitFor(Scene.DungeonPlayer);

        LinkActivation.Report("varkhold://play_shard?d=1");
        game.Player.Sees("Leave this dungeon");
        LinkActivation.Report($"varkhold://follow_me.html?p={builder.Id}");
        game.Player.Sees("now following Builder");

        Assert.Equal(Scene.DungeonPlayer, currentScene);
        // The player now follows Builder, who does not own this dungeon, so the flag for its owner
        // must stay false.
        Assert.False(Controls_DungeonPlayer.playerAlreadyFollowsDungeonOwner);
    }

    [GameTheory]
    [InlineData("varkhold://play_shard?d=1", "Leave this dungeon")]
    [InlineData("varkhold://follow?p={0}", "now following Builder")]
    public void A_link_that_opens_the_game_into_the_tutorial_is_answered_where_the_player_sees_it(string link, string answer)
    {
        var builder = game.NewAccount().WithName("Builder");
        LinkActivation.Report(string.Format(CultureInfo.InvariantCulture, link, builder.Id));
        game.LogIn(game.NewAccount(TutorialPhase.FirstDungeon));

        // Stops as soon as the answer can be seen and then looks at actSceneReady. An answer shown
        // too early, under the cover, would be caught while that is still false.
        game.Player.WaitUntil(() => game.Player.CanSee(answer));
        Assert.True(actSceneReady, "The answer came while the cover still hid the dungeon.");
    }
}
