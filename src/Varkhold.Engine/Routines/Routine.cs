/*
 * Runs a stack of nested step sequences, the innermost on top. RoutineScheduler calls Resume once
 * at the start and ResumeIfDue at each later moment; StepUntilWaiting then advances until a yield
 * has to wait. An end, a failure and a stop all pass through Stop, which disposes what is left on
 * the stack.
 */
namespace Varkhold.Engine;

/// <summary>A sequence of steps on the main thread, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Forgives the rounding of summed frame times, so that 60 frames of 1/60 s make a second.</summary>
    const double TimeTolerance = 1e-6;

    readonly Component owner;
    readonly Stack<IEnumerator<Wait>> steps = new(1);
    List<Routine>? followers;
    int waitingSince;
    /// <summary>
    /// True while the steps are on the call stack. An iterator cannot be disposed while it runs, so
    /// Stop then only marks the routine, and Resume calls Stop again once the steps have returned.
    /// </summary>
    bool isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps.Push(steps);
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsFinished { get; private set; }

    internal Wait Awaited { get; private set; }

    /// <summary>No further step runs. Harmless on a finished routine, and from inside the routine itself.</summary>
    public void Stop()
    {
        IsFinished = true;
        owner.Forget(this);
        while (!isStepping && steps.TryPop(out var abandoned)) Log.Guard("Stopping a routine", abandoned.Dispose);
    }

    internal void ResumeIfDue(WaitKind moment)
    {
        if (IsFinished) return;
        // These two match their own moment only. Other waits are checked at Frame, and a yield in
        // frame 10 is over in frame 11 at the earliest.
        var isSpecial = Awaited.Kind is WaitKind.EndOfFrame or WaitKind.PhysicsStep;
        if (isSpecial ? Awaited.Kind == moment : moment == WaitKind.Frame && Time.FrameCount > waitingSince && IsOver(Awaited)) Resume();
    }

    internal void Resume()
    {
        isStepping = true;
        var goesOn = false;
        try
        {
            goesOn = StepUntilWaiting();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        isStepping = false;
        // A routine that stopped itself and then yielded still reports that it goes on, hence the
        // second test.
        if (goesOn && !IsFinished) return;

        Stop();
        if (followers == null) return;
        // The list cannot grow during this loop, because awaiting a finished routine adds no
        // follower. After a Stop from outside this is not reached, and followers go on through
        // IsOver.
        foreach (var follower in followers)
        {
            if (!follower.IsFinished) follower.Resume();
        }
        followers = null;
    }

    bool StepUntilWaiting()
    {
        while (!IsFinished && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.Pop();
                continue;
            }
            (Awaited, waitingSince) = (current.Current, Time.FrameCount);
            // Nested steps and finished routines loop round at once, without costing a frame.
            switch (Awaited.Subject)
            {
                case IEnumerator<Wait> inner:
                    steps.Push(inner);
                    break;
                case Routine { IsFinished: true }:
                    break;
                case Routine other:
                    (other.followers ??= []).Add(this);
                    return true;
                default:
                    return true;
            }
        }
        return false;
    }

    bool IsOver(Wait wait)
    {
        // The condition is the caller's code: it may throw, which ends the routine, or stop this
        // very routine, which must then not resume.
        try
        {
            return wait.Subject switch
            {
                Func<bool> condition => condition() && !IsFinished,
                Routine routine => routine.IsFinished,
                Task task => task.IsCompleted,
                _ when wait.Kind == WaitKind.GameTime => Runtime.Current.Clock.Now + TimeTolerance >= wait.Deadline,
                _ when wait.Kind == WaitKind.RealTime => Runtime.Current.Clock.Real + TimeTolerance >= wait.Deadline,
                _ => true,
            };
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    void Fail(Exception exception)
    {
        Log.Error($"A routine of {owner} failed", exception);
        Stop();
    }
}
