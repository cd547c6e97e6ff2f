/*
 * Keeps the chains a player has put aside as ids in Me.PlayLater, the latest saved last. Answers
 * are built through Saved, which looks the ids up, so chains that no longer exist drop out of
 * them.
 */
namespace Varkhold.Server;

/// <summary>The chains that a player has put aside.</summary>
static class PlayLaterActions
{
    [Action(ActionNames.SaveDungeonChainToPlayLater)]
    public static NetPlayersPlayLaterList Save(Call call, long idDungeonChain)
    {
        var chain = call.Existing<Chain>(idDungeonChain);
        Refusal.Unless(chain.OwnerId != call.Me.Id, InvalidIdException, "That chain is your own.");

        var others = call.PlayLaterList().savedDungeonChains.Where(id => id != chain.Id);
        // A chain saved again moves to the end, and the oldest falls out when the list is full.
        // Were the limit 3, saving 4 to 1, 2, 3 would leave 2, 3, 4.
        call.Me.PlayLater = [.. others.Append(chain.Id).TakeLast(Rules.Chains.MaxSavedForLater)];
        return call.PlayLaterList();
    }

    [Action(ActionNames.RemoveDungeonChainFromPlayLater)]
    public static NetPlayersPlayLaterList Remove(Call call, long idDungeonChain)
    {
        // An id that is not in the list changes nothing and is no error.
        call.Me.PlayLater.Remove(idDungeonChain);
        return call.PlayLaterList();
    }

    [Action(ActionNames.GetPlayLaterDungeonChains, ReadOnly = true)]
    public static NetGetPlayLaterDungeonChains_Response List(Call call) =>
        new() { playersPlayLaterList = call.PlayLaterList(), dungeonChains = call.Offer(call.Saved()) };

    public static NetPlayersPlayLaterList PlayLaterList(this Call call) =>
        new() { playerId = call.Me.Id, savedDungeonChains = call.Saved().ConvertAll(chain => chain.Id) };

    static List<Chain> Saved(this Call call) => call.InOrder<Chain>(call.Me.PlayLater);
}
