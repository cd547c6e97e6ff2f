/*
 * Moves the test clock across the end of a season and across midnight, and checks what the server
 * then shows and pays. Each test first earns something by playing a dungeon of Ann's, reads from
 * the server or works out when the period ends, sets Clock.Now to that very instant and asks
 * again. Expected times derive from the same clock, so the order of plays, clock changes and
 * requests matters.
 */
namespace Varkhold.Server.Tests;

public sealed class CalendarTests : ServerTest
{
    async Task<int> SeasonVersion() =>
        (await Stranger.Post(GetAppSettings).As<NetGetAppSettings_Response>()).appSettings!.seasonInfoVersion;

    /// <summary>
    /// The server comes back either at the very start of the new season or 14 months later.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    public async Task A_season_ends_by_the_clock_and_its_rank_pays_once(int monthsSwitchedOff)
    {
        var rank = GameData.Ranks.allRankDetails[3];
        // One glory short of the rank, so the single point from the run below must reach it
        // exactly.
        await Arrange(Bob, player => player.Glory = rank.gloryNeeded - 1);
        await Bob.Play(await Ann.Publish(), Account.Run(glory: 1));
        var season = await Stranger.Post(ServerTable.ActionFor("seasonInfo")).As<NetSeasonInfo>();
        var version = await SeasonVersion();

        // One second before the end there is nothing to claim yet.
        Clock.Now = season.newSeasonUTCStartDate.AddSeconds(-1);
        await LogInAgain();
        await Bob.Send(ClaimSeasonalRankRewards).Fails(InvalidIdException);
        // The clock moves before the restart, so the season has to be closed although its end was
        // missed.
        Clock.Now = season.newSeasonUTCStartDate.AddMonths(monthsSwitchedOff);
        await Restart();
        await LogInAgain();

        Assert.NotEqual(version, await SeasonVersion());
        var board = await Ann.Send(GetTopPlayersByGlory).As<NetTopPlayersByGlory>();
        Assert.Empty(board.playerEntries);
        // After 14 months the board names no previous winner, yet Bob's own reward still waits for
        // him below.
        Assert.Equal(monthsSwitchedOff == 0 ? Bob.Id : null, board.prevSeasonTop1Player?.leaderboardEntry.playerId);
        Assert.Equal(-1, (await Ann.Info()).player.unclaimedSeasonalRewardRankId);
        var before = (await Bob.Info()).player;
        Assert.Equal((rank.rankId, 0), (before.unclaimedSeasonalRewardRankId, before.glory));

        var claim = await Bob.Twice<ClaimSeasonalRankRewards_Response>(ClaimSeasonalRankRewards);
        Assert.True(claim is { rewards: { coins: > 0, cards.Length: > 0 }, cards.Count: > 0 });
        Assert.Equal(-1, claim.player.unclaimedSeasonalRewardRankId);
        // One reward is added to the coins. The dust is compared with the reward alone, which
        // relies on Bob having had none.
        Assert.Equal((before.coins + claim.rewards.coins, claim.rewards.dust_equipment),
            (claim.player.coins, claim.player.dust_equipment));
    }

    [Fact]
    public async Task A_finished_or_discarded_goal_is_replaced_at_midnight()
    {
        var dealt = Clock.Now;
        var dungeon = await Ann.Publish();
        var first = (await Bob.Info()).dailyGoals!;
        var kills = GameData.Goals.allDailyGoalDetails.Single(goal => goal.typeName == "kill_creatures");
        Assert.Equal(kills.type, first.goal2Type);
        var run = Account.Run(won: false);
        // One kill short of the target, so the first run leaves the goal open and the second
        // finishes it.
        run.numCreaturesKilled = kills.targetValue - 1;

        Assert.Equal(kills.targetValue - 1, (await Bob.Play(dungeon, run)).dailyGoals!.goal2Record);
        var finished = await Bob.Play(dungeon, run);
        Assert.Equal((1000 + kills.coinsReward, kills.type), (finished.player.coins, finished.dailyGoals!.lastFinishedGoal2Type));

        // The runs took their time, so the next goals wait a little less than from noon.
        var waiting = await Bob.Twice<NetDailyGoals>(DiscardDailyGoal, new { daily_goal_type = first.goal1Type });
        var midnight = new DateTimeOffset(Clock.Now.UtcDateTime.Date.AddDays(1), TimeSpan.Zero);
        // A waiting goal has a negative timer that counts up to midnight UTC, such as -42600 at
        // 12:10. An active goal shows the seconds since it was dealt.
        var untilMidnight = -(int)(midnight - Clock.Now).TotalSeconds;
        Assert.Equal((untilMidnight, untilMidnight, (int)(Clock.Now - dealt).TotalSeconds), (waiting.goal1Timer, waiting.goal2Timer, waiting.goal3Timer));
        // The replacements are already chosen while they wait, and repeat neither the discarded
        // goal nor the third.
        Assert.Equal(4, new[] { first.goal1Type, waiting.goal1Type, waiting.goal2Type, waiting.goal3Type }.Distinct().Count());

        // This run would advance many kinds of goal, but the two that wait must stay at 0.
        var everything = Account.Run(coins: 1);
        everything.allCreaturesKilled = true;
        everything.numCreaturesKilled = everything.numObjectsDestroyed = everything.numHealthOrbsCollected = 1;
        Assert.True((await Bob.Play(dungeon, everything)).dailyGoals is { goal1Record: 0, goal2Record: 0 });

        Clock.Now = midnight;
        var unlocked = (await Bob.Info()).dailyGoals!;
        Assert.Equal((waiting.goal1Type, 0, 0), (unlocked.goal1Type, unlocked.goal1Timer, unlocked.goal2Timer));
    }
}
