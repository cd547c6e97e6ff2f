/*
 * Turns short, readable calls into condition objects for monster designs, as when Spiderling flees
 * for 3 seconds after a nest falls. Each member sets limitationType, which names the kind of test,
 * and fills the vals_ fields that belong to that kind; the two must match. The properties build a
 * new condition on every read, so nothing is kept between calls.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;
using static Varkhold.Game.Units.BrainEnhancerCondition;

namespace Varkhold.Content.Monsters;

/// <summary>The conditions under which a monster follows a habit.</summary>
public static class When
{
    public static BrainEnhancerCondition Fighting => new() { limitationType = LimitationType.HasTarget };

    public static BrainEnhancerCondition Alone => new() { limitationType = LimitationType.HasNoTarget };

    public static BrainEnhancerCondition EnemyInReach => new() { limitationType = LimitationType.TargetIsInAttackRange };

    public static BrainEnhancerCondition EnemyOutOfReach => new() { limitationType = LimitationType.TargetIsOutOfAttackRange };

    /// <summary>
    /// The range starts at 0, so EnemyWithin(4) covers distances from 0 to 4.
    /// </summary>
    public static BrainEnhancerCondition EnemyWithin(float tiles) =>
        new() { limitationType = LimitationType.DistanceToTarget, vals_distanceToTarget = new(0, tiles) };

    /// <summary>
    /// Takes percent on a scale of 0 to 100, not a fraction: HealthBelow(30) gives the range 0 to
    /// 30.
    /// </summary>
    public static BrainEnhancerCondition HealthBelow(float percent) =>
        new() { limitationType = LimitationType.UnitHealthPercentage, vals_unitHealthPercentage = new(0, percent) };

    /// <summary>
    /// The mirror of HealthBelow, but for the target: the given value is the lower end, so
    /// EnemyHealthAbove(70) gives 70 to 100.
    /// </summary>
    public static BrainEnhancerCondition EnemyHealthAbove(float percent) =>
        new() { limitationType = LimitationType.TargetHealthPercentage, vals_targetHealthPercentage = new(percent, 100) };

    /// <summary>For at most that long at a stretch, with a rest in between.</summary>
    public static BrainEnhancerCondition InSpells(float seconds, float rest) => new()
    {
        limitationType = LimitationType.ExecutionTimeAndDelay,
        vals_executionTimeAndDelay_maxExecTime = seconds,
        vals_executionTimeAndDelay_minTimeBetweenExecs = rest,
        vals_executionTimeAndDelay_minTimeSinceLastExecStart = rest,
    };

    /// <summary>
    /// The range counts time since the event, so it opens at 0 as the event happens and ends after
    /// the given seconds. The type of the first argument picks the overload: a trigger event here,
    /// a keyword below.
    /// </summary>
    public static BrainEnhancerCondition After(SpecialEffectDetails.TriggerEvent happening, float seconds) => new()
    {
        limitationType = LimitationType.TimeSinceSpecialEffectTriggerEvent,
        vals_timeSinceSpecialEffectTriggerEvent_event = happening,
        vals_timeSinceSpecialEffectTriggerEvent = new(0, seconds),
    };

    /// <summary>After another unit's effect has called out that keyword.</summary>
    public static BrainEnhancerCondition After(string keyword, float seconds) => new()
    {
        limitationType = LimitationType.TimeSinceBrainEnhancersKeywordEvent,
        vals_timeSinceBrainEnhancersKeywordEvent_eventKeyword = keyword,
        vals_timeSinceBrainEnhancersKeywordEvent = new(0, seconds),
    };
}
