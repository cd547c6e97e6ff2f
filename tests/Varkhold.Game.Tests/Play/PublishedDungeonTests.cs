/*
 * Follows whole runs from entering to the main menu, and checks what reaches the server: coins,
 * glory, ratings, losses, campaign progress and publishing. Mason builds the dungeons and Rowan,
 * who is logged in, plays them. The state of the run lies in static members of
 * Controls_DungeonPlayer, while Game.Network lists the requests sent and can refuse or answer one
 * in the server's place. A refusal must be set up before the step that sends its request.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Game.Editor;
using Varkhold.Game.Menus;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

public sealed class PublishedDungeonTests : RunTest
{
    /// <summary>
    /// Only the visitor is logged in to the game. The builder is just an account that owns
    /// dungeons.
    /// </summary>
    readonly TestAccount builder, visitor;

    public PublishedDungeonTests()
    {
        builder = Game.NewAccount().WithName("Mason");
        visitor = Game.LogIn(Game.NewAccount().WithName("Rowan"));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    (int Coins, long Glory) Wealth
    {
        get
        {
            // Requests still under way are finished first, because the sums are read from the
            // server's stored player and not from the client.
            Game.Settle();
            return (visitor.Stored.player.totalCoinsCollected, visitor.Stored.player.glory);
        }
    }

    [GameFact]
    public void A_win_pays_once_and_keeps_its_rating()
    {
        var dungeon = Publish(builder, Goblin, Goblin, Goblin, "unit_01_02");
        Enter(dungeon);
        Walk((0, -2));
        ClickOn(listOfHostileUnitsAlive[1]);
        Player.Wait(1.3);
        Player.Screenshot("run-fight");
        ClearDungeon();
        Player.Sees("Dungeon cleared");
        Player.Wait(0.4);
        Player.Screenshot("run-cleared");
        GatherCoins();
        EnterExit();
        // Read after the exit, when the run's sums are final, and then compared with what the
        // server has stored.
        var earned = (playthroughDetails.numCoinsCollected, (long)playthroughDetails.gloryGained);
        Assert.True(earned is ( > 10, > 90), $"{earned}");
        Assert.Equal(earned, Wealth);
        TakeStarterCardIfOffered();

        Player.Click("Follow builder");
        // The choice is changed at once from 1 to 3. Just one rating may be sent, as the count at
        // the end shows, and it must be the later one.
        Player.Click("Star 1");
        Player.Click("Star 3");
        Player.Wait(2);
        Player.Screenshot("run-won");
        Player.Click("Leave");
        Game.WaitFor(SceneInfo.Scene.MainMenu);

        // The second win of the same dungeon must leave the stored coins and glory as they were.
        Enter(dungeon);
        ClearDungeon();
        EnterExit();
        Player.Sees("Your earlier rating stands");
        Player.Sees("Following");
        Player.Click("Leave");
        Assert.Equal(earned, Wealth);
        Assert.Equal(3, previousPlayersStarRatingOfThisDungeon);
        Assert.Single(Game.Network.Sent(ActionNames.RateDungeon));
    }

    [GameFact]
    public void A_retried_loss_is_forgotten_and_an_accepted_one_keeps_what_was_gathered()
    {
        var dungeon = Publish(builder, Goblin, Goblin, Goblin, Goblin);
        Enter(dungeon);
        KillOneAndFall();
        Player.Wait(0.5);
        Player.Screenshot("run-lost");
        Player.Click("Retry");
        Player.Wait(0.5);
        Player.Screenshot("run-restart");
        // Retrying leads to the choice of a hero, and picking one starts the next run, so the
        // click is made inside AwaitNextRun.
        AwaitNextRun(() => Player.Click(Target.Named("AV3")));
        Assert.Equal(Avatar.AV3, PlayerLoadout.GetLastSelectedAvatar());
        // The first loss has brought nothing, although a goblin was killed in it.
        Assert.Equal((0, 0L), Wealth);

        KillOneAndFall();
        var earned = (playthroughDetails.numCoinsCollected, (long)playthroughDetails.gloryGained);
        Player.Click("Leave");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Assert.True(earned.Item2 >= 20);
        Assert.Equal(earned, Wealth);
        var now = visitor.Ask<StartDungeon_Response>(
            ActionNames.StartDungeon, (FieldNames.IdDungeonOwner, builder.Id), (FieldNames.IdDungeon, dungeon.id));
        // One loss is counted for two defeats, since the first was retried. A rating of -1 stands
        // for none given.
        Assert.Equal((1, -1), (now.dungeonContent.dungeonInfo.numTimesLost, now.playedDungeon!.stars));
    }

    [GameTheory]
    [InlineData(5, 0)]
    [InlineData(12, 1)]
    public void Giving_up_is_reported_unless_the_player_only_looked_in(int seconds, int reports)
    {
        Enter(Publish(builder));
        Player.Wait(seconds);
        Player.Press(Key.Escape);
        Player.Sees("Give up this run?");
        // Twenty seconds of pause must not count as playing time: after 12 s of play the report
        // has to say 12 to 13 s, not 32.
        Player.Wait(20);
        Player.Screenshot("run-paused");
        Player.Press(Key.Escape);
        Player.DoesNotSee("Give up this run?");
        Assert.Equal(1, Time.Scale);

        Player.Click(Target.Named("Pause"));
        Player.Click("Yes");
        // A player who lingers over the lost window has still only looked in, and is not reported for longer.
        Player.Wait(6);
        Player.Click("Leave");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Assert.Equal((0, 0L), Wealth);
        var sent = Game.Network.Sent(ActionNames.DungeonFinished);
        Assert.Equal(reports, sent.Count);
        foreach (var report in sent)
            Assert.InRange(JsonHelper.FromJson<NetDungeonPlaythroughDetails>(report.Fields[FieldNames.PlaythroughDetails]!)
                .timeInSeconds, seconds, seconds + 1);
    }

    [GameFact]
    public void Escape_while_a_test_run_leads_back_to_the_editor_pauses_nothing_there()
    {
        // The editor takes its dungeon from this static field, so it is set before the scene
        // opens.
        Controls_DungeonEditor.dungeonInfo = Build(visitor);
        Game.Open(SceneInfo.Scene.DungeonEditor);
        Player.Click("OK");
        AwaitNextRun(() => Player.Click("Test"));
        Player.WaitUntil(() => dungeonRunning);
        Player.Press(Key.Escape);
        Player.Click("Yes");
        // Pressed while the editor is still loading. Opening the pause window now would leave the
        // time scale at 0 in the editor.
        Player.Press(Key.Escape);

        Game.WaitFor(SceneInfo.Scene.DungeonEditor);
        Assert.Equal(1, Time.Scale);
    }

    [GameFact]
    public void A_refused_report_is_dropped_and_the_won_window_can_still_be_left()
    {
        Enter(Publish(builder));
        Game.Network.Refuse(ActionNames.DungeonFinished, NetRequestExceptionType.InvalidIdException);
        EnterExit();
        Game.Settle();
        Assert.False(receivedDungeonFinishConfirmationFromServer);
        Player.Click("Star 2");
        Player.Click("Leave");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        // The refused report is in the list too, so one entry means that it was not sent again.
        Assert.Single(Game.Network.Sent(ActionNames.DungeonFinished));
    }

    [GameTheory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Enough_coins_earn_a_card_of_the_players_choice(bool refused, int claimed)
    {
        // One coin short of the first reward, so whatever the goblin drops is enough. The client
        // has to be refreshed to learn of the change.
        visitor.WithCoinsCollected(Global.starterCardsCoinsRequired[0] - 1);
        Game.RefreshPlayer();
        Enter(Publish(builder, Goblin));
        ClearDungeon();
        GatherCoins();
        EnterExit();
        Player.Sees("Pick your reward");
        Player.Wait(0.6);
        // The second card is taken, so that a claim sending the first one whatever was clicked
        // would fail.
        var choice = Scenes.FindAll<CCGIUI_UnpackedCard>()[1];
        var picked = choice.card!.fullIdentifier;
        Player.Click(choice);
        Player.Wait(0.3);
        Player.Screenshot("run-starter-cards");
        if (refused) Game.Network.Refuse(ActionNames.ClaimStarterCardsReward, NetRequestExceptionType.InvalidIdException);
        Player.Click("Take card");
        Player.DoesNotSee("Pick your reward");
        Game.Settle();
        Assert.Equal(picked, Assert.Single(Game.Network.Sent(ActionNames.ClaimStarterCardsReward)).Fields["selected_card"]);
        // After a refusal the window still closes, but the claim is not counted.
        Assert.Equal(claimed, PlayerInfo.starterCardsClaimed);
    }

    [GameFact]
    public void A_chain_survives_a_refused_report_and_ends_with_its_bonus()
    {
        currentDungeonChain = PublishCampaign(builder, "The Long Way", "");
        var ids = currentDungeonChain.dungeonIds;
        AwaitNextRun(() => StartDungeon(DungeonPlayerMode.StartNewDungeonChain));
        Game.Network.Refuse(ActionNames.DungeonFromDungeonChainFinished, NetRequestExceptionType.InvalidIdException);

        // The first id comes twice: its report is refused, so "Next dungeon" has to lead to the
        // same dungeon again.
        foreach (var id in ids.Prepend(ids[0]))
        {
            // In the first round the run is already going.
            if (!dungeonRunning) AwaitNextRun(() => Player.Click("Next dungeon"));
            Assert.Equal(id, currentDungeonId);
            EnterExit();
            Game.Settle();
            // The refused report offers no card.
            if (receivedDungeonFinishConfirmationFromServer) TakeStarterCardIfOffered();
            Player.Click("Star 2");
            Game.Settle();
            // Lifts the refusal after the first round, so that the repeated run and the later ones
            // are accepted.
            Game.Network.Mend();
        }
        Player.Click("Finish campaign");
        Player.Click("Star 5");
        Player.Wait(2);
        Player.Screenshot("run-chain-won");
        Player.Click("Continue");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Game.Settle();
        Assert.Equal("5", Assert.Single(Game.Network.Sent(ActionNames.RateDungeonChain)).Fields["chosen_rating"]);
    }

    [GameTheory]
    [InlineData(DungeonPlayerMode.MyDungeon_IntendToPublish, false, "Your dungeon is published")]
    [InlineData(DungeonPlayerMode.MyDungeon_IntendToPublish, true, "nothing was published")]
    [InlineData(DungeonPlayerMode.MyDungeon_PreferUnderConstruction, false, "ready to be published")]
    public void Winning_ones_own_dungeon_publishes_it_unless_the_server_refuses(
        DungeonPlayerMode mode, bool refused, string verdict)
    {
        if (refused) Game.Network.Refuse(ActionNames.DungeonReadyToPublish, NetRequestExceptionType.InvalidIdException);
        Enter(Build(visitor), mode);
        Walk((0, 3));
        Player.Sees(verdict);
        Assert.False(Scenes.Find<WindowManager>()!.loadingIndicator.Active);
        var log = Path.Combine(Application.DataFolder, Analytics.FileName);
        // A missing log is read as empty, so that the check below fails with a clear message
        // instead of a file error.
        string[] events = File.Exists(log) ? File.ReadAllLines(log) : [];
        // The finish of the run is what counts, whatever the server says afterwards.
        Assert.Single(events, line => line.Contains("\"PublishedDungeon\"") && line.Contains("\"Origin\":\"PlayAndFinish\""));
        Assert.DoesNotContain(events, line => line.Contains("\"DungeonFinished\""));
        Player.Click("OK");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    [GameFact]
    public void A_fatal_failure_to_publish_leads_to_a_new_log_in()
    {
        Game.Network.Refuse(ActionNames.DungeonReadyToPublish, NetRequestExceptionType.ServerMaintenanceException);
        Enter(Build(visitor), DungeonPlayerMode.MyDungeon_IntendToPublish);
        Walk((0, 3));
        Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.Splash, what: "the splash scene");
    }

    [GameTheory]
    [InlineData(NetRequestExceptionType.PublishedDungeonNotFoundException, false)]
    [InlineData(NetRequestExceptionType.InvalidIdException, true)]
    public void A_dungeon_that_is_gone_says_so_while_other_start_failures_sign_in_anew(
        NetRequestExceptionType failure, bool signsInAnew)
    {
        // The run is started by hand instead of through Enter, since no run will begin here.
        currentDungeonInfo = Publish(builder);
        Game.Network.Refuse(ActionNames.StartDungeon, failure);
        StartDungeon(DungeonPlayerMode.OtherPlayersDungeon);
        if (signsInAnew)
        {
            Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.Splash, what: "the splash scene");
            return;
        }
        Game.WaitFor(SceneInfo.Scene.DungeonPlayer);
        Player.Sees(Tx.Text("dongeonPlayer_dungeonUnpublishedOrNotFound_title"));
        Player.Click("OK");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    [GameTheory]
    [InlineData(NetRequestExceptionType.InvalidIdException, false)]
    [InlineData(NetRequestExceptionType.ServerMaintenanceException, true)]
    public void A_failed_fetch_of_ones_own_dungeon_leads_back_or_when_fatal_to_a_new_log_in(
        NetRequestExceptionType failure, bool fatal)
    {
        currentDungeonInfo = Build(visitor);
        Game.Network.Refuse(ActionNames.GetDungeonForTesting, failure);
        if (fatal)
        {
            // The fatal failure logs an error. Both the start and the wait for the splash scene
            // lie inside, so the error is expected whenever it comes.
            Game.Host.ExpectError("ERROR - response - ", () =>
            {
                StartDungeon(DungeonPlayerMode.MyDungeon_PreferUnderConstruction);
                Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.Splash, what: "the splash scene");
            });
            return;
        }
        AwaitNextRun(() => StartDungeon(DungeonPlayerMode.MyDungeon_PreferUnderConstruction));
        Player.Sees("could not be loaded");
        Player.Click("OK");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    /// <summary>
    /// The rows are JSON cut off in the middle, well-formed JSON without any layers, and an unknown
    /// skin. The last one gets the content of a new dungeon, so that the skin alone is at fault.
    /// </summary>
    [GameTheory]
    [InlineData("skin_01_001", "{\"verticalLayers\":[")]
    [InlineData("skin_01_001", "{\"verticalLayers\":[],\"perObjectSpecialData\":[]}")]
    [InlineData("skin_99_999", null)]
    public void A_dungeon_that_cannot_be_built_says_so_and_leads_back(string skin, string? content)
    {
        var answer = new StartDungeon_Response();
        answer.dungeonContent.dungeonInfo.skinIdentifier = skin;
        answer.dungeonContent.serializedDungeon = content ?? Protocol.Dungeons.NewDungeon.Content;
        Game.Network.Answer(ActionNames.StartDungeon, JsonHelper.ToJson(answer));
        // An empty dungeon info will do, because the prepared answer replaces whatever the server
        // would say.
        Enter(new());
        Player.Sees("could not be loaded");
        Player.Click("OK");
        Game.WaitFor(SceneInfo.Scene.MainMenu);
    }

    /// <summary>
    /// Looks for a living enemy anew after each victory, as the list changes meanwhile and may
    /// still hold dead units. The loop ends when Find returns null.
    /// </summary>
    void ClearDungeon()
    {
        Walk((0, -2));
        while (listOfHostileUnitsAlive.Find(unit => unit.health.Alive()) is Unit enemy) Defeat(enemy);
    }

    void GatherCoins()
    {
        // Sweeps the rows z -2, 0 and 1 around the entrance, where the fights took place, then
        // waits for the last coins to arrive.
        Walk((-1, -2), (1, -2), (1, 0), (-1, 0), (-1, 1), (1, 1));
        Player.Wait(2);
    }

    /// <summary>
    /// Ends a run as a sure defeat with one goblin's glory gathered: the blow is worth ten times
    /// the hero's full health. It returns once the run has stopped and the lost window shows.
    /// </summary>
    void KillOneAndFall()
    {
        Defeat(listOfHostileUnitsAlive[0]);
        // Left to the goblins, the hero may pick up an orb and win after all.
        Hero.GotHit(new HitInfo(10 * Hero.health.GetMaxHp(), null, Hero, HitInfo.HitType.AoESpecial, null, null));
        Player.WaitUntil(() => !dungeonRunning);
        Player.Sees("Defeat");
    }
}
