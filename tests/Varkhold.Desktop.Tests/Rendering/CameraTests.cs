/*
 * Checks what cameras draw, when the window's renderer multisamples, and when visibility listeners
 * are told of a change. The base class supplies a scene with a camera on a blue background, and
 * quads to put before it. Some tests read pixels back through Gpu, which needs graphics attached
 * to the host first. Others draw window frames with the shared offscreen renderer, whose state
 * outlasts a test, so the multisampling tests load a scene of their own to start from a known
 * state.
 */
using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Tests.Rendering;

public sealed class CameraTests : DrawingTest
{
    [Fact]
    public void ALaterCameraDrawsItsLayersOverItsViewport()
    {
        AddQuad(Red, Solid);
        var inset = AddCamera();
        (inset.Viewport, inset.ClearColor, inset.Mask, inset.Order) =
            (new Rect(0.5f, 0.5f, 0.5f, 0.5f), Green, LayerMask.None, 1);

        Host.AttachGraphics();
        // The picture is 200 pixels wide, so the inset starts at 100. Its mask lets no layer
        // through, so its green covers the part of the red quad that reaches past the middle.
        var picture = Gpu.CaptureScreen(sizeFactor: 2);

        AssertColor(Red, picture[90, 90]);
        AssertColor(Green, picture[110, 110]);
        AssertColor(Green, picture[150, 150]);
        AssertColor(Blue, picture[10, 190]);
    }

    [Fact]
    public void ADisabledCameraDrawsIntoItsTargetOnDemand()
    {
        AddQuad(Red, Solid, new Vector3(0, 0.5f, 0));
        var target = new RenderTexture("Capture", 40, 20) { IsAntiAliased = true };
        (Camera.Enabled, Camera.Target) = (false, target);
        Camera.Render();
        // Without graphics attached, Render leaves the target clear.
        AssertColor(Color.Clear, Gpu.Read(target)[20, 15]);

        Host.AttachGraphics();
        Camera.Render();

        // The view is 2 units high and the quad, raised by 0.5, fills its upper half: rows 10 to
        // 20 of 20, counted from the bottom.
        AssertColor(Red, Gpu.Read(target)[20, 15]);
        AssertColor(Blue, Gpu.Read(target)[20, 5]);
    }

    [Theory]
    [InlineData("", 4)]
    [InlineData(Shader.RenderTypeTag, 5)]
    public void AReplacementWithATagDrawsOnlyItsKind(string tag, float distance)
    {
        AddQuad(Red, Solid);
        AddQuad(Green, Shader.Unlit, Vector3.Back);
        Camera.Far = 10;
        Camera.SetReplacementShader(Shader.DepthNormals, tag);

        // Blue holds the distance as a share of Far. Without a tag the nearer quad is drawn too,
        // giving 4 / 10 = 0.4; with the tag only the farther one is, giving 0.5.
        Assert.Equal(distance / Camera.Far, Middle().B, 0.01f);
    }

    [Fact]
    public void EachEnabledPostProcessorReworksTheLastOnesResult()
    {
        Camera.ClearColor = Color.White;
        foreach (var tint in new[] { new Color(1, 0.5f, 1), new Color(0, 1, 1), Color.Black })
        {
            // The black tint is added disabled; if it ran, the result would be black.
            Camera.SceneObject.AddComponent<Tinting>(
                effect => (effect.Material.Color, effect.Enabled) = (tint, tint != Color.Black));
        }

        // Each tint multiplies the last result: white times (1, 0.5, 1) times (0, 1, 1).
        AssertColor(new Color(0, 0.5f, 1), Middle());
    }

    [Fact]
    public void TheWindowShowsTheSamePictureWhenACrowdMakesItDrawMoreCheaply()
    {
        Camera.IsOrthographic = false;
        var quad = AddQuad(Red, Solid, Vector3.Up);
        var crowd = quad.Mesh = new Mesh("Crowd");
        // The added indices are all 0, which makes 200,000 triangles without area: a heavy mesh
        // that looks like the plain quad.
        crowd.Set(Mesh.Quad.Vertices, [.. Mesh.Quad.Indices, .. new int[600_000]]);

        // A new colour each frame shows that the window gets this frame's picture, not one drawn before.
        foreach (var color in new[] { Red, Green, Red, Green })
        {
            quad.Material!.Color = color;
            OffscreenGraphics.Shared.Run(renderer =>
            {
                renderer.DrawFrame(100, 100);
                var picture = renderer.ReadFrame();
                // Rows count from the bottom, so a picture shown upside down would swap these two
                // colours.
                AssertColor(color, picture[50, 67]);
                AssertColor(Blue, picture[50, 33]);
            });
        }
    }

    /// <summary>The tests draw without a graphics card.</summary>
    [Fact]
    public void ANewSceneIsMultisampledOnlyOnceItHasStayedCalmAndACrowdGivesItUp()
    {
        // Set by the scene's own function, so it is null until the scene has loaded.
        MeshRenderer? quad = null;
        Scenes.Register("Calm", () => (_, quad) = (AddCamera(), AddQuad(Red, Solid)));
        var crowd = new Mesh("Crowd");
        crowd.Set(Mesh.Quad.Vertices, [.. Mesh.Quad.Indices, .. new int[300_000]]);
        var multisampled = new List<bool>();
        void Draw(double seconds)
        {
            Host.Step(1, seconds);
            OffscreenGraphics.Shared.Run(renderer =>
            {
                renderer.DrawFrame(100, 100);
                multisampled.Add(renderer.IsMultisampling);
            });
        }

        // Whatever the frames before, in this test or others, the scene starts anew.
        Draw(3);
        Scenes.Load("Calm");
        Draw(0.1);
        // Drops the frames up to the scene's first one, so that the list holds just the four
        // below.
        multisampled.Clear();

        Draw(0.1);
        Draw(1.5);
        Draw(1);
        quad!.Mesh = crowd;
        Draw(0.1);

        // After 0.1 + 0.1 + 1.5 = 1.7 seconds the scene is still too new, after 2.7 it is
        // multisampled, and the crowd ends that in its first frame.
        Assert.Equal([false, false, true, false], multisampled);
    }

    /// <summary>The tests draw without a graphics card.</summary>
    [Fact]
    public void SlowFramesGiveUpMultisamplingUntilAnotherSceneLoadsAndASingleLongOneDoesNot()
    {
        Scenes.Register("Still", () =>
        {
            AddCamera();
            AddQuad(Red, Solid);
        });
        // Holds the state of the last frame drawn only.
        var multisampled = false;
        void Draw(int frames, double secondsEach)
        {
            for (var i = 0; i < frames; i++)
            {
                Host.Step(1, secondsEach);
                OffscreenGraphics.Shared.Run(renderer =>
                {
                    renderer.DrawFrame(100, 100);
                    multisampled = renderer.IsMultisampling;
                });
            }
        }
        // Loads the scene anew and lets 2.6 seconds pass, enough for multisampling to begin.
        void Calm()
        {
            Scenes.Load("Still");
            Draw(1, 0.1);
            Draw(1, 2.5);
        }

        // Frames of 20 ms pass, also round one of 200 ms.
        Calm();
        Draw(60, 1 / 50.0);
        Draw(1, 0.2);
        Draw(60, 1 / 50.0);
        Assert.True(multisampled);
        // One second of 33 ms frames is slow for long enough to count, unlike the single 200 ms
        // frame.
        Draw(30, 1 / 30.0);
        Assert.False(multisampled);
        // These 3.3 seconds of fast frames outlast the calm that a new scene needs, yet
        // multisampling stays off until a scene loads.
        Draw(200, 1 / 60.0);
        Assert.False(multisampled);

        Calm();
        Draw(60, 1 / 60.0);
        Assert.True(multisampled);
    }

    [Fact]
    public void AListenerHearsEachChangeOfVisibilityOnceAlsoWhileDisabled()
    {
        var quad = AddQuad(Red, Solid);
        var watcher = quad.SceneObject.AddComponent<Watcher>(added => added.Enabled = false);
        // One change for each entry expected below; the first, empty one brings the initial
        // report. The view reaches 1 unit sideways and the quad 0.5 from its centre, so at 1.6 its
        // edge is at 1.1, out of view, and at 1.4 it is at 0.9, in view. The mask then hides the
        // quad until it moves to layer 1.
        Action[] changes =
        [
            () => { },
            () => quad.Transform.Position = new Vector3(1.6f, 0, 0),
            () => quad.Transform.Position = new Vector3(1.4f, 0, 0),
            () => Camera.Mask = LayerMask.Of(1),
            () => quad.SceneObject.Layer = 1,
            () => quad.Enabled = false,
        ];

        foreach (var change in changes)
        {
            change();
            // The second step would add another entry if an unchanged state were reported again.
            Host.Step(2);
        }

        Assert.Equal([true, false, true, false, true, false], watcher.Heard);
    }

    sealed class Tinting : Component, IPostProcessor
    {
        /// <summary>
        /// Each component has a material of its own, so one tint does not overwrite another.
        /// </summary>
        public Material Material { get; } = new("Tinting", Solid);

        public void PostProcess(RenderTexture source, RenderTexture destination) => Gpu.Blit(source, destination, Material);
    }

    sealed class Watcher : Component, IVisibilityListener
    {
        public List<bool> Heard { get; } = [];

        public void OnVisibilityChanged(bool visible) => Heard.Add(visible);
    }
}
