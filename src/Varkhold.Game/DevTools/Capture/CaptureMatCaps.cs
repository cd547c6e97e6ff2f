/*
 * Walks through a list of cameras and writes a PNG for each, either from a render into a texture
 * or from the screen itself. The first frame starts CaptureAll, which runs the routine for the
 * chosen mode and waits until that sets done. Both routines skip entries without a camera and
 * switch the listed cameras so that only the current one is active. File names join the folder,
 * the common name and the entry's name, so entries need different names to keep their pictures
 * apart.
 */
namespace Varkhold.Game.DevTools;

/// <summary>Writes one picture per camera of its list, such as previews of materials, on its scene's first frame.</summary>
public sealed class CaptureMatCaps : Component
{
    public enum CaptureMode { CameraView = 0, GameView = 1 }

    /// <summary>A camera and the name that its picture carries.</summary>
    public sealed class TupleCS
    {
        public Camera? camera;
        public string name = "";
    }

    public CaptureMode captureMode = CaptureMode.CameraView;

    /// <summary>Under the data folder's captures.</summary>
    public string exportFolder = "MatCapSnaps/";

    public string matcapName = "MatCapSnap";
    public List<TupleCS> captureCameras = [];
    public int gameViewCapture_resolutionMultiplier = 1;
    public bool cameraCapture_withAlpha;

    /// <summary>What this layer covers becomes the picture's alpha.</summary>
    public string cameraCapture_alphaDictatingLayerName = "Default";

    public int cameraCapture_width = 4096, cameraCapture_height = 4096;
    public bool done;

    protected override void OnFirstFrame() => StartRoutine(CaptureAll());

    public IEnumerator<Wait> CaptureCameraView()
    {
        yield return Wait.EndOfFrame;
        foreach (var pair in captureCameras)
        {
            if (pair.camera == null) continue;
            ShowOnly(pair.camera);
            var picture = cameraCapture_withAlpha ? WithCoverageAlpha(pair.camera) : Opaque(pair.camera);
            CaptureFiles.Write(exportFolder + matcapName + pair.name + (cameraCapture_withAlpha ? "_alpha.png" : ".png"), picture);
        }
        done = true;
    }

    /// <summary>
    /// Takes at least one frame for each camera, since the screen must be drawn anew after each
    /// switch, whereas CaptureCameraView renders them all at the end of a single frame.
    /// </summary>
    public IEnumerator<Wait> CaptureGameView()
    {
        foreach (var pair in captureCameras)
        {
            if (pair.camera == null) continue;
            yield return Wait.EndOfFrame;
            ShowOnly(pair.camera);
            // Without this second wait the capture would still show the frame drawn before the
            // switch.
            yield return Wait.EndOfFrame;
            CaptureFiles.Write(exportFolder + matcapName + pair.name + "_full.png",
                Gpu.CaptureScreen(Math.Max(gameViewCapture_resolutionMultiplier, 1)).ToPng());
        }
        done = true;
    }

    IEnumerator<Wait> CaptureAll()
    {
        StartRoutine(captureMode == CaptureMode.GameView ? CaptureGameView() : CaptureCameraView());
        while (!done) yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// Switches every listed camera off before the shown one goes on, so the order matters if an
    /// entry shares its scene object. The last camera shown stays active after the run.
    /// </summary>
    void ShowOnly(Camera shown)
    {
        foreach (var pair in captureCameras)
        {
            if (pair.camera != null) pair.camera.SceneObject.SetActive(false);
        }
        shown.SceneObject.SetActive(true);
    }

    byte[] Opaque(Camera camera) => CameraCapture.Take(camera, cameraCapture_width, cameraCapture_height).ToPng(withAlpha: false);

    /// <summary>The colour render, whose alpha is what a first render of only the alpha layer covered.</summary>
    byte[] WithCoverageAlpha(Camera camera)
    {
        // Kept so that the colour render below gets the camera's own settings back. A layer name
        // that isn't found gives a negative index and thus an empty mask for the coverage render.
        var (mask, clear) = (camera.Mask, camera.Clear);
        var layer = Layers.Named(cameraCapture_alphaDictatingLayerName);
        (camera.Mask, camera.Clear) = (layer < 0 ? LayerMask.None : LayerMask.Of(layer), Camera.Clearing.Depth);
        var coverage = CameraCapture.Take(camera, cameraCapture_width, cameraCapture_height);
        (camera.Mask, camera.Clear) = (mask, clear);
        // Same size as the coverage picture, which CopyAlpha needs to match the two byte by byte.
        var picture = CameraCapture.Take(camera, cameraCapture_width, cameraCapture_height);
        CopyAlpha(coverage.Pixels, picture.Pixels);
        return picture.ToPng();
    }

    /// <summary>Both are premultiplied, so the colour is scaled with the alpha that it takes over.</summary>
    static void CopyAlpha(ReadOnlySpan<byte> from, Span<byte> to)
    {
        const int Channels = 4, Alpha = 3;
        for (var pixel = 0; pixel < to.Length; pixel += Channels)
        {
            // The old alpha is read before it is overwritten, because the colour is scaled by new
            // over old.
            var (had, gets) = (to[pixel + Alpha], from[pixel + Alpha]);
            // With a colour of 100, an old alpha of 200 and a new one of 100, the result is 100 *
            // 100 / 200 = 50. An old alpha of 0 gives black instead of a division by zero, and
            // results above 255 are capped so that the byte can't wrap round.
            for (var channel = 0; channel < Alpha; channel++)
                to[pixel + channel] = had == 0 ? (byte)0 : (byte)Math.Min(byte.MaxValue, to[pixel + channel] * gets / had);
            to[pixel + Alpha] = gets;
        }
    }
}
