namespace Varkhold.Game.Backend;

/// <summary>Changes the play-later list at once, and then tells the back-end.</summary>
public static class NetPlayersPlayLaterListMethods
{
    static int synchCallCounter, answeredCounter;

    static Action? afterChanges;

    /// <summary>
    /// Runs once the back-end has answered the last change, at once when none is on its way: a list asked for sooner could
    /// be answered before the change is made, and would show the chain just saved as missing.
    /// </summary>
    public static void AfterChanges(Action then)
    {
        if (answeredCounter == synchCallCounter) then();
        else afterChanges += then;
    }

    extension(NetPlayersPlayLaterList list)
    {
        /// <summary>A chain that is saved already moves to the end.</summary>
        public void AddDungeonChain(long id)
        {
            list.savedDungeonChains.Remove(id);
            list.savedDungeonChains.Add(id);
            GalleryCaches.ExpirePlayLaterTab();
            NetRequest.SaveDungeonChainToPlayLater(id, ++synchCallCounter, NetResponse_AlterPlayLaterDungeonChains);
        }

        public void RemoveDungeonChain(long id)
        {
            list.savedDungeonChains.Remove(id);
            GalleryCaches.ExpirePlayLaterTab();
            NetRequest.RemoveDungeonChainFromPlayLater(id, ++synchCallCounter, NetResponse_AlterPlayLaterDungeonChains);
        }
    }

    /// <summary>
    /// The answer to an older change would undo the newer ones. A failed change is not undone here: what waits for it
    /// fetches the list as the back-end holds it.
    /// </summary>
    static void NetResponse_AlterPlayLaterDungeonChains(NetRequestResponse response)
    {
        if (!Equals(response.misc, synchCallCounter)) return;
        answeredCounter = synchCallCounter;
        if (response.TryRead<NetPlayersPlayLaterList>(out var list)) PlayerInfo.RefreshPlayersPlayLaterList(list);
        var waiting = afterChanges;
        afterChanges = null;
        waiting?.Invoke();
    }
}
