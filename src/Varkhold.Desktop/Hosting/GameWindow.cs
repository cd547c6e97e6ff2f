using SDL;
using Varkhold.Content;
using Varkhold.Desktop.Rendering;
using Varkhold.Engine;
using static SDL.SDL3;

namespace Varkhold.Desktop.Hosting;

/// <summary>The one window and its OpenGL context. SDL lives as long as it does.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public static readonly (int Width, int Height) SmallestSize = (800, 600);

    const float ShareOfDisplay = 0.8f;

    readonly GlContext context;

    public GameWindow((int Width, int Height)? size)
    {
        StartVideo();
        GlContext.SetAttributes();
        var (width, height) = size ?? SuitableSize();
        Handle = SDL_CreateWindow(GameContent.Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle == null) throw new NotSupportedException($"Cannot open a window with OpenGL 3.3: {SDL_GetError()}");
        context = new GlContext(Handle);

        // Adaptive if it can be had: a late frame then tears instead of halving the frame rate.
        if (!SDL_GL_SetSwapInterval(-1)) SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        SetIcon();
        SDL_ShowWindow(Handle);
        Measure();
        Log.Info($"Opened a window of {PixelSize.Width}x{PixelSize.Height} pixels on {SDL_GetCurrentVideoDriver()}.");
    }

    public SDL_Window* Handle { get; }

    /// <summary>Says something in a box of the system's own, where the game has no window to say it in, and waits for the OK.</summary>
    public static void Tell(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, message, null);

    public (int Width, int Height) PixelSize { get; private set; } = (1, 1);

    public bool IsHidden =>
        Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public bool ConfinesCursor
    {
        get;
        set
        {
            if (field != value) SDL_SetWindowMouseGrab(Handle, field = value);
        }
    }

    /// <summary>Brings <see cref="PixelSize"/> up to date. It then holds for a whole frame.</summary>
    public void Measure()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && width > 0 && height > 0) PixelSize = (width, height);
    }

    /// <summary>From the system's points, counted from the top, to the middle of a pixel, counted from the bottom.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle) + new Vector2(0.5f);
        return pixel with { Y = PixelSize.Height - pixel.Y };
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        context.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(GameContent.Title, (string?)null, "varkhold");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // A finger is only a finger, and a mouse or a pen only a mouse, or each press would count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NotSupportedException($"There is no display: {SDL_GetError()}");

        // Finding no display, SDL settles for one that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            throw new NotSupportedException("There is no display to open a window on.");
        }
    }

    static (int, int) SuitableSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)) return SmallestSize;
        var height = Math.Min(room.h, room.w * 9 / 16) * ShareOfDisplay;
        return (Math.Max((int)(height * 16 / 9), SmallestSize.Width), Math.Max((int)height, SmallestSize.Height));
    }

    bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(Handle) & flags) != 0;

    void SetIcon()
    {
        var icon = Emblem.Art.Texture;
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32);
        if (surface == null) return;

        // Textures are premultiplied and icons are not.
        var straight = new Span<uint>((void*)surface->pixels, icon.Width * icon.Height);
        for (var i = 0; i < straight.Length; i++)
        {
            var color = Color.Unpack(BitConverter.ToUInt32(icon.Pixels[(i * 4)..]));
            straight[i] = color.Shaded(Maths.Ratio(1, color.A)).Packed;
        }
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
