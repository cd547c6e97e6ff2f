using Varkhold.Engine.Graphics;

namespace Varkhold.Testing;

public sealed partial class HeadlessHost
{
    /// <summary>From now on the game's own calls to the graphics device really draw.</summary>
    public void AttachGraphics() => Gpu.Device = OffscreenGraphics.Shared;

    /// <summary>Draws the last frame and, given a name, writes it to artifacts/screenshots.</summary>
    public Picture Screenshot(string? name = null)
    {
        var before = Gpu.Device;
        AttachGraphics();
        var picture = Gpu.CaptureScreen();
        Gpu.Device = before;
        if (name != null) File.WriteAllBytes(Path.Combine(ScreenshotFolder(), $"{name}.png"), picture.ToPng());
        FailOnErrors();
        return picture;
    }

    static string ScreenshotFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is { Name: not "artifacts" }) folder = folder.Parent;
        return Directory.CreateDirectory(Path.Combine(folder?.FullName ?? AppContext.BaseDirectory, "screenshots")).FullName;
    }
}
