/*
 * Reads from one dungeon run how far it advances a goal. DailyGoals looks measures up by type
 * name, and deals first goals only from the names found here.
 */
namespace Varkhold.Server;

/// <summary>What each kind of daily goal counts, by its type name.</summary>
static class GoalMeasures
{
    public const string GetFollowers = "new_player_get_followers";
    public const string PublishDungeons = "publish_dungeons";

    /// <summary>
    /// Keys must match the game data's type names exactly, case included; a goal without an entry
    /// gains nothing from runs.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<NetDungeonPlaythroughDetails, int>> OfRuns { get; } =
        new Dictionary<string, Func<NetDungeonPlaythroughDetails, int>>
        {
            ["win_dungeons"] = run => run.success ? 1 : 0,
            ["clear_dungeons"] = run => run.success && run.allCreaturesKilled ? 1 : 0,
            ["kill_creatures"] = run => run.numCreaturesKilled,
            ["destroy_objects"] = run => run.numObjectsDestroyed,
            ["cast_abilities"] = run => run.numAbilitiesCast,
            ["collect_coins"] = run => run.numCoinsCollected,
            ["collect_health_orbs"] = run => run.numHealthOrbsCollected,
        };
}
