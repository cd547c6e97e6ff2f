/*
 * Runs rendering work on one background thread that owns the GL context, so that tests on other
 * threads can share it. Public calls wrap their work in a task, queue it and block until it has
 * run. The first job opens the renderer, which later jobs reuse.
 */
using System.Collections.Concurrent;
using SDL;
using Varkhold.Desktop.Rendering;
using Varkhold.Engine.Graphics;
using static SDL.SDL3;

namespace Varkhold.Testing;

/// <summary>The real renderer without a display. A context belongs to one thread, so it has its own, for which callers wait.</summary>
public sealed class OffscreenGraphics : IGraphicsDevice
{
    static readonly Lazy<OffscreenGraphics> Instance = new(() => new OffscreenGraphics());

    readonly BlockingCollection<Task> jobs = [];
    readonly Thread thread;
    /// <summary>
    /// Touched only on the thread, so it needs no lock; if Open throws, it stays null and the next
    /// job tries again.
    /// </summary>
    GlRenderer? renderer;

    OffscreenGraphics()
    {
        thread = new Thread(() =>
        {
            foreach (var job in jobs.GetConsumingEnumerable()) job.RunSynchronously();
        });
        (thread.Name, thread.IsBackground) = ("Offscreen graphics", true);
        thread.Start();
    }

    public static OffscreenGraphics Shared => Instance.Value;

    public void Render(Camera camera) => Run(device => device.Render(camera));

    public void Blit(Texture source, RenderTexture destination, Material material) =>
        Run(device => device.Blit(source, destination, material));

    public Picture Read(RenderTexture target) => Run(device => device.Read(target));

    public Picture CaptureScreen(int sizeFactor) => Run(device => device.CaptureScreen(sizeFactor));

    public void Run(Action<GlRenderer> work) => Run(device =>
    {
        work(device);
        return true;
    });

    static unsafe GlRenderer Open()
    {
        // Override priority wins over an environment variable, and the driver is chosen when video
        // starts, so this comes first.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NotSupportedException($"No offscreen video: {SDL_GetError()}");
        GlContext.SetAttributes();
        _ = new GlContext(SDL_CreateWindow("Varkhold"u8, 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN));
        return new GlRenderer(GlContext.GetProcAddress);
    }

    T Run<T>(Func<GlRenderer, T> work)
    {
        // Queued tasks re-enter here, and so may a job's own calls, which would wait for
        // themselves forever if queued.
        if (Thread.CurrentThread == thread) return work(renderer ??= Open());
        var job = new Task<T>(() => Run(work));
        jobs.Add(job);
        // Rethrows the job's own exception to the caller; the task holds it, so the thread lives
        // on.
        return job.GetAwaiter().GetResult();
    }
}
