using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Varkhold.Engine.Audio;

namespace Varkhold.Testing;

/// <summary>Runs the engine without a window, on a stepped clock and a seeded random source. A logged error fails the test.</summary>
public sealed partial class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>How long a frame waits for an answer that a routine awaits before the game goes on without it.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    readonly ConcurrentQueue<string> errors = new(), excused = new();

    /// <summary>The awaited tasks that outlasted <see cref="Patience"/> and are not waited for again.</summary>
    readonly HashSet<Task> outlasted = [];

    public HeadlessHost(int seed = 1) : this(new HeadlessDevice(), seed) { }

    /// <param name="device">Is disposed with the host.</param>
    public HeadlessHost(HeadlessDevice device, int seed = 1)
    {
        Device = device;
        Runtime = new Runtime(Device, seed);
        Log.ErrorLogged += Record;
        AudioManager.Played += PlayedSounds.Add;
    }

    public HeadlessDevice Device { get; }

    /// <summary>
    /// Keeps the game's clock from running ahead of the real one, for a server on the real clock: a run that the game played
    /// faster than that would be too quick for the server to believe.
    /// </summary>
    public bool KeepsRealTime { get; set; }

    public Runtime Runtime { get; }

    public InputQueue Input => Runtime.Input;

    /// <summary>
    /// Tells of an error whether it was caused on purpose, as by a spoilt request, so that it fails nothing; it is kept in
    /// <see cref="ExcusedErrors"/>.
    /// </summary>
    public Func<string, Exception?, bool>? Excuses { get; set; }

    public IReadOnlyCollection<string> ExcusedErrors => excused;

    /// <summary>The names of the sound groups that have started, in order.</summary>
    public List<string> PlayedSounds { get; } = [];

    public void Step(int frames = 1, double secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame(secondsEach);
            FailOnErrors();
        }
    }

    /// <summary>Lets that much real time pass for the game.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    public void WaitUntil(Func<bool> condition, double timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, timeout)) Assert.Fail($"Waited {timeout} s in vain for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, double timeout)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeout) return false;
            Step();
        }
        return true;
    }

    /// <summary>Makes a scene of what <paramref name="build"/> creates, loads it and runs its first frame.</summary>
    public void Load(Action build)
    {
        var name = $"Scene {Scenes.Names.Count}";
        Scenes.Register(name, build);
        Scenes.Load(name);
        Step();
    }

    /// <summary>Runs the action, which may step frames, and demands that it logs errors, each containing the text.</summary>
    public void ExpectError(string text, Action action)
    {
        FailOnErrors();
        var matches = 0;
        Log.ErrorLogged -= Record;
        Log.ErrorLogged += Sift;
        try
        {
            action();
        }
        finally
        {
            Log.ErrorLogged -= Sift;
            Log.ErrorLogged += Record;
        }
        FailOnErrors();
        Assert.True(matches > 0, $"No error containing \"{text}\" was logged.");

        void Sift(string message, Exception? exception)
        {
            if ($"{message} {exception?.Message}".Contains(text, StringComparison.Ordinal)) matches++;
            else Record(message, exception);
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Device.Dispose();
        Log.ErrorLogged -= Record;
        FailOnErrors();
    }

    void Frame(double seconds)
    {
        AwaitAnswers(seconds);
        Device.UtcNow += TimeSpan.FromSeconds(seconds);
        if (KeepsRealTime && Device.UtcNow - DateTimeOffset.UtcNow is { Ticks: > 0 } ahead) Thread.Sleep(ahead);
        Runtime.Frame(seconds);
    }

    /// <summary>
    /// Lets a task that a routine awaits end before the frame, so that its answer comes in the first frame after it was
    /// asked for however busy the machine is, and a run plays the same each time. A task held or slowed on purpose
    /// outlasts that patience once; from then on the game's clock only keeps from outrunning the real one while it
    /// waits, or every answer would come too late.
    /// </summary>
    void AwaitAnswers(double seconds)
    {
        if (Runtime.AwaitedTasks.ToArray() is not { Length: > 0 } tasks) return;
        outlasted.RemoveWhere(static task => task.IsCompleted);
        var deadline = DateTime.UtcNow + Patience;
        foreach (var task in tasks)
        {
            if (task.IsCompleted || outlasted.Contains(task)) continue;
            var left = deadline - DateTime.UtcNow;
            if (left <= TimeSpan.Zero || !((IAsyncResult)task).AsyncWaitHandle.WaitOne(left)) outlasted.Add(task);
        }
        if (tasks.Any(static task => !task.IsCompleted)) Task.WaitAny(tasks, TimeSpan.FromSeconds(Math.Min(seconds, FrameSeconds)));
    }

    void Record(string message, Exception? exception) =>
        (Excuses?.Invoke(message, exception) == true ? excused : errors).Enqueue($"{message} {exception}");

    void FailOnErrors()
    {
        if (errors.IsEmpty) return;
        var text = string.Join(Environment.NewLine, errors);
        errors.Clear();
        Assert.Fail($"The game logged errors:{Environment.NewLine}{text}");
    }
}
