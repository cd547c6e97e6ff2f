/*
 * Fetches the dungeons and chains that a player can browse, and saves chains to the play-later
 * list or removes them. Most of the requests carry just the current player's id, and the action
 * alone says which list is wanted. The play-later changes also carry a counter as misc, which
 * NetPlayersPlayLaterListMethods compares with its latest one to pass over outdated answers.
 */
namespace Varkhold.Game.Backend;

public sealed partial class NetRequest
{
    /// <summary>
    /// The dungeon's id goes with the current player's, as the answer is relative to that player.
    /// Failures reach the callback, whereas the lists below use the default mode.
    /// </summary>
    public static void GetPlayerRelativeDungeonInfo(long dungeonId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetPlayerRelativeDungeonInfo).WithDungeon(dungeonId).Post(callback, HandleErrors);

    public static void GetPlayerRelativeDungeonChain(long dungeonChainId, NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetPlayerRelativeDungeonChain).WithChain(dungeonChainId).Post(callback, HandleErrors);

    public static void GetSuitableDungeonsForPlayer(NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetSuitableDungeonsForPlayer).Post(callback);

    public static void GetNewestDungeons(NetCallback? callback) => AskAsPlayer(ActionNames.GetNewestDungeons).Post(callback);

    public static void GetFeaturedDungeons(NetCallback? callback) => AskAsPlayer(ActionNames.GetFeaturedDungeons).Post(callback);

    public static void GetDungeonsFromPeopleIFollow(NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetDungeonsFromPeopleIFollow).Post(callback);

    public static void GetSuitableDungeonChainsForPlayer(NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetSuitableDungeonChainsForPlayer).Post(callback);

    public static void GetNewestDungeonChains(NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetNewestDungeonChains).Post(callback);

    public static void GetFeaturedDungeonChains(NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetFeaturedDungeonChains).Post(callback);

    public static void GetDungeonChainsFromPeopleIFollow(NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetDungeonChainsFromPeopleIFollow).Post(callback);

    /// <summary>
    /// No chain id is sent: the player's id is all that the back-end gets to find the chain by.
    /// </summary>
    public static void GetCurrentlyPlayedDungeonChain(NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetCurrentlyPlayedDungeonChain).Post(callback);

    /// <summary>
    /// Right after a change to the list, call this through
    /// NetPlayersPlayLaterListMethods.AfterChanges, or the answer may predate the change.
    /// </summary>
    public static void GetPlayLaterDungeonChains(NetCallback? callback) =>
        AskAsPlayer(ActionNames.GetPlayLaterDungeonChains).Post(callback);

    /// <summary>
    /// Lists the dungeons of the player given, who need not be the current one. It starts from Ask
    /// because IdPlayer can be added just once.
    /// </summary>
    public static void ListPlayersOwnDungeons(long playerId, NetCallback? callback) =>
        Ask(ActionNames.ListPlayersOwnDungeons).With(FieldNames.IdPlayer, playerId).Post(callback);

    /// <summary>
    /// As with ListPlayersOwnDungeons, IdPlayer is the player looked at and not the one who asks.
    /// </summary>
    public static void ListPlayersOwnDungeonsAndDungeonChains(long playerId, NetCallback? callback) =>
        Ask(ActionNames.ListPlayersOwnDungeonsAndDungeonChains).With(FieldNames.IdPlayer, playerId).Post(callback);

    /// <summary>A failed change comes back too, since the saved-for-later tab waits for the last change to be answered.</summary>
    public static void SaveDungeonChainToPlayLater(long dungeonChainId, int synchCounter, NetCallback? callback) =>
        AskAsPlayer(ActionNames.SaveDungeonChainToPlayLater).WithChain(dungeonChainId)
            .Post(callback, HandleErrors, survives: true, misc: synchCounter);

    /// <inheritdoc cref="SaveDungeonChainToPlayLater"/>
    public static void RemoveDungeonChainFromPlayLater(long dungeonChainId, int synchCounter, NetCallback? callback) =>
        AskAsPlayer(ActionNames.RemoveDungeonChainFromPlayLater).WithChain(dungeonChainId)
            .Post(callback, HandleErrors, survives: true, misc: synchCounter);
}
