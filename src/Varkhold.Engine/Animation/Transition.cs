namespace Varkhold.Engine.Animation;

/// <summary>A way into the state <paramref name="Target"/>, open while all its conditions hold.</summary>
public sealed record Transition(Symbol Target, params Condition[] Conditions)
{
    public const float UsualFade = 0.1f;

    /// <summary>
    /// The share of the clip that must have played; a looping clip may be left each time it passes it. A clip that does not
    /// loop first raises the events that it has left. Without an exit time the transition interrupts, and they are dropped.
    /// </summary>
    public float? ExitTime { get; init; }

    /// <summary>The seconds over which the last pose gives way. The target is the current state from their start.</summary>
    public float Fade { get; init; } = UsualFade;

    internal bool IsOpen(Animator animator)
    {
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(animator)) return false;
        }
        return true;
    }
}
