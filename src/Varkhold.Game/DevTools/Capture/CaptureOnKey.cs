using System.Globalization;

namespace Varkhold.Game.DevTools;

/// <summary>Starts the manual capture at a key, under the scene's name and the moment, so that no picture replaces another.</summary>
public sealed class CaptureOnKey : Component
{
    public Tool_ManualCapture tool = null!;
    public Key key = Key.F12;

    protected override void OnFrame()
    {
        if (!Input.WentDown(key) || !tool.done) return;
        tool.fileName = Scenes.CurrentName + "-" + Time.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        tool.Capture();
    }
}
