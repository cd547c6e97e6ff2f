/*
 * Tests the comments window from the scenes that open it, with a server behind it. The constructor
 * creates three accounts and a dungeon published by mason. Tests seed comments through Comment,
 * which speaks to the server as another account, then log in and use the window as a player.
 * Window and Rows search the scene at each use, so they stay valid after a scene change or a
 * redrawn list. Comments asks the server what it holds, which tells a stored change from one that
 * merely shows on screen.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Foundation.SceneInfo;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Social;

/// <summary>The comments of dungeons and campaigns, read, written and deleted where each scene allows, against the server.</summary>
public sealed class CommentsWindowTests : RunTest
{
    readonly TestAccount mason, rowan, tamsin;
    readonly NetDungeonInfo dungeon;

    public CommentsWindowTests()
    {
        mason = Game.NewAccount().WithName("Mason");
        rowan = Game.NewAccount().WithName("Rowan");
        // The mark-up in the name lets the tests check that names appear as typed instead of being
        // rendered as bold.
        tamsin = Game.NewAccount().WithName("[b]Tamsin[/b]").WithExp(4000);
        dungeon = Publish(mason, Goblin);
        mason.RenameDungeon(dungeon.id, "Moss and Mortar");
        // The rename went to the server, so the local copy has to be brought in line by hand
        // before tests pass it to the window.
        dungeon.name = "Moss and Mortar";
    }

    /// <summary>
    /// Inactive objects are searched too, so that a closed window can still be asked whether it is
    /// closed.
    /// </summary>
    static DungeonCommentsWindow Window => Scenes.Find<DungeonCommentsWindow>(includeInactive: true)!;

    /// <summary>
    /// Items that hold no commentDetails are left out, so an unfilled item does not count as a
    /// comment.
    /// </summary>
    static IEnumerable<DungeonCommentsWindow_CommentItem> Rows => Scenes.FindAll<DungeonCommentsWindow_CommentItem>()
        .Where(row => row.IsRunning && row.commentDetails != null);

    [GameFact]
    public void The_owner_reads_new_comments_newest_first_deletes_one_and_their_badges_go()
    {
        // Tamsin writes first and Rowan second, which is why Rowan is expected on top below.
        Comment(tamsin, "Too many [i]goblins[/i] for my taste.");
        Comment(rowan, "Lovely little rock.");
        Game.LogIn(mason);
        Game.WaitFor(Scene.MainMenu);
        Game.Open(Scene.MyDungeons);
        Game.Settle();
        var tab = Scenes.Find<SubControls_MyDungeons_Dungeons>()!;
        Assert.True(tab.newCommentsIndicator.ActiveInScene);

        Player.Click("Comments");
        Player.Sees("Lovely little rock.");
        // Rows are sorted by height on the screen, highest first, because the order in which
        // FindAll returns them need not be the order the player sees.
        Assert.Equal(["Rowan", "[b]Tamsin[/b]"], Rows.OrderByDescending(row => row.Transform.Position.Y)
            .Select(row => row.playerName.PlainText));
        // Another player's mark-up stays as they typed it.
        Player.Sees("Too many [i]goblins[/i] for my taste.");
        // Exactly one figure per row: a redraw that added a second without removing the first
        // would fail here.
        Assert.All(Rows, row => Assert.Equal(1, row.playerCharacterParent.Children.Length));
        // The badge was lit before the window opened, so reading the comments is what cleared it,
        // along with the player's count.
        Assert.False(tab.newCommentsIndicator.ActiveInScene);
        Assert.Equal(0, PlayerInfo.newlyCommentedDungeonsCount);
        Assert.True(Window.newCommentInput.IsRunning);
        Player.Wait(0.5);
        Player.Screenshot("comments-own");
        FitsEverywhere("comments-own");

        // Each row has its own delete button, so the row is found by its author's id and the click
        // is confined to it.
        var tamsins = Rows.Single(row => row.commentDetails!.playerId == tamsin.Id);
        Player.Click(Target.Named("Delete comment").Within(tamsins.SceneObject));
        Player.Sees("Delete the comment by [b]Tamsin[/b]?");
        Player.Click("OK");
        Player.DoesNotSee("Too many [i]goblins[/i] for my taste.");
        Game.Settle();
        // The row has already left the screen; this asks the server whether the comment is gone
        // there too.
        Assert.Single(Comments(dungeon));

        // Deleting the last one says that the list is empty rather than leaving it blank.
        Player.Click(Target.Named("Delete comment").Within(Rows.Single().SceneObject));
        Player.Click("OK");
        Player.Sees("No comments yet.");
        Game.Settle();
        Assert.Empty(Comments(dungeon));
    }

    [GameFact]
    public void A_deleted_comment_leaves_no_gap_above_the_next()
    {
        Comment(tamsin, "Too many goblins for my taste.");
        Comment(rowan, "Lovely little rock.");
        Game.LogIn(mason);
        Game.WaitFor(Scene.MainMenu);
        Game.Open(Scene.MyDungeons);
        Game.Settle();
        Player.Click("Comments");
        Player.Sees("Lovely little rock.");
        Player.Wait(0.5);
        // This is the height of the newest row, Rowan's. Once it is deleted, the remaining row
        // must move up to this height.
        var top = Rows.Max(row => row.Transform.Position.Y);

        Player.Click(Target.Named("Delete comment").Within(Rows.Single(row => row.commentDetails!.playerId == rowan.Id).SceneObject));
        Player.Click("OK");
        Player.DoesNotSee("Lovely little rock.");
        Player.Wait(0.5);
        Player.Screenshot("comments-one-deleted");
        Assert.Equal(top, Rows.Single().Transform.Position.Y, 0.01f);
    }

    [GameFact]
    public void A_campaigns_comments_open_from_its_row_among_the_own_and_read_clears_the_campaigns_badge()
    {
        var count = NetDungeonChain.MIN_DUNGEONS_IN_CHAIN;
        // The two cards are repeated once per dungeon of the smallest campaign allowed: a minimum
        // of 3 would give six entries.
        mason.WithCards([.. Enumerable.Repeat<string[]>(["skin_01_004", "shardstone_01_024"], count).SelectMany(cards => cards)]);
        var chain = PublishCampaign(mason, "The Long Climb", "", Goblin);
        var target = new (string, object)[] { (FieldNames.IdDungeonChainOwner, mason.Id), (FieldNames.IdDungeonChain, chain.id) };
        // The campaign is started before it is commented on, the same order that Comment uses for
        // a dungeon.
        tamsin.Ask<object>(ActionNames.StartDungeonChain, target);
        // The text travels percent-escaped: "%21" stands for "!", so the window must show
        // "Steep!".
        tamsin.Ask<object>(ActionNames.AddDungeonChainComment,
            [.. target, (FieldNames.UsedAvatar, 4), (FieldNames.CommentText, "Steep%21")]);

        Game.LogIn(mason);
        Game.WaitFor(Scene.MainMenu);
        Game.Open(Scene.MyDungeons);
        Player.Click("Campaigns");
        Game.Settle();
        var tab = Scenes.Find<SubControls_MyDungeons_DungeonChains>()!;
        Assert.True(tab.newCommentsIndicator.ActiveInScene);
        Player.Click(Target.Named("Comments").Within(Target.Of<MyDungeonChainsGalleryItem>()));
        Player.Sees("Steep!");
        // The comment is not yet marked as old during its first reading, although the same reading
        // clears the campaign's badge.
        Assert.False(Assert.Single(Rows).oldCommentIndicator.ActiveInScene);
        Game.Settle();
        Assert.False(tab.newCommentsIndicator.ActiveInScene);
        Assert.Equal(0, PlayerInfo.newlyCommentedDungeonChainsCount);
    }

    [GameFact]
    public void A_gallery_shows_comments_to_read_only_reloads_after_half_a_minute_and_leads_to_the_authors_profile()
    {
        Comment(tamsin, "Mind the chest.");
        Game.LogIn(rowan);
        Game.WaitFor(Scene.MainMenu);
        Controls_SpecificDungeonScene.ShowDungeon(dungeon.id);
        Game.WaitFor(Scene.SpecificDungeonScene);
        Game.Settle();

        Player.Click("Comments");
        Player.Sees("Mind the chest.");
        // Rowan does not own the dungeon and came through its gallery page, so neither the writing
        // part nor a delete button may show.
        Assert.False(Window.readWriteModeParent.ActiveInScene);
        Player.DoesNotSee("Delete comment");
        Assert.Single(Game.Network.Sent(ActionNames.GetDungeonComments));

        Player.Press(Key.Escape);
        Player.WaitUntil(() => !Window.SceneObject.ActiveInScene);
        Player.Click("Comments");
        Player.Sees("Mind the chest.");
        // The count is still one, so the second opening was served from the comments already
        // loaded.
        Assert.Single(Game.Network.Sent(ActionNames.GetDungeonComments));
        Player.Click("Close comments");
        // One second beyond the cache's lifetime makes the next opening ask the server again,
        // which brings the count to two.
        Player.Wait(DungeonCommentsWindow.CacheSeconds + 1);
        Player.Click("Comments");
        Player.Sees("Mind the chest.");
        Player.WaitUntil(() => Game.Network.Sent(ActionNames.GetDungeonComments).Count == 2, what: "a second load");

        Player.Click("View profile");
        Game.WaitFor(Scene.OtherPlayersProfile);
        Player.Sees("[b]Tamsin[/b]");
    }

    [GameFact]
    public void A_failed_load_ends_the_wait_and_a_failed_post_keeps_the_text()
    {
        Game.LogIn(mason);
        Game.WaitFor(Scene.MainMenu);
        Game.Open(Scene.MyDungeons);
        Game.Settle();
        // The refusal must be set before the click, since opening the window is what sends the
        // request.
        Game.Network.Refuse(ActionNames.GetDungeonComments, NetRequestExceptionType.InvalidIdException);
        Player.Click("Comments");
        Player.Sees("The comments could not be loaded.");
        // A flag left on after a failure would keep the window waiting, so it is checked after the
        // failed load and again after the failed post.
        Assert.False(Window.currentlyLoading);

        Game.Network.Mend();
        Player.Click("Close comments");
        Player.Click("Comments");
        Player.Sees("No comments yet.");

        // The counter shows from twenty characters left, and a text that the game set past the limit turns it red.
        foreach (var (length, shown, isOver) in new[] { (Wire.MaxCommentChars - 21, "", false), (Wire.MaxCommentChars - 20, "20", false),
            (Wire.MaxCommentChars + 1, "-1", true) })
        {
            // Nothing waits between setting the text and reading the label, so the counter has to
            // follow the value at once.
            Window.newCommentInput.Value = new string('a', length);
            Assert.Equal((shown, isOver ? Window.tooManyCharsColor : Window.remainingCharsColor),
                (Window.newComment_remainingCharsLabel.PlainText, Window.newComment_remainingCharsLabel.Color));
        }

        Game.Network.Refuse(ActionNames.AddDungeonComment, NetRequestExceptionType.InvalidFormatException);
        Player.Fill(Target.Named("New comment"), "First!");
        Player.Click("Post comment");
        Player.Sees("Your comment was not posted");
        Assert.Equal("First!", Window.newCommentInput.Value);
        Assert.False(Window.currentlyLoading);

        Game.Network.Mend();
        Player.Fill(Target.Named("New comment"), "   ");
        Player.Click("Post comment");
        Game.Settle();
        // The one request is the refused "First!". The text of three spaces was not sent, even
        // though the network works again.
        Assert.Single(Game.Network.Sent(ActionNames.AddDungeonComment));
        Player.Fill(Target.Named("New comment"), "First!");
        Player.Click("Post comment");
        Player.WaitUntil(() => Rows.Any(), what: "the posted comment");
        Assert.Equal("", Window.newCommentInput.Value);
        Assert.True(Rows.Single().playerName.IsBold);
    }

    [GameFact]
    public void A_comment_posted_while_the_server_is_gone_waits_as_a_draft_behind_the_title_that_names_the_server()
    {
        Game.LogIn(mason);
        Game.WaitFor(Scene.MainMenu);
        Game.Open(Scene.MyDungeons);
        Game.Settle();
        Player.Click("Comments");
        Player.Sees("No comments yet.");

        // The server stops after the window has loaded, so the post is the action that meets the
        // lost connection.
        Game.StopServer();
        Player.Fill(Target.Named("New comment"), "Typed into the void.");
        Player.Click("Post comment");
        // Finding out that the server is gone can take longer than an ordinary step, so the driver
        // is told to wait longer before it gives up.
        Player.Patience = 60;
        Player.Sees("Can't connect to the game's own server on this computer.");
        Assert.Equal(Scene.Splash, currentScene);

        Game.StartServer();
        Player.Click("Retry");
        Game.WaitFor(Scene.MainMenu);
        Game.Open(Scene.MyDungeons);
        Game.Settle();
        Player.Click("Comments");
        Player.Sees("No comments yet.");
        // The draft has outlived the title screen and a new visit to the scene, and the text is
        // back in the field without being typed again.
        Assert.Equal("Typed into the void.", Window.newCommentInput.Value);
        Player.Click("Post comment");
        Player.WaitUntil(() => Rows.Any(), what: "the posted comment");
        Assert.Equal("Typed into the void.", Assert.Single(Comments(dungeon)).text);
        // A successful post clears the draft; otherwise the same text would be offered again at
        // the next opening.
        Assert.Equal("", CommentDraft.Of(isForChain: false, dungeon.id));
    }

    [GameFact]
    public void Switching_to_another_dungeon_while_one_loads_shows_the_other_and_the_late_answer_is_not_kept()
    {
        // This dungeon gets no comments while the first gets one, so whatever is shown or cached
        // later reveals whose answer was used.
        var other = Publish(mason, Goblin);
        Comment(tamsin, "On the first.");
        Game.LogIn(mason);
        Game.WaitFor(Scene.MainMenu);
        Game.Open(Scene.MyDungeons);
        Game.Settle();
        Player.Patience = 40;
        // The first load is held up, so the second Display is called while the window is still
        // loading.
        Game.Network.Stall(ActionNames.GetDungeonComments);
        DungeonCommentsWindow.Display(dungeon);
        Player.Wait(0.2);
        Assert.True(Window.currentlyLoading);

        Game.Network.Mend();
        DungeonCommentsWindow.Display(other);
        Player.Sees("No comments yet.");
        Assert.False(Window.currentlyLoading);
        Game.Settle();
        // Two different dungeon ids show that both loads were really asked for; Distinct keeps a
        // repeated request from counting twice.
        Assert.Equal(2, Game.Network.Sent(ActionNames.GetDungeonComments).Select(request => request.Fields[FieldNames.IdDungeon]).Distinct().Count());
        // The cache must hold the second dungeon's empty list. The first dungeon's late answer
        // would put one comment in it.
        Assert.Empty(Window.cachedComments!);
        Assert.Empty(Rows);
    }

    [GameFact]
    public void After_a_won_run_the_player_comments_once_on_the_dungeon_and_returns_to_the_won_window()
    {
        Game.LogIn(rowan);
        Game.WaitFor(Scene.MainMenu);
        Enter(dungeon);
        Defeat(listOfHostileUnitsAlive[0]);
        EnterExit();
        // The offer of a card depends on the run, so it is dealt with if it comes, before the won
        // window's buttons are used.
        TakeStarterCardIfOffered();
        Player.Wait(2);
        Player.Click("Comments");
        Player.Sees(Tx.Text("comments_noCommentsPresent_inDungeonPlayer"));
        FitsEverywhere("comments-play");

        Player.Fill(Target.Named("New comment"), "  Short and sweet.  ");
        Player.Click("Post comment");
        Player.WaitUntil(() => Rows.Any(), what: "the posted comment");
        var posted = Assert.Single(Rows);
        Assert.Equal("Short and sweet.", posted.commentText.PlainText);
        // During play even the player's own comment has neither a profile button nor a delete
        // button.
        Assert.False(posted.viewPlayerProfileButton.SceneObject.ActiveInScene || posted.deleteButton.SceneObject.ActiveInScene);
        // One comment per run: after posting, the field is gone and the button is dimmed.
        Assert.False(Window.newCommentInput.IsRunning);
        Assert.Equal(GenericDelegateButton.DimmedAlpha, Window.commitCommentButton.RequireComponent<Widget>().Alpha);
        Player.Screenshot("comments-play");

        Player.Click("Close comments");
        Player.Sees(Tx.Text("dongeonPlayer_won_title"));
        Assert.Equal(WindowType.DungeonPlayer_DungeonWonWindow, WindowManager.GetActiveWindowType());
        Assert.Equal("Short and sweet.", Assert.Single(Comments(dungeon)).text);
    }

    /// <summary>The window over its scene, as the game shows it anew in each language.</summary>
    void FitsEverywhere(string name) => FitEverywhere.Check(Game, name, () =>
    {
        // Relocalize renews just the texts held by LocalizeLabel components, so the window is
        // refreshed as well to write the rest in the new language.
        FitEverywhere.Relocalize(Window.SceneObject);
        Window.Refresh(calledInternally: true);
    }, () => Window.SceneObject);

    /// <summary>
    /// Posts straight to the server as the given author, without the window. The dungeon is started
    /// first, and the text is escaped, so a space travels as "%20" and arrives as the author wrote
    /// it.
    /// </summary>
    void Comment(TestAccount author, string text)
    {
        author.Ask<object>(ActionNames.StartDungeon, (FieldNames.IdDungeonOwner, mason.Id), (FieldNames.IdDungeon, dungeon.id));
        author.Ask<object>(ActionNames.AddDungeonComment, (FieldNames.IdDungeonOwner, mason.Id), (FieldNames.IdDungeon, dungeon.id),
            (FieldNames.DungeonVersion, dungeon.versionPublished), (FieldNames.UsedAvatar, 2),
            (FieldNames.CommentText, Uri.EscapeDataString(text)));
    }

    /// <summary>
    /// Asks as mason whoever is logged in, and names him as the owner, so it serves only dungeons
    /// that he published. An answer without dungeonComments would throw.
    /// </summary>
    List<NetCommentDetails> Comments(NetDungeonInfo shown) =>
        mason.Ask<NetDungeonOrChainComments_Response>(ActionNames.GetDungeonComments,
            (FieldNames.IdDungeonOwner, mason.Id), (FieldNames.IdDungeon, shown.id)).dungeonComments!.comments;
}
