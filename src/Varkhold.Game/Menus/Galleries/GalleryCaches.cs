namespace Varkhold.Game.Menus;

/// <summary>Tells the gallery tabs, which keep their lists between visits, that something has made those lists stale.</summary>
public static class GalleryCaches
{
    /// <summary>In real time. A list that was fetched earlier is fetched anew.</summary>
    public static float DungeonTabsExpiredAt { get; private set; } = float.MinValue;

    /// <inheritdoc cref="DungeonTabsExpiredAt"/>
    public static float ChainTabsExpiredAt { get; private set; } = float.MinValue;

    /// <inheritdoc cref="DungeonTabsExpiredAt"/>
    public static float PlayLaterTabExpiredAt { get; private set; } = float.MinValue;

    public static void ExpireDungeonTabs() => DungeonTabsExpiredAt = Time.Real;

    public static void ExpireChainTabs() => ChainTabsExpiredAt = PlayLaterTabExpiredAt = Time.Real;

    public static void ExpirePlayLaterTab() => PlayLaterTabExpiredAt = Time.Real;
}
