/*
 * Leads a player through one chain at a time, with the progress held in Me.ChainId and
 * Me.FinishedInChain. Start sets both and goes on to StartNext, which opens a run of the next
 * dungeon. Finish closes that run and, after a win, lets Advance record it. Winning the last
 * dungeon clears the progress, counts a win for the chain and, the first time only, pays the
 * bonus.
 */
namespace Varkhold.Server;

/// <summary>Playing through another player's chain, one chain at a time.</summary>
static class ChainRunActions
{
    [Action(ActionNames.StartDungeonChain)]
    public static StartDungeonChain_Response Start(Call call, long idDungeonChainOwner, long idDungeonChain)
    {
        var (me, chain) = (call.Me, call.Published<Chain>(idDungeonChain, idDungeonChainOwner));
        Refusal.Unless(chain.OwnerId != me.Id, InvalidIdException, "That chain is your own.");
        // Starting the chain that is already in progress resumes it: the lock is not checked
        // again, nothing is reset and no start is counted. Starting a different chain discards the
        // progress in the former one.
        if (me.ChainId != chain.Id)
        {
            call.RequireUnlocked(chain);
            (me.ChainId, me.FinishedInChain) = (chain.Id, []);
            chain.Starts++;
            // Finish refuses a chain for which it finds no play, so the play is asked for here,
            // before the first run.
            call.GetPlay(chain);
        }
        return StartNext(call);
    }

    [Action(ActionNames.StartNextDungeonInCurrentlyPlayedDungeonChain)]
    public static StartDungeonChain_Response StartNext(Call call)
    {
        var chain = call.ChainInProgress() ?? throw new Refusal(PublishedDungeonNotFoundException, "No chain is in progress.");

        // Reordering can move a finished dungeon to the end, which is then played again.
        var last = chain.DungeonIds.Count - 1;
        // NextPlace can be one past the end, and the cap keeps the index within the list.
        var next = Math.Min(call.NextPlace(chain), last);
        var answer = call.Start<StartDungeonChain_Response>(call.Published<Dungeon>(chain.DungeonIds[next]));
        answer.dungeonChain = call.Describe(chain);
        answer.currentlyPlayedDungeonChain = call.DescribeChainProgress();
        answer.isLastDungeonInDungeonChain = next == last;
        return answer;
    }

    [Action(ActionNames.DungeonFromDungeonChainFinished, ReportsRun = true)]
    public static NetDungeonFromDungeonChainFinished_Response Finish(
        Call call, long idDungeonOwner, long idDungeon, long idDungeonChain, NetDungeonPlaythroughDetails playthroughDetails)
    {
        var dungeon = call.Existing<Dungeon>(idDungeon, idDungeonOwner);
        var chain = call.Existing<Chain>(idDungeonChain, idDungeonOwner);
        var play = call.FindPlay(chain) ?? throw new Refusal(InvalidIdException, "That chain was not started.");
        // CloseRun stands first in the condition so that it is called for a lost run too, and for
        // a chain that is no longer in progress.
        if (call.CloseRun(dungeon, playthroughDetails) && playthroughDetails.success && call.Me.ChainId == chain.Id)
            call.Advance(chain, dungeon, play);

        // Worked out from what is stored, so that a repeat is told the same.
        var isFinished = call.Me.ChainId is null && play.Wins > 0 && dungeon.Id == chain.DungeonIds[^1];
        var answer = call.AnswerReport<NetDungeonFromDungeonChainFinished_Response>(dungeon);
        answer.currentlyPlayedDungeonChain = call.DescribeChainProgress();
        answer.playedDungeonChain = play.DescribeForChain();
        answer.fullyFinishedDungeonChain = isFinished;
        // The play holds the amounts that Advance paid on the first win, whereas the chain's own
        // may have changed since. From the second win on, no bonus is reported.
        if (isFinished && play.Wins == 1) (answer.newlyGainedBonusCoins, answer.newlyGainedBonusGlory) = (play.Coins, play.Glory);
        return answer;
    }

    [Action(ActionNames.AbortCurrentlyPlayedDungeonChain)]
    public static void Abort(Call call) => (call.Me.ChainId, call.Me.FinishedInChain) = (null, []);

    [Action(ActionNames.GetCurrentlyPlayedDungeonChain, ReadOnly = true)]
    public static NetGetCurrentlyPlayedDungeonChain_Response GetCurrent(Call call) => call.ChainInProgress() is { } chain
        ? new()
        {
            currentlyPlayedDungeonChain = call.DescribeChainProgress(),
            dungeonChain = call.Describe(chain),
            dungeons = call.Offer(call.DungeonsOf(chain)),
        }
        : new();

    public static NetCurrentlyPlayedDungeonChain? DescribeChainProgress(this Call call) => call.ChainInProgress() is { } chain
        ? new()
        {
            playerId = call.Me.Id,
            dungeonChainOnwerId = chain.OwnerId,
            dungeonChainId = chain.Id,
            finishedDungeons = [.. call.Me.FinishedInChain],
        }
        : null;

    static Chain? ChainInProgress(this Call call) => call.Me.ChainId is { } id ? call.Existing<Chain>(id) : null;

    /// <summary>
    /// Counts from the furthest finished dungeon, not from the number finished. With dungeons 7, 8,
    /// 9 and 7, 8 finished it gives 2, the place of 9; if the order becomes 7, 9, 8 it gives 3,
    /// past the end.
    /// </summary>
    static int NextPlace(this Call call, Chain chain) => chain.DungeonIds.FindLastIndex(call.Me.FinishedInChain.Contains) + 1;

    static void Advance(this Call call, Chain chain, Dungeon won, Play play)
    {
        // The gallery lets a player skip a dungeon that has no coins left for them. Any other leap does not count.
        var place = chain.DungeonIds.IndexOf(won.Id);
        // The dungeons between the next place and the one won. In 1, 2, 3, 4 with 1 finished,
        // winning 4 leaves 2 and 3 to be checked, and one that is yet to be played voids the leap.
        var skipped = call.DungeonsOf(chain).Take(place).Skip(call.NextPlace(chain));
        if (place < 0 || skipped.Any(call.HasYetToPlay)) return;

        // A finished dungeon can be won again after a reordering, and must not be listed twice.
        if (!call.Me.FinishedInChain.Contains(won.Id)) call.Me.FinishedInChain.Add(won.Id);
        if (place < chain.DungeonIds.Count - 1) return;

        Abort(call);
        call.Me.PlayLater.Remove(chain.Id);
        // Brings the rewards up to date before they are copied into the play and paid below.
        call.Recount(chain);
        chain.Wins++;
        play.LastWinDay = call.Today;
        // The count rises before the comparison: the first win makes it 1 and goes on to the
        // payment, a later one stops here.
        if (++play.Wins > 1) return;

        (play.Day, play.Coins, play.Glory) = (call.Today, chain.Coins, chain.ExpectedGlory);
        call.Pay(play.Coins, play.Glory, firstWinToday: true);
    }

    /// <summary>
    /// A dungeon may be skipped once it has been won on any day, or once the coins taken from it
    /// reach what it offers now. Without a win, 30 of 50 coins still bars the way.
    /// </summary>
    static bool HasYetToPlay(this Call call, Dungeon dungeon) =>
        call.FindPlay(dungeon) is not { } play || (play.Wins == 0 && play.Coins < dungeon.Coins);
}
