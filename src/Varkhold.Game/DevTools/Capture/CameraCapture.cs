namespace Varkhold.Game.DevTools;

/// <summary>The two ways of capturing that all the capture tools share.</summary>
static class CameraCapture
{
    /// <summary>Draws the camera once into a target of its own, which it leaves again for the one it had.</summary>
    public static Picture Take(Camera camera, int width, int height)
    {
        var before = camera.Target;
        var target = new RenderTexture("Capture", width, height) { IsAntiAliased = true };
        camera.Target = target;
        camera.Render();
        camera.Target = before;
        return Gpu.Read(target);
    }

    /// <summary>At the frame's end, so that the render sees what the frame set up.</summary>
    public static IEnumerator<Wait> CameraView(Camera camera, int width, int height, string file, Action done)
    {
        yield return Wait.EndOfFrame;
        CaptureFiles.Write(file, Take(camera, width, height).ToPng());
        done();
    }

    /// <summary>The screen as the player sees it, <paramref name="sizeFactor"/> times as wide and high.</summary>
    public static IEnumerator<Wait> GameView(int sizeFactor, string file, Action done)
    {
        yield return Wait.EndOfFrame;
        CaptureFiles.Write(file, Gpu.CaptureScreen(Math.Max(sizeFactor, 1)).ToPng());
        yield return Wait.EndOfFrame;
        done();
    }
}
