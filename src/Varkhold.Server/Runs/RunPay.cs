namespace Varkhold.Server;

/// <summary>What a run is paid.</summary>
/// <remarks>
/// A dungeon offers each player its coins and glory once a day. Lost runs take from that offer, each no more than what
/// it slew, broke and opened can have held, and a win ends it.
/// </remarks>
static class RunPay
{
    public static Play? FindPlay(this Call call, Creation creation) => call.Db.Plays.Find(call.Me.Id, creation.Id);

    public static Play GetPlay(this Call call, Creation creation) =>
        call.FindPlay(creation) ?? call.Db.Insert(new Play { PlayerId = call.Me.Id, CreationId = creation.Id });

    public static NetPlayedDungeon Describe(this Call call, Play? play, Dungeon dungeon)
    {
        if (dungeon.OwnerId == call.Me.Id) return new() { coins = 0, glory = 0 };

        var today = play?.Day == call.Today ? play : new Play();
        var (coinsLeft, gloryLeft) = Left(today, dungeon);
        return new()
        {
            coins = coinsLeft > 0 ? -coinsLeft : today.Coins,
            glory = gloryLeft > 0 ? -1 : today.Glory,
            stars = play?.Rating ?? -1,
        };
    }

    public static Play OpenRun(this Call call, Dungeon dungeon)
    {
        var play = call.GetPlay(dungeon);
        if (play.Day != call.Today) (play.Day, play.Coins, play.Glory) = (call.Today, 0, 0);

        // A start repeated after a time-out, or one whose run was left, keeps the earlier time, which only gives more room.
        if (!play.IsRunOpen) play.RunStartedAt = call.Now;
        play.IsRunOpen = true;
        return play;
    }

    /// <summary>Pays for the open run, and returns false when the report is a repeat.</summary>
    /// <remarks>
    /// A win that came too soon closes the run, pays nothing and counts for nothing, and the report is marked lost, so that
    /// a chain does not advance on it. The answer is an ordinary one: an honest game never sends such a report.
    /// </remarks>
    public static bool CloseRun(this Call call, Dungeon dungeon, NetDungeonPlaythroughDetails run)
    {
        RequireSound(run);
        var play = call.FindPlay(dungeon) ?? throw new Refusal(InvalidIdException, "No run was started there.");
        if (!play.IsRunOpen) return false;
        var (bounds, elapsed) = (call.BoundsOf(dungeon), call.Now - play.RunStartedAt);
        if (!bounds.Admit(run, elapsed))
        {
            (play.IsRunOpen, run.success) = (false, false);
            return true;
        }

        var (coinsLeft, gloryLeft) = Left(play, dungeon);
        if (!run.success)
        {
            var most = bounds.MostOfLoss(run, elapsed, coinsDealt: coinsLeft, dungeon.MaxGlory);
            (coinsLeft, gloryLeft) = (Math.Min(coinsLeft, most.Coins), Math.Min(gloryLeft, most.Glory));
        }
        var coins = run.numCoinsCollected = Math.Min(run.numCoinsCollected, coinsLeft);
        var glory = Math.Min(run.gloryGained, gloryLeft);
        call.Me.LastAvatar = (Avatar)run.avatarUsed;
        call.Pay(coins, glory, firstWinToday: run.success && play.LastWinDay != play.Day);
        call.CountTowardsGoals(run);

        play.IsRunOpen = false;
        play.Coins += coins;
        play.Glory += glory;
        if (run.success)
        {
            CountWin(play, dungeon, Seconds(run));
            call.ReleaseWithheldGifts();
        }
        else dungeon.Losses++;
        return true;
    }

    public static void Pay(this Call call, int coins, int glory, bool firstWinToday)
    {
        var me = call.Me;
        me.Coins += coins;
        me.CoinsCollected += coins;
        me.Exp += Rules.Dungeons.Exp(glory, firstWinToday);
        me.HeroProgress.AddGlory(me.LastAvatar, glory, GameData.Passives.gloryNeededForNextSkillPoint);
        call.AddGlory(glory);
    }

    public static void RequireSound(NetDungeonPlaythroughDetails run) => Refusal.Unless(
        run is { numCoinsCollected: >= 0, gloryGained: >= 0, timeInSeconds: >= 1, avatarUsed: >= 1 and <= (int)Avatar.AV5 },
        InvalidFormatException, "No run goes like that.");

    /// <summary>Of the version that the game was given: the published one, or the draft for a test of one's own.</summary>
    public static RunBounds BoundsOf(this Call call, Dungeon dungeon, bool published = true) =>
        RunBounds.Of(call.Db.DungeonContents.Find(dungeon.Id, published)!.Json);

    public static int Seconds(NetDungeonPlaythroughDetails run) => Math.Min(run.timeInSeconds, Rules.Dungeons.MaxRunSeconds);

    static (int Coins, int Glory) Left(Play play, Dungeon dungeon) => play.LastWinDay == play.Day
        ? (0, 0)
        : (Math.Max(0, dungeon.Coins - play.Coins), Math.Max(0, dungeon.MaxGlory - play.Glory));

    static void CountWin(Play play, Dungeon dungeon, int seconds)
    {
        play.Wins++;
        play.LastWinDay = play.Day;
        dungeon.Wins++;

        // The owner's own win is the first of the times.
        dungeon.AverageSeconds += (seconds - dungeon.AverageSeconds) / Math.Min(dungeon.Wins + 1, Rules.Dungeons.TimedWins);
    }
}
