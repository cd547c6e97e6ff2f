/*
 * Answers whether one configured condition holds for an enhancer's unit at this moment. Satisfied
 * handles the kinds that need no target itself, and passes the rest to HoldsFor with the current
 * enemy. Only the vals_ fields that belong to the chosen limitationType are read. Nothing is
 * stored here: the times come from the enhancer and the brain.
 */
namespace Varkhold.Game.Units;

/// <summary>One test of a unit's situation. A range runs from X to Y, both included; times are in seconds.</summary>
public sealed class BrainEnhancerCondition
{
    public LimitationType limitationType;

    /// <summary>
    /// IsDue reads these three together: the longest run, the shortest pause after a stop, and the
    /// shortest time since the last recorded start.
    /// </summary>
    public float vals_executionTimeAndDelay_maxExecTime = 3;
    public float vals_executionTimeAndDelay_minTimeBetweenExecs = 2;
    public float vals_executionTimeAndDelay_minTimeSinceLastExecStart = 2;
    public Vector2 vals_distanceToTarget = new(0, 2);
    public Vector2 vals_unitHealthPercentage = new(0, 100);
    public Vector2 vals_targetHealthPercentage = new(0, 100);
    public SpecialEffectDetails.TriggerEvent vals_timeSinceSpecialEffectTriggerEvent_event =
        SpecialEffectDetails.TriggerEvent.OnHit;
    /// <summary>
    /// This is the age of the event, not a moment: with 0 to 3, an event at time 10 satisfies the
    /// condition until 13.
    /// </summary>
    public Vector2 vals_timeSinceSpecialEffectTriggerEvent = new(0, 3);
    public string vals_timeSinceBrainEnhancersKeywordEvent_eventKeyword = "event_keyword";
    public Vector2 vals_timeSinceBrainEnhancersKeywordEvent = new(0, 3);

    public enum LimitationType
    {
        HasTarget = 0,
        HasNoTarget = 1,
        ExecutionTimeAndDelay = 50,
        DistanceToTarget = 100,
        UnitHealthPercentage = 200,
        TargetHealthPercentage = 201,
        TargetIsInAttackRange = 300,
        TargetIsOutOfAttackRange = 301,
        TimeSinceSpecialEffectTriggerEvent = 400,
        TimeSinceBrainEnhancersKeywordEvent = 410,
    }

    public bool Satisfied(UnitBrainEnhancer enhancer)
    {
        var brain = enhancer.myBrain;
        // Asking for the current enemy can do more than read it, since a UnitCombat_SimpleEnemy
        // may search and change its target in answer. The first four kinds are therefore settled
        // without asking. When there is no enemy, HasNoTarget alone holds, and the other kinds
        // that look at a target fail.
        return limitationType switch
        {
            LimitationType.ExecutionTimeAndDelay => IsDue(enhancer),
            LimitationType.UnitHealthPercentage => Within(vals_unitHealthPercentage, brain.health.GetActHpPerc0100()),
            LimitationType.TimeSinceSpecialEffectTriggerEvent => Within(vals_timeSinceSpecialEffectTriggerEvent,
                Time.Now - brain.GetLastSpecialEffectTriggerEventTime(vals_timeSinceSpecialEffectTriggerEvent_event)),
            LimitationType.TimeSinceBrainEnhancersKeywordEvent => Within(vals_timeSinceBrainEnhancersKeywordEvent,
                Time.Now - brain.GetLastBrainEnhancersKeywordEventTime(vals_timeSinceBrainEnhancersKeywordEvent_eventKeyword)),
            _ => brain.combat.CurrentEnemyOfInterest() is var target && target != null
                ? HoldsFor(target, brain)
                : limitationType == LimitationType.HasNoTarget,
        };
    }

    /// <summary>
    /// A range whose X is greater than its Y holds for no value.
    /// </summary>
    static bool Within(Vector2 range, float value) => value >= range.X && value <= range.Y;

    /// <summary>
    /// Reached only with a target, so HasNoTarget falls through to false. The attack range kinds
    /// use the unit's own test, which may also demand a clear line: a near target behind cover can
    /// count as out of range.
    /// </summary>
    bool HoldsFor(Unit target, UnitBrain brain) => limitationType switch
    {
        LimitationType.HasTarget => true,
        LimitationType.DistanceToTarget =>
            Within(vals_distanceToTarget, Vector3.Distance(brain.Transform.Position, target.Transform.Position)),
        LimitationType.TargetHealthPercentage => Within(vals_targetHealthPercentage, target.health.GetActHpPerc0100()),
        LimitationType.TargetIsInAttackRange => brain.combat.IsCloseEnoughToAttack(target),
        LimitationType.TargetIsOutOfAttackRange => !brain.combat.IsCloseEnoughToAttack(target),
        _ => false,
    };

    bool IsDue(UnitBrainEnhancer enhancer)
    {
        // A negative time skips its own test. With the defaults, conditions valid since 10 stay
        // due until just before 13, and conditions invalid since 20 are due again from 22. The
        // third test has no such exception and must pass in both cases.
        var (started, stopped) = (enhancer.timeConditionsStartedToBeValid, enhancer.timeConditionsStartedToBeInvalid);
        return (started < 0 || Time.Now - started < vals_executionTimeAndDelay_maxExecTime) &&
            (stopped < 0 || Time.Now - stopped >= vals_executionTimeAndDelay_minTimeBetweenExecs) &&
            Time.Now - enhancer.lastTimeConditionsStartedToBeValid >= vals_executionTimeAndDelay_minTimeSinceLastExecStart;
    }
}
