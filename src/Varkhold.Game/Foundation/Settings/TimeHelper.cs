namespace Varkhold.Game.Foundation;

/// <summary>Clocks that keep running while the machine sleeps. They read UTC, so a change to summer time is no jump.</summary>
public static class TimeHelper
{
    static DateTimeOffset? startTime;
    static double serverTimestamp_, realtimeWhenServerTimestampSet_;

    public static float realtimeSinceStartup => (float)Elapsed;

    /// <summary>The server's clock in seconds; a float would move in steps of 128. Before log-in it is the time since start-up.</summary>
    public static double serverTimestamp
    {
        get => serverTimestamp_ + (Elapsed - realtimeWhenServerTimestampSet_);
        set => (serverTimestamp_, realtimeWhenServerTimestampSet_) = (value, Elapsed);
    }

    static double Elapsed
    {
        get
        {
            var now = Time.UtcNow;
            return (now - (startTime ??= now)).TotalSeconds;
        }
    }
}
