/*
 * Copies a texture's pixels to the device and keeps that copy up to date. The constructor makes
 * the storage and fills it, except for render textures and patched ones; after that, Bind sends
 * what has changed just before the texture is used. Rows are turned over on the way, through
 * pooled buffers. Upload and Deliver write to whichever texture is bound on the active unit, so
 * this one must be bound before they are called.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Varkhold.Engine.Graphics;
using Texture = Varkhold.Engine.Graphics.Texture;

namespace Varkhold.Desktop.Rendering;

/// <summary>A texture on the device, where rows run from the bottom.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>A unit that no program samples, so that making or filling a texture disturbs none that is bound.</summary>
    public const int SpareUnit = 15;

    /// <summary>
    /// The most that is sent in one go, unless a single row is larger.
    /// </summary>
    const int BandBytes = 256 * 1024;

    readonly GL gl;

    public GpuTexture(GL gl, Texture texture)
    {
        (this.gl, Handle) = (gl, Create(gl, texture.Width, texture.Height, InternalFormat.Rgba8, PixelFormat.Rgba));
        if (texture.Repeats) SetWrap(gl, GLEnum.Repeat);
        // Neither has pixels to upload here: a patched texture gets its contents from Deliver when
        // it is bound. The wrap mode above applies to both.
        if (texture is RenderTexture or PatchedTexture) return;
        if (texture.Mipmapped) gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        Upload(texture, 0, texture.Height);
    }

    public uint Handle { get; }

    /// <summary>An empty, smoothly filtered texture, which is left bound.</summary>
    public static uint Create(GL gl, int width, int height, InternalFormat storage, PixelFormat format)
    {
        var handle = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + SpareUnit);
        gl.BindTexture(Target, handle);
        gl.TexImage2D(Target, 0, storage, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, null);
        // OpenGL's default filter expects mipmaps, and a texture without them could not be
        // sampled.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        SetWrap(gl, GLEnum.ClampToEdge);
        return handle;
    }

    /// <summary>
    /// Needs whole rows of four-byte pixels, and a separate target at least as long as the source.
    /// With three rows of width 2, the row at byte 0 goes to 16, the one at 8 stays, and the one at
    /// 16 goes to 0.
    /// </summary>
    public static void FlipRows(ReadOnlySpan<byte> from, Span<byte> to, int width)
    {
        var stride = width * 4;
        for (var start = 0; start < from.Length; start += stride)
        {
            from.Slice(start, stride).CopyTo(to[(from.Length - start - stride)..]);
        }
    }

    public void Bind(int unit, Texture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, Handle);
        if (texture is PatchedTexture patched)
        {
            Deliver(patched);
            return;
        }
        // An empty range, as Upload leaves behind, sends nothing; otherwise the range is clamped
        // to the texture's rows.
        var (first, end) = texture.ChangedRows;
        if (end > first) Upload(texture, Math.Max(first, 0), Math.Min(end, texture.Height));
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    static void SetWrap(GL gl, GLEnum wrap)
    {
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
    }

    void Deliver(PatchedTexture texture)
    {
        if (texture.IsCleared)
        {
            var stride = texture.Width * 4;
            var bandRows = Math.Max(BandBytes / stride, 1);
            var zeros = ArrayPool<byte>.Shared.Rent(bandRows * stride);
            // A rented array may still hold an earlier user's bytes.
            Array.Clear(zeros);
            for (var band = 0; band < texture.Height; band += bandRows)
            {
                var rows = Math.Min(bandRows, texture.Height - band);
                gl.TexSubImage2D<byte>(Target, 0, 0, band, (uint)texture.Width, (uint)rows, PixelFormat.Rgba,
                    PixelType.UnsignedByte, zeros.AsSpan(0, rows * stride));
            }
            ArrayPool<byte>.Shared.Return(zeros);
        }
        // Patches follow the clearing, which would otherwise wipe them out.
        foreach (var patch in texture.Waiting)
        {
            var flipped = ArrayPool<byte>.Shared.Rent(patch.Rows.Length);
            FlipRows(patch.Rows, flipped, patch.Width);
            // A patch's Y counts from the top and the device's from the bottom: in a page 512
            // high, a patch at 10 with 20 rows starts at 482. The rented array may be longer than
            // the patch, so only its filled part is sent.
            gl.TexSubImage2D<byte>(Target, 0, patch.X, texture.Height - patch.Y - patch.Height, (uint)patch.Width,
                (uint)patch.Height, PixelFormat.Rgba, PixelType.UnsignedByte, flipped.AsSpan(0, patch.Rows.Length));
            ArrayPool<byte>.Shared.Return(flipped);
        }
        texture.Delivered();
    }

    /// <summary>
    /// Flips the rows a band at a time: a whole atlas page at once would leave a buffer of its size in the pool for good.
    /// </summary>
    void Upload(Texture texture, int first, int end)
    {
        var stride = texture.Width * 4;
        // At a width of 1024 a row takes 4096 bytes and a band holds 64 rows. At least one row is
        // kept, since a band of none would never end the loop.
        var bandRows = Math.Max(BandBytes / stride, 1);
        var flipped = ArrayPool<byte>.Shared.Rent(Math.Min(bandRows, end - first) * stride);
        for (var band = first; band < end; band += bandRows)
        {
            var bandEnd = Math.Min(band + bandRows, end);
            var rows = texture.Pixels[(band * stride)..(bandEnd * stride)];
            FlipRows(rows, flipped, texture.Width);
            // The band's last row is its lowest, so it sets the place: rows 0 to 64 of 256 go to
            // 192.
            gl.TexSubImage2D<byte>(
                Target, 0, 0, texture.Height - bandEnd, (uint)texture.Width, (uint)(bandEnd - band),
                PixelFormat.Rgba, PixelType.UnsignedByte, flipped.AsSpan(0, rows.Length));
        }
        ArrayPool<byte>.Shared.Return(flipped);
        // The smaller levels are made from the full one, so even a single changed row calls for
        // them anew.
        if (texture.Mipmapped) gl.GenerateMipmap(Target);
        // Marks the rows as sent, so that the next Bind does not send them again.
        texture.ChangedRows = default;
    }
}
