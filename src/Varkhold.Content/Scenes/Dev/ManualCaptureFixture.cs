using Varkhold.Game.DevTools;

namespace Varkhold.Content;

/// <summary>For a developer, F12 writes a picture of the whole window in any scene.</summary>
sealed class ManualCaptureFixture : SceneFixture
{
    protected internal override void AddTo(SceneBase scene)
    {
        if (!GameContent.DevelopmentBuild) return;
        var tool = scene.Add<Tool_ManualCapture>(capture => capture.captureMode = Tool_ManualCapture.CaptureMode.GameView);
        scene.Add<CaptureOnKey>(key => key.tool = tool);
    }
}
