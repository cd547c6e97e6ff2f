using System.Globalization;

namespace Varkhold.Engine;

/// <summary>The program as the system sees it: focus, language, clipboard, links and quitting.</summary>
public static class Application
{
    /// <summary>Frames a second that the host aims at.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static CultureInfo Culture => Device.Culture;

    /// <inheritdoc cref="IDevice.DataFolder"/>
    public static string DataFolder => Device.DataFolder;

    public static string Clipboard
    {
        get => Device.Clipboard;
        set => Device.Clipboard = value;
    }

    static IDevice Device => Runtime.Current.Device;

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>Opens an http(s) address. Anything else is refused, since the system would run whatever handles it.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning("Refused to open an address that is not http(s).");
            return false;
        }
        Device.OpenInBrowser(address);
        return true;
    }

    /// <summary>
    /// After a scene's loading, whose passing blocks leave the native heap full of holes that the allocator keeps. A few
    /// milliseconds; not for every frame.
    /// </summary>
    public static void GiveBackFreedMemory() => Device.GiveBackFreedMemory();

    /// <summary>For the host: the window gained or lost the keyboard.</summary>
    public static void ReportFocus(bool focused) =>
        Scenes.Broadcast<IFocusListener, bool>(focused, static (listener, value) => listener.OnFocusChanged(value));
}
