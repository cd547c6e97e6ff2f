/*
 * Carries cards between the row of free cards and the two slots of the create scene, then checks
 * what is sent to the server and how its refusals are handled. Each test owns a whole game,
 * started with the instance and ended by Dispose. Enter has to come first: it logs in, walks
 * through the player's dungeons and returns once the row is filled. Tests then fill the slots by
 * Carry, read them through Create and read the row through Free. Cards return to the row with a
 * delay, so their return is waited for.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Editor;
using Varkhold.Protocol;
using static Varkhold.Game.Tests.Cards.CardScreens;

namespace Varkhold.Game.Tests.MyDungeons;

/// <summary>The create-dungeon scene, entered from the player's dungeons, against the real server.</summary>
public sealed class CreateNewDungeonTests : IDisposable
{
    const string RedSkin = "skin_01_001", RedStone = "shardstone_01_021", PurpleSkin = "skin_01_004", PurpleStone = "shardstone_01_024";

    readonly WholeGame game = new();

    Driver Player => game.Player;

    /// <summary>
    /// Looks the scene's controller up at each use, so it is only good while the create scene is
    /// open.
    /// </summary>
    Controls_CreateNewDungeon Create => Scenes.Find<Controls_CreateNewDungeon>()!;

    /// <summary>
    /// Identifiers now listed in the row, after the filter: a card hidden by the filter is missing
    /// here although it is free.
    /// </summary>
    static string[] Free => Listed(Controls_CreateNewDungeon.cardsList);

    public void Dispose() => game.Dispose();

    [GameFact]
    public void Cards_go_back_where_they_belong_and_nothing_moves_once_the_dungeon_is_asked_for()
    {
        Enter();
        // A card let go over another card has reached no slot, so it stays in the row.
        game.Carry(Face(RedSkin), Face(PurpleSkin));
        Assert.Null(Create.currentSkin);
        Assert.Contains(RedSkin, Free);

        game.Carry(Face(RedSkin), "Realm slot");
        // The Create button is no place for a card either, but this one came from a slot and
        // therefore goes back to that slot, not to the row.
        game.Carry(Target.Named("Realm slot"), Target.Named("Create"));
        Assert.Equal(RedSkin, Create.currentSkin!.fullIdentifier);
        Assert.DoesNotContain(RedSkin, Free);
        game.Carry(Target.Named("Realm slot"), Target.Named("Free cards"));
        Assert.Null(Create.currentSkin);
        Player.WaitUntil(() => Free.Contains(RedSkin), what: "the realm back in the row");

        // A shardstone let go over a row of realms leaves its slot but shows only with the shardstones.
        game.Carry(Face(RedStone), "Shardstone slot");
        Player.Click(Target.Named("cardFilter_skins"));
        game.Carry(Target.Named("Shardstone slot"), Target.Named("Free cards"));
        Assert.Null(Create.currentShardstone);
        // The card's return takes a moment, so an immediate check would pass even if the
        // shardstone were about to appear among the realms.
        Player.Wait(0.5);
        Assert.DoesNotContain(RedStone, Free);
        Player.Click(Target.Named("cardFilter_all"));
        Player.WaitUntil(() => Free.Contains(RedStone), what: "the shardstone back in the row");

        game.Carry(Face(RedSkin), "Realm slot");
        game.Carry(Face(RedStone), "Shardstone slot");
        // Holding back the answer keeps the scene open with the request under way. In that state a
        // second Create and a new realm must both be ignored.
        game.Network.Stall(ActionNames.CreateNewDungeon);
        Player.Click("Create");
        Player.WaitUntil(() => game.Network.Sent(ActionNames.CreateNewDungeon).Count == 1, what: "the request");
        Player.Click("Create");
        game.Carry(Face(PurpleSkin), "Realm slot");
        Player.Wait(0.5);
        Assert.Equal(RedSkin, Create.currentSkin!.fullIdentifier);
        Assert.Single(game.Network.Sent(ActionNames.CreateNewDungeon));
        var sent = game.Network.Sent(ActionNames.CreateNewDungeon)[0].Fields;
        // The name was never filled in, so the request carries an empty string, while the
        // analytics line below has "None" for it.
        Assert.Equal(("", RedSkin, RedStone), (sent[FieldNames.DungeonName], sent[FieldNames.Skin], sent[FieldNames.Shardstone]));
        var analytics = File.ReadAllLines(Path.Combine(Application.DataFolder, Analytics.FileName));
        Assert.Contains(analytics, line => line.Contains("\"CreateNewDungeon\"") && line.Contains("\"Name\":\"None\""));
    }

    [GameFact]
    public void A_name_that_breaks_the_rule_is_cleaned_and_sends_nothing()
    {
        Enter();
        game.Carry(Face(RedSkin), "Realm slot");
        game.Carry(Face(RedStone), "Shardstone slot");
        // Five characters with the spaces, but only two once trimmed. The length is judged on the
        // trimmed name, which also replaces the text in the field.
        Player.Fill("Dungeon name", "  ab ");
        Player.Click("Create");
        Player.Sees(Tx.Text("dungeonEdit_rename_invalidName_tooShort", NetDungeonInfo.DUNGEON_NAME_MIN_CHARS));
        Assert.Equal("ab", Create.dungeonNameInput.Value);
        Assert.Empty(game.Network.Sent(ActionNames.CreateNewDungeon));
        // The button must still have its handler, so that the player can correct the name and try
        // again.
        Assert.True(Create.createDungeonButton.HasValidOnClickDelegate());
    }

    [GameFact]
    public void The_daily_limit_is_told_and_leads_back_to_the_players_dungeons()
    {
        Enter();
        game.Carry(Face(RedSkin), "Realm slot");
        game.Carry(Face(RedStone), "Shardstone slot");
        // This refusal has an answer of its own, a message that leads back to the player's
        // dungeons; other kinds go by way of the splash scene.
        game.Network.Refuse(ActionNames.CreateNewDungeon, NetRequestExceptionType.TooManyCreatedDungeonsInADayException);
        Player.Click("Create");
        Player.Sees("Enough for today");
        Player.Click("OK");
        game.WaitFor(SceneInfo.Scene.MyDungeons);
    }

    [GameFact]
    public void Any_other_refusal_signs_in_anew()
    {
        Enter();
        game.Carry(Face(RedSkin), "Realm slot");
        game.Carry(Face(RedStone), "Shardstone slot");
        game.Network.Refuse(ActionNames.CreateNewDungeon, NetRequestExceptionType.InvalidPaymentException);
        Player.Click("Create");
        Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.Splash, what: "the splash scene");
    }

    [GameFact]
    public void The_word_on_an_empty_row_follows_the_cards_that_leave_it_and_come_back()
    {
        // Every purple realm holds a dungeon already, so that the red one is the only realm left to choose. Each has a name
        // of its own, as the server takes a repeated request for a retry.
        var account = game.NewAccount();
        // Counts the purple realms still free, to use up exactly that many. With 2, for example,
        // two shardstones are added and "Violet Hall 0" and "Violet Hall 1" are made, which leaves
        // 0 realms.
        var purple = account.Ask<SceneInfoClass_CreateNewDungeon>(ActionNames.SceneInfoCreateNewDungeon).skins
            .Single(skin => skin.identifier == PurpleSkin).RemainingCount_normal();
        account.WithCards([.. Enumerable.Repeat(PurpleStone, purple)]);
        for (var made = 0; made < purple; made++)
        {
            account.Ask<NetDungeonInfo>(ActionNames.CreateNewDungeon, (FieldNames.DungeonName, $"Violet Hall {made}"), (FieldNames.Skin, PurpleSkin),
                (FieldNames.Shardstone, PurpleStone));
        }
        // The default would wait for the purple realm, which is no longer free and would never
        // appear.
        Enter(account, free: RedSkin);
        var notice = Create.noCardsIndicator!;
        // Shardstones would keep the row from being empty, so only realms are shown. Taking out
        // the last one must then bring up the notice at once.
        Player.Click(Target.Named("cardFilter_skins"));
        Assert.False(notice.ActiveInScene);

        game.Carry(Face(RedSkin), "Realm slot");
        Assert.True(notice.ActiveInScene);
        game.Carry(Target.Named("Realm slot"), Target.Named("Free cards"));
        Assert.False(notice.ActiveInScene);
        Player.WaitUntil(() => Free.Contains(RedSkin), what: "the realm back in the row");
    }

    [GameFact]
    public void A_shardstone_of_another_colour_sends_the_realm_back_and_says_why_clear_of_the_headings()
    {
        Enter();
        game.Carry(Face(RedSkin), "Realm slot");
        game.Carry(Face(PurpleStone), "Shardstone slot");
        Player.Sees(Tx.Text("manageDungeon_cannotSetDifferentColor"));
        Player.Wait(0.3);
        Player.Screenshot("create-dungeon-other-colour");

        // The card placed last wins: the purple shardstone keeps its slot and the red realm gives
        // way.
        Assert.Null(Create.currentSkin);
        Assert.Equal(PurpleStone, Create.currentShardstone!.fullIdentifier);
        Player.WaitUntil(() => Free.Contains(RedSkin), what: "the realm back in the row");
        // Fit is asked about the whole canvas while the message is showing, but only problems that
        // mention the message's own words count here.
        var canvas = Scenes.FindAll<Widget>().First(widget => widget.SceneObject.Name == "Canvas").SceneObject;
        Assert.DoesNotContain(Fit.Problems(canvas), problem => problem.Contains("same colour"));
    }

    [GameFact]
    public void Each_card_in_the_row_shows_the_copies_that_no_dungeon_holds_yet()
    {
        var account = game.NewAccount().WithCards(PurpleStone);
        account.Ask<NetDungeonInfo>(ActionNames.CreateNewDungeon, (FieldNames.DungeonName, "Violet Hall"), (FieldNames.Skin, PurpleSkin),
            (FieldNames.Shardstone, PurpleStone));
        // Asked for after the dungeon was made, so the counts already leave out the cards that it
        // holds.
        var owned = account.Ask<SceneInfoClass_CreateNewDungeon>(ActionNames.SceneInfoCreateNewDungeon);
        Enter(account);
        Player.Wait(0.5);
        Player.Screenshot("create-dungeon-copies");

        var shown = Controls_CreateNewDungeon.cardsList.currentlyShownDungeonPropertiesList_Cards;
        Assert.NotEmpty(shown);
        // Realms and shardstones are joined into one list and matched by identifier. Single makes
        // the test fail if a shown card is unknown to the server or listed twice.
        Assert.All(shown, item => Assert.Equal("×" + (owned.skins.Concat<NetCCGI_DungeonProperty>(owned.shardstones)
            .Single(card => card.identifier == item.card.nakedIdentifier).RemainingCount_normal()), item.copiesLabel!.Text));
        Player.Sees("×" + owned.skins.Single(skin => skin.identifier == PurpleSkin).RemainingCount_normal());
    }

    /// <summary>Goes in as a player would, and puts the help away.</summary>
    void Enter(TestAccount? account = null, string free = PurpleSkin)
    {
        // Has to be stored before the scene opens, or the help would lie over the cards that the
        // tests carry.
        Persistence.SetBoolPref(Controls_CreateNewDungeon.ShowTutorialPreference, false);
        game.LogIn(account);
        game.Open(SceneInfo.Scene.MyDungeons);
        Player.Sees("New dungeon");
        Player.Wait(0.5);
        Player.Screenshot("mydungeons-empty");
        Player.Click("New dungeon");
        Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.CreateNewDungeon, what: "the create scene");
        // The scene is current before its cards have arrived, so the row is polled for a card that
        // the account must have free.
        Player.WaitUntil(() => Free.Contains(free), what: "the free cards");
        Assert.False(Create.tutorialTooltips.SceneObject.ActiveInScene);
    }
}
