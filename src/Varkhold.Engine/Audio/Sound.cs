namespace Varkhold.Engine.Audio;

/// <summary>
/// A recording that is made when it is first listened to, and can be let go of until it is listened to again. Its length
/// is known beforehand.
/// </summary>
/// <param name="make">Runs off the main thread, each time that the recording is wanted again after it was let go of.</param>
public sealed class Sound(string name, float seconds, Func<SampleMemory> make) : Asset(name)
{
    public const int SampleRate = 44100;

    readonly Lock gate = new();
    Task<SampleMemory>? samples;

    /// <summary>Of a song, up to its loop point: the last notes ring on beyond it.</summary>
    public float Seconds => seconds;

    /// <summary>Asking starts the work, unless it is under way or done.</summary>
    public Task<SampleMemory> Samples
    {
        get
        {
            lock (gate)
            {
                WasAskedFor = true;
                return samples ??= Task.Run(() => MakeOrReport(Name, make));
            }
        }
    }

    public bool WasAskedFor { get; private set; }

    internal static int Frames(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Gives the samples back, once made and once no voice plays them any more.</summary>
    public void LetGo()
    {
        Task<SampleMemory>? made;
        lock (gate) (made, samples) = (samples, null);
        made?.ContinueWith(static done => done.Result.LetGo(), TaskContinuationOptions.ExecuteSynchronously);
    }

    static SampleMemory MakeOrReport(string name, Func<SampleMemory> make)
    {
        var made = SampleMemory.Of([]);
        Log.Guard($"Making the sound {name}", () => made = make());
        return made;
    }
}
