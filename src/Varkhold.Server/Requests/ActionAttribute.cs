namespace Varkhold.Server;

/// <summary>Makes a static method one of the back-end's actions.</summary>
/// <remarks>
/// The first parameter is the <see cref="Call"/>. Each further one is the form field of that name in snake case: a text, a
/// number, a flag, a hero, a comma-separated list of those, or a record in JSON. The result is the answer.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
sealed class ActionAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Runs beside other actions, and nothing that it changes is stored.</summary>
    public bool ReadOnly { get; init; }

    /// <summary>
    /// Runs first beside other actions, as a reader; only if it would store something does the writer run it again, on the
    /// newest state. For an action that reads much and marks something seen at times. It stores only through SaveChanges,
    /// and draws nothing at random.
    /// </summary>
    public bool WritesSeldom { get; init; }

    public Access Access { get; init; }

    /// <summary>
    /// Reports a run, and so is let through also on a session that has gone unused too long, if that session was still in
    /// use when a run of its player was started: a run left paused overnight is paid, while the session stays ended for
    /// all else.
    /// </summary>
    public bool ReportsRun { get; init; }
}
