namespace Varkhold.Protocol;

/// <summary>The player and their chain after a won run in it.</summary>
public sealed class NetDungeonFromDungeonChainFinished_Response : NetDungeonFinished_Response
{
    /// <summary>Absent once the chain is finished.</summary>
    public NetCurrentlyPlayedDungeonChain? currentlyPlayedDungeonChain;

    public NetPlayedDungeonChain? playedDungeonChain;
    public bool fullyFinishedDungeonChain;
    public int newlyGainedBonusCoins;
    public int newlyGainedBonusGlory;
}
