/*
 * Sets blending, culling, depth and scissor for the drawing code, leaving out device calls that
 * would repeat the last setting. The last shader, winding and scissor rectangle are remembered
 * here, so changing those switches directly through GL would leave this memory wrong. The viewport
 * and the colour mask are not remembered and reach the device at each call.
 */
using Silk.NET.OpenGL;
using Varkhold.Engine;
using Shader = Varkhold.Engine.Graphics.Shader;

namespace Varkhold.Desktop.Rendering;

/// <summary>OpenGL's switches, set only when they change.</summary>
sealed class GlState
{
    readonly GL gl;
    Shader? shader;
    bool? mirrored;
    Rect? scissor;

    public GlState(GL gl)
    {
        this.gl = gl;
        gl.Enable(EnableCap.DepthTest);
    }

    public void Apply(Shader next)
    {
        if (next == shader) return;
        shader = next;
        Switch(EnableCap.Blend, next.Blend != Shader.Blending.Opaque);
        Switch(EnableCap.CullFace, !next.IsTwoSided);
        // OpenGL writes no depth while the test is off, so a shader that only writes depth keeps
        // it on, with Always letting each fragment pass.
        Switch(EnableCap.DepthTest, next.TestsDepth || next.WritesDepth);
        gl.DepthFunc(!next.TestsDepth ? DepthFunction.Always : next.DrawsBehind ? DepthFunction.Greater : DepthFunction.Lequal);
        gl.DepthMask(next.WritesDepth);
        var kept = next.Blend == Shader.Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        // The source factor is One because colours come with their alpha multiplied in, as Clear
        // does to its own.
        gl.BlendFunc(BlendingFactor.One, kept);
    }

    public void SetMirrored(bool value)
    {
        if (value != mirrored) gl.FrontFace(value ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        mirrored = value;
    }

    public void SetViewport(Rect pixels)
    {
        var (x, y, width, height) = Whole(pixels);
        gl.Viewport(x, y, width, height);
    }

    public void SetScissor(Rect? pixels)
    {
        if (pixels == scissor) return;
        scissor = pixels;
        Switch(EnableCap.ScissorTest, pixels != null);
        var (x, y, width, height) = Whole(pixels ?? default);
        gl.Scissor(x, y, width, height);
    }

    public void SetWritesColor(bool on) => gl.ColorMask(on, on, on, on);

    /// <summary>Clears the depth, and the colour if one is given, in the rectangle or else everywhere.</summary>
    public void Clear(Rect? pixels, Color? color = null)
    {
        SetScissor(pixels);
        // Clearing needs the depth mask on, whatever the last shader set; forgetting that shader
        // makes the next Apply set its mask again.
        shader = null;
        gl.DepthMask(true);
        if (color is { } fill) gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color != null ? ClearBufferMask.ColorBufferBit : 0));
    }

    static (int X, int Y, uint Width, uint Height) Whole(Rect rect)
    {
        // The edges are rounded, not the size, so that neighbours still meet: 0.4 to 10.4 and 10.4
        // to 20.6 become 0 to 10 and 10 to 21.
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        return ((int)min.X, (int)min.Y, (uint)Math.Max(max.X - min.X, 0), (uint)Math.Max(max.Y - min.Y, 0));
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
