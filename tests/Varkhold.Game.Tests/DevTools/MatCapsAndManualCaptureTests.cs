/*
 * Draws small scenes in a headless host with graphics attached, runs the two capture tools on them
 * and decodes the PNG files they write. Both tests build their scene inside the host's Load, take
 * their cameras from Eye, and wait for the tool's done flag before they look for files.
 */
using SkiaSharp;
using Varkhold.Engine.Graphics;
using Varkhold.Game.DevTools;

namespace Varkhold.Game.Tests.DevTools;

/// <summary>The camera-list and manual captures, drawn for real on a quad in front of a coloured ground.</summary>
public sealed class MatCapsAndManualCaptureTests
{
    const int PreviewLayer = 9, Size = 40;

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_listed_camera_gives_a_picture_opaque_or_with_the_alpha_that_its_layer_covers(bool withAlpha)
    {
        using var host = new HeadlessHost(new());
        host.AttachGraphics();
        // The tool is given the layer by name, so the name must be defined before the tool runs.
        Layers.Define("Preview", PreviewLayer);
        CaptureMatCaps tool = null!;
        host.Load(() =>
        {
            var (front, side) = (Eye("front"), Eye("side"));
            var quad = new SceneObject("Quad") { Layer = PreviewLayer }.AddComponent<MeshRenderer>();
            (quad.Mesh, quad.Material, quad.Transform.LocalScale) =
                (Mesh.Quad, new Material("Quad", Shader.Unlit) { Color = new Color(1, 0, 0) }, new Vector3(0.5f));
            tool = new SceneObject("Tool").AddComponent<CaptureMatCaps>(added =>
            {
                added.captureCameras = [new() { camera = front, name = "front" }, new() { camera = side, name = "side" }];
                (added.cameraCapture_withAlpha, added.cameraCapture_alphaDictatingLayerName) = (withAlpha, "Preview");
                (added.cameraCapture_width, added.cameraCapture_height) = (Size, Size);
            });
        });
        host.WaitUntil(() => tool.done, what: "every camera");

        foreach (var name in new[] { "front", "side" })
        {
            var file = Path.Combine(CaptureFiles.Root, "MatCapSnaps", $"MatCapSnap{name}{(withAlpha ? "_alpha" : "")}.png");
            using var codec = SKCodec.Create(file);
            // The codec tells whether the file itself carries an alpha channel, which the pixels
            // alone would not show for an opaque picture.
            Assert.Equal(withAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque, codec.Info.AlphaType);
            using var picture = SKBitmap.Decode(file);
            Assert.Equal(new SKColor(255, 0, 0), picture.GetPixel(Size / 2, Size / 2));
            // This pixel lies beside the quad: with alpha the layer covers nothing there, giving
            // 0, and without it the ground counts as opaque, giving 255.
            Assert.Equal(withAlpha ? (byte)0 : (byte)255, picture.GetPixel(1, 1).Alpha);
        }
    }

    [GameFact]
    public void A_developer_key_writes_the_window_under_the_scene_and_the_moment()
    {
        using var host = new HeadlessHost(new());
        host.AttachGraphics();
        host.Device.ScreenSize = (64, 48);
        Tool_ManualCapture tool = null!;
        host.Load(() =>
        {
            // Eye hands out its cameras switched off, and this one has to draw the window.
            Eye("main").Enabled = true;
            tool = new SceneObject("Tool").AddComponent<Tool_ManualCapture>();
            tool.SceneObject.AddComponent<CaptureOnKey>(key => key.tool = tool);
        });

        host.Input.SetKey(Key.F12, down: true);
        // One step with the key down lets the press be seen once, and a single file is expected
        // below.
        host.Step();
        host.Input.SetKey(Key.F12, down: false);
        host.WaitUntil(() => tool.done, what: "the capture");

        var file = Assert.Single(Directory.GetFiles(Path.Combine(CaptureFiles.Root, "ManualCaptures")));
        Assert.EndsWith("_gameView.png", file);
        // Only the start and end of the name are checked, because the moment between them differs
        // from run to run.
        Assert.StartsWith(Scenes.CurrentName + "-", Path.GetFileName(file));
        using var picture = SKBitmap.Decode(file);
        Assert.Equal((64, 48), (picture.Width, picture.Height));
    }

    static Camera Eye(string name)
    {
        // Every camera gets the same place and an orthographic view, so the same pixel checks hold
        // for both listed cameras.
        var camera = new SceneObject(name).AddComponent<Camera>(added =>
            (added.IsOrthographic, added.Clear, added.ClearColor, added.Enabled) = (true, Camera.Clearing.Color, new Color(0, 0, 1), false));
        camera.Transform.Position = new Vector3(0, 0, -5);
        return camera;
    }
}
