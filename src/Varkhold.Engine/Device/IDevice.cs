using System.Globalization;

namespace Varkhold.Engine;

/// <summary>What the engine asks of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>Of the drawing surface, in pixels; at least 1 even while the window is minimised.</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>0 when unknown.</summary>
    float Dpi => 0;

    /// <summary>The part of the screen that nothing covers, in pixels.</summary>
    Rect SafeArea => new(0, 0, ScreenSize.Width, ScreenSize.Height);

    IReadOnlyList<Rect> Cutouts => [];

    CultureInfo Culture { get; }

    TimeProvider WallClock { get; }

    /// <summary>An existing, writable folder for all that the game keeps.</summary>
    string DataFolder { get; }

    string Clipboard { get; set; }

    /// <summary>Whether a text field has the keyboard, so that the system composes characters.</summary>
    bool IsTyping { get; set; }

    void OpenInBrowser(Uri address);

    /// <summary>Has the native allocator give the system back the memory that it keeps freed, wherever it lies.</summary>
    void GiveBackFreedMemory()
    {
    }
}
