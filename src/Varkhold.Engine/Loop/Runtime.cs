using System.Collections.Concurrent;

namespace Varkhold.Engine;

/// <summary>The running engine. A host makes one, feeds it input, calls <see cref="Frame"/> and draws in between.</summary>
public sealed class Runtime : IDisposable
{
    static Runtime? current;

    readonly ConcurrentQueue<Action> posted = new();
    EngineSystem[] systems = [];

    /// <param name="seed">Of <see cref="Rng"/>; left out, every run differs.</param>
    public Runtime(IDevice device, int? seed = null)
    {
        if (current != null) throw new InvalidOperationException("Another runtime is still running.");
        current = this;
        Device = device;
        Random = seed is { } value ? new Random(value) : new Random();
        SceneLoader = new SceneLoader(Stage);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running.");

    public IDevice Device { get; }

    public InputQueue Input { get; } = new();

    /// <summary>The game asked to end; the host leaves its loop and disposes the runtime.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>What routines are waiting for. A host with a stepped clock gives these real time.</summary>
    public IEnumerable<Task> AwaitedTasks => Routines.AwaitedTasks;

    internal Clock Clock { get; } = new();

    internal Random Random { get; }

    internal Stage Stage { get; } = new();

    internal SceneLoader SceneLoader { get; }

    internal CallbackSchedule Callbacks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>The running runtime's system of that class, made on first use.</summary>
    public static T Get<T>() where T : EngineSystem, new()
    {
        var runtime = Current;
        if (Slot<T>.Owner == runtime) return Slot<T>.System!;
        var system = new T();
        (Slot<T>.Owner, Slot<T>.System) = (runtime, system);
        runtime.systems = [.. runtime.systems.Append(system).OrderBy(s => s.Order).ThenBy(s => s.GetType().FullName, StringComparer.Ordinal)];
        return system;
    }

    /// <summary>Runs the action on the main thread at the start of a later frame. May be called from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <param name="realSeconds">The real time since the last frame.</param>
    public void Frame(double realSeconds)
    {
        // Loading here rather than at the end of the last call means that no scene is drawn before its first frame.
        SceneLoader.LoadRequested();
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Log.Guard("A posted action", action);
        Callbacks.RunFirstFrames();

        while (Clock.TryBeginStep()) PhysicsStep();

        Run(Phase.Input);
        Callbacks.Run(Callback.Frame);
        Resume(WaitKind.Frame);
        Run(Phase.Animation);
        Callbacks.Run(Callback.LateFrame);
        Resume(WaitKind.EndOfFrame);

        Callbacks.RunFirstFrames();
        Stage.DestroyDoomed();
        Run(Phase.Layout);
        Run(Phase.Presentation);
    }

    /// <summary>Tells the quit listeners, then disables and destroys every object.</summary>
    public void Dispose()
    {
        if (current != this) return;
        Scenes.Broadcast<IQuitListener, bool>(true, static (listener, _) => listener.OnQuit());
        SceneLoader.Unload(_ => true);
        foreach (var system in systems.OfType<IDisposable>()) system.Dispose();
        current = null;
    }

    internal void Run(Phase phase)
    {
        foreach (var system in systems)
        {
            try
            {
                system.Run(phase);
            }
            catch (Exception exception)
            {
                Log.Error($"{system.GetType().Name} failed in {phase}", exception);
            }
        }
    }

    void PhysicsStep()
    {
        Callbacks.RunFirstFrames();
        Run(Phase.BeforePhysicsStep);
        Callbacks.Run(Callback.PhysicsStep);
        Callbacks.RunFirstFrames();
        Run(Phase.Movement);
        Run(Phase.Contacts);
        Resume(WaitKind.PhysicsStep);
        Run(Phase.AfterPhysicsStep);
        Clock.EndStep();
    }

    void Resume(WaitKind moment)
    {
        Callbacks.RunFirstFrames();
        Routines.Resume(moment);
    }

    static class Slot<T> where T : EngineSystem
    {
        public static Runtime? Owner;
        public static T? System;
    }
}
