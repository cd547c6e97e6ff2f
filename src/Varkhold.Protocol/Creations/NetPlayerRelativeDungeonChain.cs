namespace Varkhold.Protocol;

/// <summary>A chain as the asking player sees it.</summary>
public sealed class NetPlayerRelativeDungeonChain
{
    public float relativeDifficulty;
    public float relativeCoinsInDungeonChain;
    public NetDungeonChain dungeonChain = new();
    public NetPlayedDungeonChain? playedDungeonChain;

    public bool CanReplay() => playedDungeonChain is null;
}
