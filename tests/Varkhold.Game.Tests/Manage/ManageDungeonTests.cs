/*
 * Drives the scene that manages one of the player's dungeons by clicks, drags and keys, and
 * compares what the screen shows, what the client holds and what the server stored. Build or
 * Chained puts dungeons on the server first; Start then logs the owner in, which is how the client
 * finds them, and opens the scene. Rename and Offer make the changes, and ItemOf tells whether a
 * card stands in the list. Game.Network.Refuse makes one named action fail, so that the client can
 * be seen putting its earlier state back, while Stored asks the server past the client.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Game.Editor;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Manage;

/// <summary>One of the player's own dungeons, managed by pointer and keys against the real server.</summary>
public sealed class ManageDungeonTests : RunTest
{
    /// <summary>
    /// The tests lean on how these stones differ: a new dungeon has RedStone and size 2,
    /// LargerRedStone makes it 3, and PurpleStone is turned away for its colour. A "+" after an
    /// identifier names the golden variant, which the list treats as a card of its own.
    /// </summary>
    const string RedStone = "shardstone_01_021", LargerRedStone = "shardstone_01_031", PurpleStone = "shardstone_01_024";
    const string RedSkin = "skin_01_001", PurpleSkin = "skin_01_004";

    /// <summary>
    /// Holds one plain and one golden copy of the larger stone, so that a swap between two stones
    /// of the same size can be tried.
    /// </summary>
    readonly TestAccount owner;

    public ManageDungeonTests() =>
        owner = Game.NewAccount().WithName("Mason").WithCards(LargerRedStone, LargerRedStone + "+");

    /// <summary>
    /// Looked up at each use, because a test may open the scene again and must then see the
    /// controls of the new one.
    /// </summary>
    static Controls_ManageDungeon Controls => Scenes.Find<Controls_ManageDungeon>()!;

    [GameFact]
    public void A_rename_and_a_larger_shardstone_show_at_once_and_what_the_server_refuses_is_put_back()
    {
        var dungeon = Build(owner, Goblin);
        Start(dungeon);
        Player.Sees("Goblin Rock");
        Player.Screenshot("manage-new");
        Player.Click(Target.Named("manageDungeon_skin"));
        Player.Sees("Build a red dungeon");
        Player.Press(Key.Escape);
        Player.DoesNotSee("Build a red dungeon");

        // The spaces at both ends are dropped and the three in the middle become one, so "Mossy
        // Keep" is what the server must hold.
        Rename("  Mossy   Keep ");
        Player.Sees("Dungeon renamed.");
        Assert.Equal("Mossy Keep", Stored(dungeon).name);
        Game.Network.Refuse(ActionNames.RenameDungeon, NetRequestExceptionType.InvalidFormatException);
        Rename("Ashen Hall");
        Player.Sees("The name could not be changed.");
        // The refused "Ashen Hall" must leave the label, which goes back to the last name that the
        // server accepted.
        Assert.Equal("Mossy Keep", Controls.dungeonName.PlainText);
        Game.Network.Mend();

        // Refused by their kind or colour, each with its own reason, and the card stays in the list.
        (string Card, string Reason)[] refused =
        [
            (PurpleStone, "must be of the same colour"),
            (PurpleSkin, "cannot be changed"),
        ];
        foreach (var (card, reason) in refused)
        {
            Offer(card);
            Player.Sees(reason);
            Assert.NotNull(ItemOf(card));
        }

        Offer(LargerRedStone);
        Player.Sees("A larger shardstone?");
        Player.Wait(0.3);
        Player.Screenshot("manage-larger-stone");
        // While the question is open the card is in neither place: it has left the list, and the
        // dungeon has not taken it. The answer "no" must bring it back, which the test waits for.
        Assert.Null(ItemOf(LargerRedStone));
        Player.Click(Tx.Text("no"));
        Player.WaitUntil(() => ItemOf(LargerRedStone) != null, what: "the card back in the list");
        Assert.Equal(2, Controls.dungeonInfo!.size);
        // Counts from the start of the test, so it also shows that the purple stone was turned
        // down by the client without asking the server.
        Assert.Empty(Game.Network.Sent(ActionNames.SetDungeonShardstone));

        Offer(LargerRedStone);
        Player.Click(Tx.Text("yes"));
        Player.WaitUntil(() => Controls.dungeonInfo!.size == 3);
        Assert.Equal(Tx.GetLocalizedCardName(LargerRedStone), Controls.dungeonShardstoneItem.itemName.Text);
        // The client shows size 3 before the request need be done, so outstanding requests are let
        // finish before Stored reads the server's side.
        Game.Settle();
        Assert.Equal((3, LargerRedStone), (Stored(dungeon).size, Stored(dungeon).shardstoneIdentifier));
        // The stone that was replaced is free again and must be offered in the list.
        Assert.NotNull(ItemOf(RedStone));

        // RedStone would take the dungeon from size 3 back to 2, which is refused with a reason of
        // its own.
        Offer(RedStone);
        Player.Sees("A dungeon can only grow");

        // One of the same size is swapped without asking; the server's refusal brings the earlier one back.
        Game.Network.Refuse(ActionNames.SetDungeonShardstone, NetRequestExceptionType.InvalidPaymentException);
        Offer(LargerRedStone + "+");
        Player.Sees("The shardstone could not be changed.");
        Assert.Equal(LargerRedStone, Controls.dungeonInfo!.shardstoneIdentifier);
        Assert.NotNull(ItemOf(LargerRedStone + "+"));
        Player.Wait(0.5);
        Player.Screenshot("manage-larger");

        Player.Press(Key.Escape);
        Game.WaitFor(SceneInfo.Scene.MyDungeons);
    }

    [GameFact]
    public void A_golden_shardstone_swapped_for_a_plain_one_comes_back_into_the_list()
    {
        var dungeon = Build(owner);
        Start(dungeon);
        // Going from size 2 to 3 raises the question, hence the "yes"; the later swap keeps size 3
        // and needs no answer.
        Offer(LargerRedStone + "+");
        Player.Click(Tx.Text("yes"));
        Game.Settle();
        Assert.Equal(LargerRedStone + "+", Stored(dungeon).shardstoneIdentifier);

        Game.Open(SceneInfo.Scene.ManageDungeon);
        Offer(LargerRedStone);
        Game.Settle();
        Assert.Equal(LargerRedStone, Stored(dungeon).shardstoneIdentifier);
        // The card that comes back must be the golden one. ItemOf compares the full identifier
        // with its "+", so a plain copy in the list would not satisfy this.
        Assert.NotNull(ItemOf(LargerRedStone + "+"));
    }

    [GameFact]
    public void A_won_play_test_makes_it_ready_and_it_is_then_published_unpublished_and_deleted()
    {
        var dungeon = Build(owner, Goblin);
        Start(dungeon);
        // Without a won run, Publish opens a question in place of publishing, and "no" must leave
        // the player in this scene.
        Player.Click("Publish");
        Player.Sees("Win it first");
        Player.Click(Tx.Text("no"));
        Player.Wait(0.3);
        Assert.Equal(SceneInfo.Scene.ManageDungeon, SceneInfo.currentScene);

        AwaitNextRun(() => Player.Click("Play"));
        // The same Play button chooses the mode by the dungeon's state: the version under
        // construction while nothing is published, and the published one later in this test.
        Assert.Equal(DungeonPlayerMode.MyDungeon_PreferUnderConstruction, currentDungeonPlayerMode);
        EnterExit();
        Player.Click(Tx.Text("ok"));
        Game.WaitFor(SceneInfo.Scene.ManageDungeon);
        Player.Sees("Goblin Rock");
        // Winning the test run is what sets this flag, and the scene must show it on return.
        Assert.True(Controls.dungeonInfo!.readyToPublish);
        Assert.Equal(1, Controls.dungeonReadyToPublishIndicator.Alpha);
        Player.Wait(1.5);
        Player.Screenshot("manage-ready");

        // A refusal puts back the buttons of the version that the server confirmed.
        Game.Network.Refuse(ActionNames.PublishDungeon, NetRequestExceptionType.InvalidFormatException);
        Player.Click("Publish");
        Player.Sees("The dungeon could not be published.");
        Player.Sees("Publish");
        // The client must not keep a version number for a publication that failed; -1 is its value
        // while nothing is published.
        Assert.Equal(-1, Controls.dungeonInfo!.versionPublished);
        Game.Network.Mend();

        // Read before the click, since the server's answer to publishing carries a player with
        // more experience, and the client must take it over.
        var expBefore = PlayerInfo.exp;
        Player.Click("Publish");
        Player.Sees("Unpublish");
        Game.Settle();
        Assert.True(Stored(dungeon).IsPublished());
        Assert.True(Controls.dungeonPublishedIndicator.Active);
        Assert.True(PlayerInfo.exp > expBefore, "The answer's player was not taken.");
        Assert.Contains("\"Origin\":\"ManageDungeon\"", File.ReadAllLines(Path.Combine(Application.DataFolder, Analytics.FileName))
            .Last(line => line.Contains("\"PublishedDungeon\"")));
        Player.Wait(0.5);
        Player.Screenshot("manage-published");

        // A published dungeon is played as the others meet it.
        AwaitNextRun(() => Player.Click("Play"));
        Assert.Equal(DungeonPlayerMode.MyDungeon_PreferPublished, currentDungeonPlayerMode);
        EnterExit();
        Player.Click(Tx.Text("ok"));
        Game.WaitFor(SceneInfo.Scene.ManageDungeon);

        // Changes saved since stand apart from what other players meet, and are published only after a won test.
        var changed = LevelRepresentation.FromObjects(
            [.. LevelRepresentation.FromJson(NewDungeon.Content).Objects(), new PlacedObject(Goblin, new(0, 0, 1))]);
        // Saved straight to the server, past the running client, so the change shows only once the
        // scene is opened again. The added goblin makes the content differ from what was won,
        // which hides the publish button and dims the ready indicator.
        owner.SaveDungeon(dungeon.id, changed.ToJson());
        Game.Open(SceneInfo.Scene.ManageDungeon);
        Player.Sees("Changes not published");
        Assert.False(Controls.publishDungeonButton.SceneObject.ActiveInScene);
        Assert.Equal(GenericDelegateButton.DimmedAlpha, Controls.dungeonReadyToPublishIndicator.Alpha);

        Game.Network.Refuse(ActionNames.UnpublishDungeon, NetRequestExceptionType.InvalidIdException);
        Player.Click("Unpublish");
        Player.Sees("The dungeon could not be unpublished.");
        Player.Sees("Unpublish");
        // After the refusal the client must still count the dungeon as published, and the
        // Unpublish button must be there for the second try.
        Assert.True(Controls.dungeonInfo!.IsPublished());
        Game.Network.Mend();
        Player.Click("Unpublish");
        Player.Sees("Publish");
        Game.Settle();
        Assert.False(Stored(dungeon).IsPublished());

        // The dungeon holds one red skin and two are free. Deleting it must release that one, so
        // the last assertion expects 2 + 1 = 3.
        var freeBefore = PlayerInfo.GetRemainingCardVariantCount(RedSkin, golden: false);
        Assert.Equal(2, freeBefore);
        Player.Click("Delete");
        Player.Sees("Delete this dungeon?");
        Player.Wait(0.3);
        Player.Screenshot("manage-delete");
        Player.Click(Tx.Text("no"));
        Player.Wait(0.3);
        // Declining the question must send nothing; the request may leave only after the "yes"
        // below.
        Assert.Empty(Game.Network.Sent(ActionNames.DeleteDungeon));
        Player.Click("Delete");
        Player.Click(Tx.Text("yes"));
        Game.WaitFor(SceneInfo.Scene.MyDungeons);
        Game.Settle();
        Assert.Empty(owner.Ask<List<NetDungeonInfo>>(ActionNames.ListPlayersOwnDungeons));
        Assert.Equal(freeBefore + 1, PlayerInfo.GetRemainingCardVariantCount(RedSkin, golden: false));
    }

    [GameFact]
    public void Publishing_what_was_never_won_plays_it_first_and_the_win_publishes_it()
    {
        var dungeon = Build(owner);
        Start(dungeon);
        Player.Click("Publish");
        AwaitNextRun(() => Player.Click(Tx.Text("yes")));
        // Agreeing to the question starts a run in a mode of its own, which carries the wish to
        // publish through to the win.
        Assert.Equal(DungeonPlayerMode.MyDungeon_IntendToPublish, currentDungeonPlayerMode);
        EnterExit();
        Player.Click(Tx.Text("ok"));
        Game.WaitFor(SceneInfo.Scene.ManageDungeon);
        Player.Sees("Unpublish");
        Assert.True(Stored(dungeon).IsPublished());
        // The server has the dungeon as published although the client sent no separate publish
        // request, so the win itself brought it about.
        Assert.Empty(Game.Network.Sent(ActionNames.PublishDungeon));
    }

    [GameFact]
    public void A_dungeon_in_a_chain_can_be_neither_unpublished_nor_deleted_and_leads_to_its_chain()
    {
        var dungeons = Chained(out var chain);
        Start(dungeons[2]);
        Player.Sees("Five Halls");
        // The buttons look dimmed but still take clicks, since a click is how the player learns
        // the reason.
        Assert.Equal(GenericDelegateButton.DimmedAlpha, Controls.unpublishDungeonButton.RequireComponent<Widget>().Alpha);
        Assert.Equal(GenericDelegateButton.DimmedAlpha, Controls.deleteDungeonButton.RequireComponent<Widget>().Alpha);
        Player.Wait(0.5);
        Player.Screenshot("manage-chained");

        foreach (var button in (string[])["Unpublish", "Delete"])
        {
            Player.Click(button);
            Player.Sees("This dungeon belongs to a campaign");
            // Gives the first button's message time to go, so that it is not mistaken for the
            // answer to the second.
            Player.Wait(3.5);
        }
        // Delete must stop at the message and not open its usual question.
        Assert.Null(WindowManager.activeDialog);
        Assert.Empty(Game.Network.Sent(ActionNames.UnpublishDungeon));
        Assert.Empty(Game.Network.Sent(ActionNames.DeleteDungeon));

        // Every skin is bound, which the empty list says.
        Player.Click("Realms");
        Player.Sees("No free cards of this kind");
        Player.Click("Open campaign");
        Game.WaitFor(SceneInfo.Scene.ManageDungeonChain);
        Assert.Equal(chain.id, Controls_ManageDungeonChain.dungeonChainId);
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_dungeon_or_its_description_the_scene_leads_back_to_my_dungeons(bool refused)
    {
        // Covers two ways to have nothing to show. With id 0 the scene must leave without asking
        // the server, so no request is counted; with a real id whose description is refused,
        // exactly one is counted, so it is not tried again.
        Controls_ManageDungeon.dungeonId = refused ? Build(owner).id : 0;
        LogIn();
        if (refused) Game.Network.Refuse(ActionNames.SceneInfoEditDungeonProperties, NetRequestExceptionType.InvalidIdException);
        SceneInfo.GoToScene(SceneInfo.Scene.ManageDungeon);
        Game.WaitFor(SceneInfo.Scene.MyDungeons);
        Assert.Equal(refused ? 1 : 0, Game.Network.Sent(ActionNames.SceneInfoEditDungeonProperties).Count);
    }

    [GameFact]
    public void A_chained_dungeon_and_the_questions_fit_in_every_language_and_on_every_screen()
    {
        Start(Chained(out _)[0]);
        // The first delegate brings the scene up again, so that its texts are built anew, and the
        // second finds the root to measure in the scene that is then open.
        FitEverywhere.Check(Game, "manage-chained", () =>
        {
            Game.Open(SceneInfo.Scene.ManageDungeon);
            Player.Sees("Five Halls");
        }, () => Scenes.Find<UiRoot>()!.SceneObject);

        // Each entry is the stem of two text keys, ending in _title and _text. The dialog is shown
        // directly, without the steps that lead to it, and hidden before the next one opens.
        foreach (var question in (string[])
            ["dungeon_publishing_finishFirst", "manageDungeon_deleteDungeonDialog", "manageDungeon_setLargerShardstone"])
        {
            FitEverywhere.Check(Game, question,
                () => GenericYesNoDialog.Display(Tx.Text(question + "_title"), Tx.Text(question + "_text"), null),
                () => WindowManager.generic2ButDialog.SceneObject);
            WindowManager.HideDialog();
        }
    }

    /// <summary>Logs in, to find the dungeons that the server was given, and opens one as the list of them does.</summary>
    void Start(NetDungeonInfo dungeon)
    {
        LogIn();
        // Must be set before the scene opens, because the scene reads this static field to learn
        // which dungeon to load.
        Controls_ManageDungeon.dungeonId = dungeon.id;
        Game.Open(SceneInfo.Scene.ManageDungeon);
        Player.Wait(0.5);
    }

    /// <summary>
    /// Waits for the main menu, so that a scene opened next does not run into the login's own
    /// change of scene.
    /// </summary>
    void LogIn()
    {
        Game.LogIn(owner);
        Game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    void Rename(string name)
    {
        Player.Click("Rename");
        Player.Fill(Target.Of<TextInput>(), name);
        Player.Press(Key.Enter);
    }

    /// <summary>Lifts the card out of the list, since a sideways drag would scroll that, and drops it on the dungeon.</summary>
    void Offer(string card)
    {
        const float lift = 160;
        Player.WaitUntil(() => ItemOf(card) != null, what: $"{card} in the list");
        // The position is taken before the grab, since the item leaves the list once it is
        // dragged.
        var from = Player.Find(ItemOf(card)!);
        Player.Grab(from);
        Player.MoveTo(from + new Vector2(0, lift));
        Player.MoveTo(Target.Named("manageDungeon_shardstone"));
        Player.Wait(0.2);
        Player.LetGo();
        Player.Wait(0.3);
    }

    /// <summary>
    /// Gives null when the card is not shown, which the tests use as proof that it has left the
    /// list. Places in the list can be empty, hence the check for null before the card is read.
    /// </summary>
    static CCGIUI_DungeonProperties_DragDropItem? ItemOf(string card) =>
        Controls_ManageDungeon.cardsList.currentlyShownDungeonPropertiesList_Cards
            .FirstOrDefault(item => item != null && item.card.fullIdentifier == card);

    /// <summary>Five published dungeons, which all the account's skins hold, in a chain.</summary>
    List<NetDungeonInfo> Chained(out NetDungeonChain chain)
    {
        // ToList publishes the five dungeons once and keeps them; a lazy sequence would publish
        // five more each time it was read. The ids are then joined in this order, so index 2 is
        // the third dungeon of the chain.
        var dungeons = Enumerable.Range(0, 5).Select(_ => Publish(owner)).ToList();
        chain = owner.Ask<NetDungeonChain>(ActionNames.CreateDungeonChain, (FieldNames.Name, "Five Halls"),
            (FieldNames.Description, ""), (FieldNames.Dungeons, string.Join(',', dungeons.Select(dungeon => dungeon.id))));
        return dungeons;
    }

    /// <summary>
    /// Asks the server at each call, so requests under way should be settled first. Single throws
    /// when the dungeon is not in the owner's list.
    /// </summary>
    NetDungeonInfo Stored(NetDungeonInfo dungeon) =>
        owner.Ask<List<NetDungeonInfo>>(ActionNames.ListPlayersOwnDungeons).Single(own => own.id == dungeon.id);
}
