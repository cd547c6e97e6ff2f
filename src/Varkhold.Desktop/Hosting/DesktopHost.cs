using System.Globalization;
using Varkhold.Desktop.Rendering;
using Varkhold.Engine;
using Varkhold.Engine.Audio;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Hosting;

/// <summary>Runs the engine in a window, with the machine's input, graphics and sound.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>While nothing can be seen. Enough for requests and timers to go on at their usual pace.</summary>
    const int HiddenFrameRate = 15;

    readonly GameWindow window;
    readonly GlRenderer renderer;
    readonly Runtime runtime;
    readonly EventPump events;
    readonly Loudspeakers? loudspeakers;
    readonly FramePacer pacer = new();

    /// <exception cref="NotSupportedException">There is no display, or no OpenGL 3.3; the message says which.</exception>
    public DesktopHost(string dataFolder, (int Width, int Height)? size = null)
    {
        window = new GameWindow(size);
        renderer = new GlRenderer(GlContext.GetProcAddress);
        runtime = new Runtime(new DesktopDevice(window, dataFolder, CultureInfo.CurrentUICulture));

        // Numbers in tables, requests and files must read the same on every machine.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Gpu.Device = renderer;
        events = new EventPump(window, runtime.Input);
        loudspeakers = Loudspeakers.Open();
        AudioManager.Output = loudspeakers?.Mixer;
    }

    /// <summary>The window was closed, or the game asked to end.</summary>
    public bool QuitRequested => runtime.QuitRequested;

    /// <summary>Waits until the next frame is due, runs it and draws it.</summary>
    /// <remarks>
    /// A frame that is still being drawn to its last pixels, as one is without a graphics card, is shown after the next
    /// frame's logic and the gathering of what it shows, which run meanwhile. If the pace leaves time to sleep first, it
    /// is shown before that.
    /// </remarks>
    public void Frame()
    {
        var rate = window.IsHidden ? HiddenFrameRate : Application.TargetFrameRate;
        if (pacer.IsEarly) Show();
        var seconds = pacer.Wait(rate);
        events.Pump();
        runtime.Frame(seconds);
        if (window.IsHidden)
        {
            Show();
            return;
        }
        renderer.GatherFrame();
        Show();
        renderer.DrawFrame(window.PixelSize.Width, window.PixelSize.Height);
        if (!renderer.IsFrameWaiting) window.Present();
    }

    void Show()
    {
        if (!renderer.IsFrameWaiting) return;
        renderer.ShowFrame();
        window.Present();
    }

    public void Dispose()
    {
        runtime.Dispose();
        loudspeakers?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
