namespace Varkhold.Game.Backend;

/// <summary>Changes the play-later list at once, and then tells the back-end.</summary>
public static class NetPlayersPlayLaterListMethods
{
    static int synchCallCounter;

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

    /// <summary>The answer to an older change would undo the newer ones.</summary>
    static void NetResponse_AlterPlayLaterDungeonChains(NetRequestResponse response)
    {
        if (Equals(response.misc, synchCallCounter) && response.TryRead<NetPlayersPlayLaterList>(out var list))
            PlayerInfo.RefreshPlayersPlayLaterList(list);
    }
}
