namespace Varkhold.Protocol;

/// <summary>The chains that a player has saved for later, oldest first.</summary>
public sealed class NetPlayersPlayLaterList
{
    public long playerId;
    public List<long> savedDungeonChains = [];

    public bool ContainsDungeonChain(long id) => savedDungeonChains.Contains(id);
}
