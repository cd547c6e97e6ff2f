namespace Varkhold.Game.Menus;

/// <summary>Gives each tab class a cache of its own, which outlives the scene.</summary>
public abstract class CachedPlayMenu<TTab> : SubControls_PlayMenu where TTab : CachedPlayMenu<TTab>
{
    /// <summary>The tab's last answer; none when nothing is cached.</summary>
    public static NetPlayerRelativeDungeonInfo[]? dungeons;

    /// <summary>Real seconds since start-up when <see cref="dungeons"/> arrived.</summary>
    public static float lastTimeListRefreshed = -100;

    protected override NetPlayerRelativeDungeonInfo[]? cachedDungeons
    {
        get => dungeons;
        set => dungeons = value;
    }

    protected override float cacheTime
    {
        get => lastTimeListRefreshed;
        set => lastTimeListRefreshed = value;
    }
}
