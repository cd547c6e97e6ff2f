namespace Varkhold.Protocol;

/// <summary>A dungeon as the asking player sees it.</summary>
public sealed class NetPlayerRelativeDungeonInfo
{
    /// <summary>From 0 (easy) to 1 (hard).</summary>
    public float relativeDifficulty;

    /// <summary>From 0 (few) to 1 (a treasure), or negative when none are left.</summary>
    public float relativeCoinsInDungeon;

    public bool canGainGloryHere = true;
    public NetDungeonInfo dungeonInfo = new();
    public NetPlayedDungeon? playedDungeon;

    public bool SomeCoinsAvailable() => playedDungeon is null or { coins: < 0 };

    public bool CanGainGlory() => playedDungeon is null or { glory: < 0 };

    public bool CanRate() => playedDungeon is null or { stars: < 0 };
}
