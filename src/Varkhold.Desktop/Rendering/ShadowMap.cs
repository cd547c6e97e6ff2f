using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Varkhold.Engine;
using Varkhold.Engine.Graphics;
using Shader = Varkhold.Engine.Graphics.Shader;

namespace Varkhold.Desktop.Rendering;

/// <summary>The depth of the casters as one light sees them.</summary>
sealed class ShadowMap : IDisposable
{
    /// <summary>Receivers look the map up this many texels off their surface, so that they do not shade themselves.</summary>
    const float NormalOffset = 1.5f;

    static readonly Shader Caster = new("Caster", "caster");
    static readonly Material Solid = new("Caster", Caster);
    static readonly Shader FadingCaster = new("FadingCaster", "caster-fading");

    readonly GL gl;
    readonly Painter painter;
    readonly int size;
    readonly uint texture, framebuffer;
    readonly ShaderValues view = new("Shadow view");
    readonly ConditionalWeakTable<Camera, ShadowFit> fits = [];

    public ShadowMap(GL gl, Painter painter, int size)
    {
        (this.gl, this.painter, this.size) = (gl, painter, size);
        texture = GpuTexture.Create(gl, size, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Empties the map, lays it over a region of the light's space and gives it to the light.</summary>
    /// <returns>The space in which a caster matters.</returns>
    public Frustum Begin(Camera camera, Lighting light, in Matrix4x4 worldToLight, Bounds region)
    {
        var fit = fits.GetOrCreateValue(camera);
        var worldToMap = worldToLight * fit.Cover(region, size);
        view.Set("worldToClip", Gpu.DeviceProjection(worldToMap));
        light.Set(
            "worldToShadow", worldToMap * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0));
        light.Set("shadowOffset", NormalOffset * fit.Width / size);
        light.Shadows = this;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        painter.Begin(new Rect(0, 0, size, size));
        painter.State.Clear(null);
        return new Frustum(worldToLight * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            region.Min.X, region.Max.X, region.Min.Y, region.Max.Y, region.Min.Z - fit.Width, region.Max.Z));
    }

    public void Cast(in DrawItem item)
    {
        var opacity = Painter.OpacityOf(item) * item.Tint.A;
        if (opacity <= 0) return;
        var caster = StandInFor(item);
        if (caster.IndexCount == 0) return;
        // One material for all saves state changes, but a keyword may bend the mesh.
        if (opacity >= 1) painter.Draw(caster.Material.Keywords.Count > 0 ? caster : caster with { Material = Solid }, Caster, view);
        else painter.Draw(caster, FadingCaster, view);
    }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + GpuProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    /// <summary>The item with its mesh's coarser stand-in, where it has one and the item draws the whole mesh.</summary>
    static DrawItem StandInFor(in DrawItem item) =>
        item.Mesh.Caster is { } caster && item.FirstIndex == 0 && item.IndexCount == item.Mesh.Indices.Length
            ? item with { Mesh = caster, IndexCount = caster.Indices.Length }
            : item;
}
