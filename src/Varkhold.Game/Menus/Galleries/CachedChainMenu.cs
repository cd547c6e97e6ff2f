namespace Varkhold.Game.Menus;

/// <summary>Gives each chain tab class a cache of its own, which outlives the scene.</summary>
public abstract class CachedChainMenu<TTab> : SubControls_PlayDungeonChainMenu where TTab : CachedChainMenu<TTab>
{
    /// <summary>The tab's last answer; none when nothing is cached.</summary>
    public static NetPlayerRelativeDungeonChain[]? dungeonChains;

    /// <summary>Real seconds since start-up when <see cref="dungeonChains"/> arrived.</summary>
    public static float lastTimeListRefreshed = -100;

    protected override NetPlayerRelativeDungeonChain[]? cachedChains
    {
        get => dungeonChains;
        set => dungeonChains = value;
    }

    protected override float cacheTime
    {
        get => lastTimeListRefreshed;
        set => lastTimeListRefreshed = value;
    }
}
