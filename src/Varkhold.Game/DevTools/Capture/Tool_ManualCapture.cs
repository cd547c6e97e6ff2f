namespace Varkhold.Game.DevTools;

/// <summary>Writes one picture of a camera or of the whole game view, whenever a developer asks for one.</summary>
public sealed class Tool_ManualCapture : Component
{
    public enum CaptureMode { CameraView = 0, GameView = 1 }

    public CaptureMode captureMode = CaptureMode.CameraView;

    /// <summary>Under the data folder's captures.</summary>
    public string exportFolder = "ManualCaptures/";

    public string fileName = "FileName";
    public Camera? captureCamera;
    public int gameViewCapture_resolutionMultiplier = 1;
    public int cameraCapture_width = 4096, cameraCapture_height = 4096;
    public bool done = true;

    /// <summary>Starts the capture of <see cref="captureMode"/>, unless one is still running.</summary>
    public void Capture()
    {
        if (!done) return;
        if (captureMode == CaptureMode.CameraView && captureCamera != null) StartRoutine(CaptureCameraView());
        else StartRoutine(CaptureGameView());
    }

    public IEnumerator<Wait> CaptureCameraView()
    {
        done = false;
        return CameraCapture.CameraView(captureCamera!, cameraCapture_width, cameraCapture_height,
            exportFolder + fileName + ".png", Done);
    }

    public IEnumerator<Wait> CaptureGameView()
    {
        done = false;
        return CameraCapture.GameView(gameViewCapture_resolutionMultiplier, exportFolder + fileName + "_gameView.png", Done);
    }

    void Done() => done = true;
}
