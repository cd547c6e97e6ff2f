namespace Varkhold.Engine;

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double until = 0, object? subject = null) => (Kind, Deadline, Subject) = (kind, until, subject);

    /// <summary>The next frame, after its frame callbacks.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this frame, after the late callbacks; of the next frame if it is that late already.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>The next end of a physics step, after its contacts.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal double Deadline { get; }

    internal object? Subject { get; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Runtime.Current.Clock.Now + seconds);

    /// <summary>Real time, whatever the time scale, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Runtime.Current.Clock.Real + seconds);

    /// <summary>Asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Goes on at once when the other routine runs to its end; a frame later if that is stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs the steps as part of the waiting routine, so they stop when it does.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Goes on in a later frame, on the main thread, however the task ended.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, subject: task);
}
