namespace Varkhold.Engine;

/// <summary>Resumes the waiting routines, in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> waiting = [];

    public IEnumerable<Task> AwaitedTasks =>
        waiting.Where(routine => !routine.IsFinished).Select(routine => routine.Awaited.Subject).OfType<Task>();

    public void Start(Routine routine)
    {
        routine.Resume();
        if (!routine.IsFinished) waiting.Add(routine);
    }

    /// <param name="moment">The frame, its end, or the end of a physics step.</param>
    public void Resume(WaitKind moment)
    {
        waiting.RemoveAll(static routine => routine.IsFinished);
        for (int i = 0, count = waiting.Count; i < count; i++) waiting[i].ResumeIfDue(moment);
    }
}
