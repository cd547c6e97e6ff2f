/*
 * Checks components that turn towards the main camera, one as a plain billboard and one stretched
 * between two points. The constructor sets up what they depend on before a test adds them: a
 * Global that names the UI layer, and a main camera pitched down by 45 degrees.
 */
using Varkhold.Engine.Graphics;

namespace Varkhold.Game.Tests.Foundation;

public sealed class BillboardTests : EngineTest
{
    const int UiLayer = 5;

    readonly Transform camera;

    public BillboardTests()
    {
        new SceneObject().AddComponent<Global>(global => global.layer_typicalUILayer_ = LayerMask.Of(UiLayer));
        camera = new SceneObject().AddComponent<Camera>(added => added.IsMain = true).Transform;
        camera.SetPose(new Vector3(0, 10, -10), Quaternion.Euler(45, 0, 0));
    }

    [Fact]
    public void ABillboardFacesTheCameraExceptAmongWidgets()
    {
        var billboard = new SceneObject().AddComponent<CameraFacingBillboard>();
        Near.Equal(camera.Forward, billboard.Transform.Forward);
        // The UI layer comes first, so the return to layer 0 has to turn the billboard back to the
        // camera.
        foreach (var (layer, forward) in new[] { (UiLayer, Vector3.Back), (0, camera.Forward) })
        {
            billboard.SceneObject.Layer = layer;
            Host.Step();
            Near.Equal(forward, billboard.Transform.Forward);
        }
    }

    [Fact]
    public void ABeamSpansItsEndsBroadsideAndCollapsesWhenTooLong()
    {
        var beam = new SceneObject().AddComponent<CameraFacingStretchedBetweenTwoPoints>(added => added.maxStretchDist = 10);
        beam.SetStartEnd(new Vector3(-4, 0, 0), new Vector3(4, 0, 0));
        // The ends lie half a unit up and down the beam's own Y axis, and the length of 8 is
        // within the limit of 10.
        Near.Equal(new Vector3(4, 0, 0), beam.Transform.TransformPoint(Vector3.Up / 2));
        Near.Equal(new Vector3(-4, 0, 0), beam.Transform.TransformPoint(Vector3.Down / 2));
        Near.Equal(camera.Forward, beam.Transform.Forward);

        beam.SetStartEnd(Vector3.Zero, new Vector3(12, 0, 0));
        // A length of 12 exceeds the limit. The expected offset is only 0.001, so the tolerance
        // must be far smaller to tell it from zero.
        Near.Equal(Vector3.Up * 0.001f, beam.Transform.TransformPoint(Vector3.Up / 2), tolerance: 1e-5f);
    }
}
