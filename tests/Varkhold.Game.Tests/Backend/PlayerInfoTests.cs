/*
 * Checks the client's picture of the player: cards, daily goals, gifts, the play-later list and
 * the rules for names. The tests change PlayerInfo, which is static, and compare it with the
 * account the test server stores or with the requests the network recorded. Local changes show at
 * once while the server learns of them later, so many checks stand on either side of a Settle
 * call, and their order matters.
 */
using Varkhold.Game.Backend;
using Varkhold.Game.Cards;
using Varkhold.Game.Social;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Backend;

public sealed class PlayerInfoTests : IDisposable
{
    const string Goblin = "unit_01_01", Sword = "pr_01_007";

    readonly WholeGame game = new();

    public PlayerInfoTests() => WholeGame.Blank(SceneInfo.Scene.MainMenu, SceneInfo.Scene.Options, SceneInfo.Scene.Leaderboards);

    public void Dispose() => game.Dispose();

    [GameFact]
    public void A_log_in_installs_the_player_with_cards_that_the_catalogue_knows()
    {
        var me = game.LogIn(game.NewAccount(2400).WithName("Ada").WithCoins(77).WithExp(100_000).WithCards(Goblin + "+", Sword));

        Assert.Equal((me.Id, "Ada", 77, 1),
            (PlayerInfo.id, PlayerInfo.name, PlayerInfo.coins, PlayerInfo.GetNumAvailablePacksTotal()));
        Assert.True(PlayerInfo.level > 0);
        Assert.Equal((400, false), (TutorialManager.tutAPhase, TutorialManager.tutAOngoing));
        // The "+" given to the account marks the golden variant, and the upper-case lookup shows
        // that identifiers ignore case.
        Assert.Equal(1, PlayerInfo.GetCardVariantCount(Goblin.ToUpperInvariant(), golden: true));
        var goblins = PlayerInfo.GetAllDungeonObjectVariantsByColor(0).Where(card => card.nakedIdentifier == Goblin);
        // Both variants are listed, normal before golden, though the test added only the golden
        // one.
        Assert.Equal([false, true], goblins.Select(card => card.golden));
        Assert.Equal(5, PlayerInfo.GetAllEquipmentVariantsForSlot(EquipmentSlot.Primary).Count);
        Assert.Equal((true, false), (PlayerInfo.HasNewCardsForAvatar(Avatar.AV1), PlayerInfo.HasNewCardsForAvatar(Avatar.AV2)));
    }

    [GameFact]
    public void A_viewed_card_stays_viewed_until_the_next_scene_change_reports_it()
    {
        var me = game.LogIn(game.NewAccount().WithCards(Goblin, Goblin + "+"));

        // True means that this view ended the card's newness; a repeated view and an unknown card
        // give false.
        Assert.True(PlayerInfo.CardUsedOrDetailViewed(Goblin, golden: true));
        Assert.False(PlayerInfo.CardUsedOrDetailViewed(Goblin, golden: true));
        Assert.False(PlayerInfo.CardUsedOrDetailViewed("unknown", golden: false));
        // The stored cards still call the golden one new, because the view has not been reported
        // yet. Installing them must not undo the local view.
        PlayerInfo.UpdateOwnedCards(me.Stored.ownedCards);
        Assert.Equal((true, false),
            (PlayerInfo.IsGivenCardVariantNew(Goblin, false), PlayerInfo.IsGivenCardVariantNew(Goblin, true)));

        game.Open(SceneInfo.Scene.Options);
        game.Settle();
        var stored = me.Stored.ownedCards.Single(card => card.identifier == Goblin);
        Assert.Equal((true, false), (stored.isNew_normal, stored.isNew_golden));
    }

    [GameFact]
    public void The_tenth_view_is_reported_at_once_and_a_doubled_card_counts_as_its_last()
    {
        game.LogIn();
        var names = Enumerable.Range(0, 10).Select(number => $"card{number}").ToList();
        // The list holds a null and names one card twice in different case. The later entry wins,
        // so card0 counts 1 and not 9.
        PlayerInfo.SetOwnedCards([
            new NetUnit { identifier = "CARD0", count_normal = 9 }, null,
            .. names.Select(name => new NetUnit { identifier = name, count_normal = 1, isNew_normal = true })]);
        Assert.Equal(1, PlayerInfo.GetCardVariantCount("card0", golden: false));

        game.Settle();
        foreach (var name in names)
        {
            // Checked before each view, this shows that the first nine sent nothing. Only the
            // tenth may start a request, which Settle then completes.
            Assert.True(NetRequest.IsIdle);
            PlayerInfo.CardUsedOrDetailViewed(name, golden: false);
        }
        game.Settle();
        var report = Assert.Single(game.Network.Sent(ActionNames.MarkNewCardsAsViewed));
        Assert.Equal(string.Join(',', names), report.Fields[FieldNames.CardIdentifiers]);
    }

    [GameFact]
    public void Goals_are_compared_with_those_last_stored()
    {
        PlayerInfo.SetDailyGoals(new() { goal1Type = 4, goal2Type = 7, goal2Record = 1, goal3Type = -1 });
        Assert.Empty(PlayerInfo.newDailyGoals);

        PlayerInfo.SetDailyGoals(
            new() { goal1Type = 9, lastFinishedGoal1Type = 4, goal2Type = 7, goal2Record = 3, goal3Type = 5, goal3Timer = -30 });
        // Slot 1 went from type 4 to 9, and slot 2 kept type 7 while its record rose from 1 to 3.
        // New and finished goals are listed by type, progressed ones by slot number. Slot 3 is not
        // new yet, since its timer of -30 is still running.
        Assert.Equal([9], PlayerInfo.newDailyGoals);
        Assert.Equal([4], PlayerInfo.newlyFinishedDailyGoals);
        Assert.Equal([2], PlayerInfo.newlyProgressedDailyGoals);

        game.Open(SceneInfo.Scene.Leaderboards);
        // One step of ten seconds takes the third goal from -30 to about -20.
        game.Host.Step(1, 10);
        Assert.InRange(PlayerInfo.dailyGoals.GetGoalTimeActive(3), -20, -19);
    }

    [GameFact]
    public void A_gift_is_shown_until_it_is_reported_as_viewed()
    {
        var me = game.NewAccount();
        var friend = game.NewAccount().WithAWin();
        // Following brings the gift, and it must happen before the log-in, which fetches the
        // player with it.
        friend.Ask<object>(ActionNames.FollowPlayer, (FieldNames.IdPlayerToFollow, me.Id));
        game.LogIn(me);
        Assert.Equal(friend.Id, Assert.Single(PlayerInfo.GetNewlyReceivedGifts()!).playerId);

        PlayerInfo.AllNewlyReceivedGiftsViewed();
        // The gift is gone locally before the server has answered; the stored packs are checked
        // only after settling.
        Assert.Null(PlayerInfo.GetNewlyReceivedGifts());
        game.Settle();
        Assert.Empty(me.Stored.ownedPacks.SelectMany(packs => packs.newlyReceivedGifts ?? []));
    }

    [GameFact]
    public void Only_the_answer_to_the_latest_play_later_change_is_installed()
    {
        game.LogIn();
        game.Network.Answer(ActionNames.SaveDungeonChainToPlayLater, """{"savedDungeonChains":[5]}""");
        game.Network.Cut(ActionNames.RemoveDungeonChainFromPlayLater);
        // The answer to the addition says [5] but is outdated by the removal, whose own request
        // fails. Installing it would bring the removed 5 back.
        PlayerInfo.playersPlayLaterList.AddDungeonChain(5);
        PlayerInfo.playersPlayLaterList.RemoveDungeonChain(5);
        game.Settle();
        Assert.Empty(PlayerInfo.playersPlayLaterList.savedDungeonChains);

        PlayerInfo.playersPlayLaterList.AddDungeonChain(6);
        game.Settle();
        // With no later change the answer is installed as it came: [5] replaces the local list,
        // although 6 was added.
        Assert.Equal([5], PlayerInfo.playersPlayLaterList.savedDungeonChains);
    }

    [GameFact]
    public void A_refused_name_is_explained_in_a_toast()
    {
        game.LogIn();
        // Outer spaces are trimmed before the check, while the inner one below is refused.
        Assert.Equal((true, "ab_1"), NetPlayer.ValidateName("  ab_1  ", showErrorMessages: true));

        Assert.False(NetPlayer.ValidateName("a b", showErrorMessages: true).Valid);
        game.Player.Sees("A-Z 0-9 _");
        Assert.False(NetDungeonInfo.ValidateName(new('a', 21), showErrorMessages: true).Valid);
        game.Player.Sees("20 characters at most");
        Assert.False(NetDungeonChain.ValidateName("ab", showErrorMessages: true).Valid);
        game.Player.Sees("at least 3 characters");
    }
}
