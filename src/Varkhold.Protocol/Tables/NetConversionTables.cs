/*
 * Looks values up by level and answers outside the tables too: ExpToLevel stops at the last level,
 * and the multiplier falls back to 1.
 */
namespace Varkhold.Protocol;

/// <summary>Turns experience into levels, stars into rewards and shardstone sizes into budgets.</summary>
public sealed class NetConversionTables
{
    public int[] levelToExpTable = [0];
    public long[] obtainedStarsRewardTiers = [0];
    public int[] shardstoneSizeToMaxPlacementPrice = [30, 60, 90, 120, 150];
    public float[] levelToObtainedStarsMultiplierTable = [];

    /// <summary>
    /// The thresholds must rise, since the climb stops at the first one not reached: with [0, 100,
    /// 250], 249 gives level 1 and 250 gives level 2.
    /// </summary>
    public int ExpToLevel(int exp)
    {
        var level = 0;
        while (level < levelToExpTable.Length - 1 && exp >= levelToExpTable[level + 1]) level++;
        return level;
    }

    public float GetObtainedStarsMultiplier(int level) =>
        level >= 0 && level < levelToObtainedStarsMultiplierTable.Length ? levelToObtainedStarsMultiplierTable[level] : 1;
}
