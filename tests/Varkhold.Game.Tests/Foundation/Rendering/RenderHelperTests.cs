/*
 * Checks small rendering components and helpers by the meshes, materials, cameras and shader
 * values they leave behind. Most tests build objects, step the host from EngineTest and read the
 * result; the ribbon and illumination tests also call the code directly. Shader values are read
 * from the global set, so an effect must have run before its assertion.
 */
using Varkhold.Content.Effects;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;

namespace Varkhold.Game.Tests.Foundation;

public sealed class RenderHelperTests : EngineTest
{
    [Fact]
    public void A_ribbon_has_width_only_at_its_bends()
    {
        var line = new SceneObject().AddComponent<MeshRenderer>().SceneObject.AddComponent<ThickLine>();
        line.Transform.Position = Vector3.Up;
        // A single point has no direction to extrude along, so there is no mesh.
        Assert.Null(ThickLine.ExtrudeAlongPath([Vector3.Zero], line.Transform, 1));

        // The three points give two vertices each, and the line's position adds 1 to y. The ends
        // keep both vertices in one place, while the bend (1, 0, 0) becomes (1, 1, -2) and (1, 1,
        // 2): the width of 2 goes to either side. Two segments of two triangles make 12 indices.
        var mesh = ThickLine.ExtrudeAlongPath([new(0, 0, 0), new(1, 0, 0), new(1, 1, 0)], line.Transform, 2)!;

        Assert.Equal(
            [new(0, 1, 0), new(0, 1, 0), new(1, 1, -2), new(1, 1, 2), new(1, 2, 0), new Vector3(1, 2, 0)],
            mesh.Vertices.ToArray().Select(vertex => vertex.Position));
        Assert.Equal([2, 1, 0, 1, 2, 3, 4, 3, 2, 3, 4, 5], mesh.Indices.ToArray());
    }

    [Fact]
    public void A_line_makes_a_ribbon_for_each_branch()
    {
        var camera = new SceneObject().AddComponent<Camera>();
        var line = new SceneObject().AddComponent<MeshRenderer>().SceneObject.AddComponent<ThickLine>();
        // The second branch has a single point and yields nothing to draw, so the list must hold
        // just one item.
        line.allBranches = [new() { points = [new(0, 0, 5), new(1, 0, 5)] }, new() { points = [Vector3.Zero] }];
        Host.Step();

        var list = new DrawList();
        Runtime.Get<RenderScene>().Collect(camera, list);

        Assert.Same(line.RequireComponent<Renderer>().Material, Assert.Single(list.Items.ToArray()).Material);
    }

    [Fact]
    public void A_soft_mesh_gets_the_smoothed_placement_of_the_step_before()
    {
        var body = new SceneObject().AddComponent<MeshRenderer>();
        body.Transform.Position = new Vector3(5, 0, 0);
        body.AddWobble();
        // This tiny step lets the smoothing settle on x = 5 before the body jumps to 15.
        Host.Step(secondsEach: 0.001);
        body.Transform.Position = new Vector3(15, 0, 0);

        // The smoothed x covers a tenth of the remaining way per physics step: 5 + 10 / 10 = 6,
        // then 6 + 9 / 10 = 6.9. The material gets the value of the step before, so the first
        // reading is still 5. M41 is the x translation.
        foreach (var expected in new[] { 5, 6, 6.9f })
        {
            Host.Step(secondsEach: Time.PhysicsStep);
            Assert.Equal(expected, body.Material!.GetMatrix(SoftMeshUpdating.PreviousPlacementProperty)!.Value.M41, 3);
        }
    }

    /// <summary>
    /// FRONT and BACK lie one beside the panel's queue, but only while the target is drawn;
    /// otherwise the body keeps the opaque queue. EXPLICIT needs no drawn target and gives the
    /// component's preset 3000.
    /// </summary>
    [Theory]
    [InlineData(RenderQueueModifier.RenderType.FRONT, true, Panel.Queue + 1)]
    [InlineData(RenderQueueModifier.RenderType.BACK, true, Panel.Queue - 1)]
    [InlineData(RenderQueueModifier.RenderType.FRONT, false, RenderQueue.Opaque)]
    [InlineData(RenderQueueModifier.RenderType.EXPLICIT, false, 3000)]
    public void A_queue_is_set_beside_a_widget_that_is_drawn(RenderQueueModifier.RenderType type, bool drawn, int queue)
    {
        var sprite = new SceneObject("Sprite", new SceneObject().AddComponent<UiRoot>().Transform).AddComponent<Sprite>();
        sprite.Enabled = drawn;
        var body = new SceneObject().AddComponent<MeshRenderer>();
        body.SceneObject.AddComponent<RenderQueueModifier>(
            modifier => (modifier.renderType, modifier.relativeTarget) = (type, sprite));

        Host.Wait(0.1);

        Assert.Equal(queue, body.Material!.Queue);
        // The shared material must keep its queue, so the change has to go to the body's own copy.
        Assert.Equal(RenderQueue.Opaque, Material.Lit.Queue);
    }

    [GameFact]
    public void The_small_helpers_hand_their_settings_on()
    {
        new SceneObject().AddComponent<Global>(global => global.layer_typicalUILayer_ = LayerMask.Of(5));
        var (body, glow) = (new SceneObject().AddComponent<MeshRenderer>(), new SceneObject { Layer = 5 }.AddComponent<Halo>());
        body.SceneObject.AddComponent<RenderersTextureSwapper>().texture = Sky.Clouds;
        body.SceneObject.AddComponent<SetRenderersRenderOrder>().sortingOrderInLayer = 7;
        // The sorter must skip the null entry and still set the halo, whose layer 5 is the typical
        // UI layer, to order 2.
        glow.SceneObject.AddComponent<SetRenderersSortingOrderBasedOnLayer>(sorter => sorter.renderers = [null, glow]);
        // Two cameras keep the two shader components from overwriting each other's replacement
        // shader.
        var (kept, once) = (new SceneObject().AddComponent<Camera>(), new SceneObject().AddComponent<Camera>());
        kept.SceneObject.AddComponent<ContinuouslySetCameraReplacementShader>().shader = Shader.DepthNormals;
        new SceneObject().AddComponent<RenderWithReplacementShader>(
            giver => (giver.prePassCamera, giver.prePassShader) = (once, Shader.Unlit));

        Host.Step();

        Assert.Equal((Sky.Clouds, 7, 2), (body.Material!.Texture, body.SortingOrder, glow.SortingOrder));
        Assert.Same(Shader.DepthNormals, kept.ReplacementShader);
        Assert.Equal((Shader.Unlit, "RenderType"), (once.ReplacementShader, once.ReplacementTag));
        // The body has no camera, so adding this component must report an error.
        Host.ExpectError("Requires Camera to be present!", () => body.SceneObject.AddComponent<SetCameraDepthTextureMode>());
    }

    /// <summary>
    /// Image sizes are a quarter of the screen, rounded down: 1001 / 4 gives 250 and 999 / 4 gives
    /// 249.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 480, 270)]
    [InlineData(1001, 999, 250, 249)]
    public void The_illumination_works_on_quarter_images_of_the_first_screen_and_stretches_its_corner_rays(
        int width, int height, int imageWidth, int imageHeight)
    {
        Host.Device.ScreenSize = (width, height);
        var camera = new SceneObject().AddComponent<Camera>();
        // The image's corners lie 60 degrees off its middle, and the rays to them are made longer by the root of 1 + tan 60.
        var aspect = (float)imageWidth / imageHeight;
        // Uses the aspect of the rounded image and not of the screen. For 480 by 270 the aspect is
        // 1.78, which gives a field of view of about 80.7 degrees.
        camera.FieldOfView = 2 * MathF.Atan(MathF.Sqrt(3) / MathF.Sqrt(1 + aspect * aspect)) * Maths.RadiansToDegrees;
        IPostProcessor illumination = Illumination.AddWithPrePasses(camera);
        // The screen shrinks after the effect was added, and the images must still keep the size
        // taken from the first screen.
        Host.Device.ScreenSize = (640, 480);

        illumination.PostProcess(new RenderTexture("Source", 640, 480), new RenderTexture("Destination", 640, 480));

        Assert.All([ShaderValues.Global.GetTexture("_WorldNormalsAndDepth")!, ShaderValues.Global.GetTexture("_GIContribution")!],
            image => Assert.Equal((imageWidth, imageHeight), (image.Width, image.Height)));
        Assert.All(["_BL", "_TL", "_BR", "_TR"], corner =>
        {
            var ray = ShaderValues.Global.GetVector(corner)!.Value;
            Assert.Equal(MathF.Sqrt(1 + MathF.Sqrt(3)), new Vector3(ray.X, ray.Y, ray.Z).Length(), 3);
            Assert.Equal(0, ray.W);
        });
    }

    [GameFact]
    public void A_camera_publishes_its_target_until_the_developers_key_switches_it_off()
    {
        var camera = new SceneObject().AddComponent<Camera>();
        // The same texture becomes the camera's target and the one to publish, so the check can
        // compare instances.
        camera.SceneObject.AddComponent<ProvideRenderTextureToShaders>().renderTexture =
            camera.Target = new RenderTexture("Heights", 8, 8);
        Host.Step();
        Host.Screenshot();
        Assert.Same(camera.Target, ShaderValues.Global.GetTexture("_GeometryY"));

        Host.Input.SetKey(Key.S, down: true);
        Host.Step(3);

        Assert.False(camera.Enabled);
        // Pixels hold four bytes each, so this picks the first channel; somewhere on the screen it
        // must reach full brightness.
        Assert.Contains(byte.MaxValue, Host.Screenshot("screen-log").Pixels.ToArray().Where((_, index) => index % 4 == 0));
    }
}
