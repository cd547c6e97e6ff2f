/*
 * Answers the engine's questions about the machine from the window, SDL and the values given at
 * construction; it keeps no state of its own.
 */
using System.Globalization;
using Varkhold.Engine;
using static SDL.SDL3;

namespace Varkhold.Desktop.Hosting;

/// <summary>The machine behind the window. Its density stays unknown: at 96 dpi a moving click would be a flick.</summary>
sealed unsafe class DesktopDevice(GameWindow window, string dataFolder, CultureInfo culture) : IDevice
{
    public (int Width, int Height) ScreenSize => window.PixelSize;

    public CultureInfo Culture => culture;

    public TimeProvider WallClock => TimeProvider.System;

    public string DataFolder => dataFolder;

    public string Clipboard
    {
        // SDL may return null, which callers see as an empty text.
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsTyping
    {
        get => SDL_TextInputActive(window.Handle);
        // The discard only turns the conditional into a statement; whether SDL succeeded is not
        // reported.
        set => _ = value ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    public void GiveBackFreedMemory() => NativeHeap.Trim();

    public void OpenInBrowser(Uri address)
    {
        // AbsoluteUri throws for a relative address, while a browser that fails to open only
        // leaves a warning.
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"Could not open a browser: {SDL_GetError()}");
    }
}
