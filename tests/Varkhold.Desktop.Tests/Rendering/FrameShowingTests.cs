using Silk.NET.OpenGL;
using Varkhold.Desktop.Rendering;
using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Tests.Rendering;

/// <summary>Without a graphics card, a frame waits to be shown while the next frame's logic runs.</summary>
public sealed class FrameShowingTests : DrawingTest
{
    public FrameShowingTests() => Camera.IsOrthographic = false;

    [Fact]
    public void AFrameReachesTheWindowWhenItIsShownOrBeforeTheNextIsDrawn()
    {
        OffscreenGraphics.Shared.Run(renderer =>
        {
            Draw(renderer, Green);
            renderer.ShowFrame();
            AssertWindow(Green);

            Draw(renderer, Red);
            Assert.True(renderer.IsFrameWaiting);
            AssertWindow(Green);
            renderer.ShowFrame();
            Assert.False(renderer.IsFrameWaiting);
            AssertWindow(Red);

            Draw(renderer, Green);
            Draw(renderer, Red);
            AssertWindow(Green);
            renderer.ShowFrame();
            AssertWindow(Red);
        });
    }

    [Fact]
    public void WhatWasGatheredAheadIsDrawnOnceAndTheFrameAfterGathersAnew()
    {
        var quad = AddQuad(Red, Solid);
        quad.Transform.LocalScale = new Vector3(3);
        OffscreenGraphics.Shared.Run(renderer =>
        {
            renderer.DrawFrame(100, 100);
            renderer.GatherFrame();
        });
        quad.Enabled = false;

        var pictures = new List<Picture>();
        for (var i = 0; i < 2; i++)
        {
            OffscreenGraphics.Shared.Run(renderer =>
            {
                renderer.DrawFrame(100, 100);
                pictures.Add(renderer.ReadFrame());
            });
        }

        AssertColor(Red, pictures[0][50, 50]);
        AssertColor(Blue, pictures[1][50, 50]);
    }

    /// <summary>
    /// A second camera, such as the widgets', is gathered ahead as well unless it could see what the first sees: an effect
    /// seen by both would face the camera that gathered it last.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ALaterCameraIsGatheredAheadUnlessItSeesWhatAnEarlierOneSees(bool seesTheSame, bool gatheredAhead)
    {
        const int Overlay = 5, Shared = 6;
        Camera.Mask = LayerMask.Of(Shared);
        var overlay = AddCamera();
        (overlay.Order, overlay.Clear) = (1, Camera.Clearing.Depth);
        overlay.Mask = seesTheSame ? LayerMask.Of(Overlay, Shared) : LayerMask.Of(Overlay);
        var quad = AddQuad(Red, Solid);
        (quad.SceneObject.Layer, quad.Transform.LocalScale) = (Overlay, new Vector3(3));
        OffscreenGraphics.Shared.Run(renderer =>
        {
            renderer.DrawFrame(100, 100);
            renderer.GatherFrame();
        });
        quad.Enabled = false;

        Picture? picture = null;
        OffscreenGraphics.Shared.Run(renderer =>
        {
            renderer.DrawFrame(100, 100);
            picture = renderer.ReadFrame();
        });

        AssertColor(gatheredAhead ? Red : Blue, picture![50, 50]);
    }

    /// <summary>What was painted into a texture reaches the device before the frame, even where nothing draws it yet.</summary>
    [Fact]
    public void WhatWasPaintedIntoATextureIsDeliveredBeforeTheFrameIsDrawn()
    {
        var page = new PatchedTexture("Page", 4, 4);
        var quad = AddQuad(Color.White, Solid);
        quad.Material!.Texture = page;
        OffscreenGraphics.Shared.Run(renderer => renderer.DrawFrame(100, 100));
        quad.Enabled = false;
        page.Write(0, 0, 1, 1, [255, 0, 0, 255]);

        OffscreenGraphics.Shared.Run(renderer => renderer.DrawFrame(100, 100));

        Assert.Empty(page.Waiting);
        Assert.False(page.IsCleared);
    }

    void Draw(GlRenderer renderer, Color color)
    {
        Camera.ClearColor = color;
        renderer.DrawFrame(100, 100);
    }

    /// <summary>The test's window is smaller than the frame, and shows its lower left corner.</summary>
    static unsafe void AssertWindow(Color expected)
    {
        var gl = GL.GetApi(GlContext.GetProcAddress);
        var pixel = stackalloc byte[4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadPixels(2, 2, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel);
        AssertColor(expected, new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f));
    }
}
