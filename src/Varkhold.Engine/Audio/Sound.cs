namespace Varkhold.Engine.Audio;

/// <summary>A recording that is made when it is first listened to. Its length is known beforehand.</summary>
/// <param name="make">Runs once, off the main thread, and returns left and right samples in turn.</param>
public sealed class Sound(string name, float seconds, Func<short[]> make) : Asset(name)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<short[]>> samples = new(() => Task.Run(() => MakeOrReport(name, make)));

    /// <summary>Of a song, up to its loop point: the last notes ring on beyond it.</summary>
    public float Seconds => seconds;

    /// <summary>Asking starts the work.</summary>
    public Task<short[]> Samples => samples.Value;

    public bool WasAskedFor => samples.IsValueCreated;

    internal static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    static short[] MakeOrReport(string name, Func<short[]> make)
    {
        short[] made = [];
        Log.Guard($"Making the sound {name}", () => made = make());
        return made;
    }
}
