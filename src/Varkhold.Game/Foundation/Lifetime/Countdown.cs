namespace Varkhold.Game.Foundation;

/// <summary>A component's one pending action, due after some game time. It ends with the component's other routines.</summary>
public sealed class Countdown
{
    Routine? pending;

    /// <summary>Replaces whatever was pending.</summary>
    public void Start(Component owner, float seconds, Action action)
    {
        Stop();
        pending = owner.StartRoutine(After(seconds, action));
    }

    public void Stop()
    {
        pending?.Stop();
        pending = null;
    }

    /// <summary>The steps of a routine that waits, then acts once.</summary>
    public static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
