/*
 * Tests one animator parameter against a range that includes both its ends. The factories turn
 * their questions into such ranges, so Holds needs a single comparison for them all.
 */
namespace Varkhold.Engine.Animation;

/// <summary>What a transition asks of one parameter. Meant for <c>using static</c>.</summary>
public readonly struct Condition
{
    readonly Symbol parameter;
    readonly float min, max;
    readonly bool consumes;

    Condition(Symbol parameter, float min, float max, bool consumes = false) =>
        (this.parameter, this.min, this.max, this.consumes) = (parameter, min, max, consumes);

    /// <summary>The trigger is set. Taking the transition resets it.</summary>
    public static Condition Triggered(Symbol trigger) => new(trigger, 1, 1, consumes: true);

    public static Condition IsOn(Symbol flag) => Is(flag, 1);

    public static Condition IsOff(Symbol flag) => Is(flag, 0);

    public static Condition Is(Symbol parameter, int value) => new(parameter, value, value);

    /// <summary>
    /// The next float up is the lowest that passes, so value itself does not.
    /// </summary>
    public static Condition Above(Symbol parameter, float value) => new(parameter, MathF.BitIncrement(value), float.PositiveInfinity);

    public static Condition Below(Symbol parameter, float value) => new(parameter, float.NegativeInfinity, MathF.BitDecrement(value));

    /// <summary>
    /// A parameter that was never set reads as 0, so IsOff holds from the start.
    /// </summary>
    internal bool Holds(Animator animator) => animator.GetFloat(parameter) is var value && value >= min && value <= max;

    /// <summary>
    /// Testing leaves a trigger set; it is reset here, once the transition is taken.
    /// </summary>
    internal void Consume(Animator animator)
    {
        if (consumes) animator.ResetTrigger(parameter);
    }
}
