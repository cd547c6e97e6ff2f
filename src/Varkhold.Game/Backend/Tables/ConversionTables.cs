namespace Varkhold.Game.Backend;

/// <summary>Turns experience into levels, stars into reward tiers and a shardstone's size into a budget.</summary>
public static class ConversionTables
{
    static readonly CachedTable<NetConversionTables> table = new(ServerTable.ConversionTables);

    public static void Reinit() => table.Reinit();

    public static int ExpToLevel(int exp) => table.Record.ExpToLevel(exp);

    /// <summary>From 0 to 1, and 0 on the last level. A negative level is worked out from the experience.</summary>
    public static float GetLevelProgress(int exp, int currentLevel = -1)
    {
        var (starts, level) = (table.Record.levelToExpTable, currentLevel < 0 ? ExpToLevel(exp) : currentLevel);
        return level >= starts.Length - 1 ? 0 : Maths.Clamp01((float)(exp - starts[level]) / (starts[level + 1] - starts[level]));
    }

    public static int ShardstoneSizeToMaxPlacementPrice(int shardstoneSize) =>
        table.Record.shardstoneSizeToMaxPlacementPrice[shardstoneSize - 1];

    /// <summary>Stars past the last tier give that tier, complete.</summary>
    public static (int Tier, float Progress, long NextThreshold) GetObtainedStarsRewardProgress(long currentStars)
    {
        var thresholds = table.Record.obtainedStarsRewardTiers;
        var tier = Array.FindIndex(thresholds, threshold => threshold > currentStars);
        if (tier < 0) return (thresholds.Length - 1, 1, thresholds[^1]);
        var (lower, upper) = GetObtainedStarsRewardTierInfo(tier);
        return (tier, (float)(currentStars - lower) / (upper - lower), upper);
    }

    public static (long Lower, long Upper) GetObtainedStarsRewardTierInfo(int rewardTier)
    {
        var thresholds = table.Record.obtainedStarsRewardTiers;
        var tier = Math.Clamp(rewardTier, 0, thresholds.Length - 1);
        return (tier > 0 ? thresholds[tier - 1] : 0, thresholds[tier]);
    }

    public static float GetObtainedStarsMultiplier(int dungeonOrDungeonChainLevel) =>
        table.Record.GetObtainedStarsMultiplier(dungeonOrDungeonChainLevel);
}
