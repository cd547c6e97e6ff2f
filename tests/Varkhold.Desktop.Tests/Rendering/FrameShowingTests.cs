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
