/*
 * Draws into a texture through OpenGL framebuffers. The one called resolved holds the texture
 * itself; with anti-aliasing a second, drawn, holds multisampled storage, and otherwise both
 * fields name the same framebuffer. The order is Bind, draw, Resolve, and then Read or a copy,
 * since those take their pixels from resolved. Copying and reading change what is bound, so Bind
 * must come again before more drawing.
 */
using Silk.NET.OpenGL;
using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Rendering;

/// <summary>
/// The framebuffers behind a render texture. With anti-aliasing, drawing reaches the texture when it is resolved.
/// </summary>
sealed class Surface : IDisposable
{
    const uint Samples = 4;
    const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    readonly GL gl;
    readonly int width, height;
    readonly uint resolved, drawn, depth;
    /// <summary>
    /// Only renderbuffers made here are listed, so a borrowed depth is not deleted with this
    /// surface.
    /// </summary>
    readonly List<uint> buffers = [];

    /// <param name="depthOf">Set, the surface takes that one's depth instead of a depth of its own.</param>
    public Surface(GL gl, RenderTexture target, GpuTexture texture, Surface? depthOf = null)
    {
        (this.gl, width, height) = (gl, target.Width, target.Height);
        gl.BindFramebuffer(Both, drawn = resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Handle, 0);
        if (target.IsAntiAliased)
        {
            gl.BindFramebuffer(Both, drawn = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        }
        if (depthOf != null)
        {
            (DepthOwner, depth) = (depthOf.DepthOwner, depthOf.depth);
            // The borrowed depth must have as many samples as the colour here, or the framebuffer
            // is incomplete and the check below logs it.
            gl.FramebufferRenderbuffer(Both, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
        }
        else
        {
            DepthOwner = this;
            // Zero samples gives ordinary storage, which matches a plain texture.
            depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, target.IsAntiAliased ? Samples : 0);
        }
        if (gl.CheckFramebufferStatus(Both) != GLEnum.FramebufferComplete)
        {
            Log.Error($"Cannot draw to {target} at {width}x{height}.");
        }
    }

    /// <summary>The surface that made the depth buffer, which others may share.</summary>
    public Surface DepthOwner { get; }

    public void Bind() => gl.BindFramebuffer(Both, drawn);

    /// <summary>Like every copy here, it is cut by the scissor.</summary>
    public void Resolve()
    {
        if (drawn != resolved) Copy(drawn, resolved);
    }

    /// <summary>
    /// Framebuffer 0 is the window's; the pixels land unscaled from its lower left corner.
    /// </summary>
    public void CopyToWindow() => Copy(resolved, 0);

    /// <summary>Its colours, into the other's, which must have the same size.</summary>
    public void CopyTo(Surface other) => Copy(resolved, other.drawn);

    public Picture Read()
    {
        var picture = new Picture(width, height);
        var rows = new byte[picture.Pixels.Length];
        gl.BindFramebuffer(Both, resolved);
        // OpenGL hands over the bottom row first, hence the flip that follows.
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        GpuTexture.FlipRows(rows, picture.Pixels, width);
        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(resolved);
        if (drawn != resolved) gl.DeleteFramebuffer(drawn);
        foreach (var buffer in buffers) gl.DeleteRenderbuffer(buffer);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound at the time, so the constructor binds drawn
    /// before calling it.
    /// </summary>
    uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
        return buffers[^1];
    }

    /// <summary>
    /// Copies colour only, not depth, and leaves its two framebuffers bound for reading and for
    /// drawing.
    /// </summary>
    void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
