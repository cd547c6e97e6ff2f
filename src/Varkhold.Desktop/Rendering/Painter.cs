using Silk.NET.OpenGL;
using Varkhold.Engine;
using Varkhold.Engine.Graphics;
using Shader = Varkhold.Engine.Graphics.Shader;
using Texture = Varkhold.Engine.Graphics.Texture;

namespace Varkhold.Desktop.Rendering;

/// <summary>Draws single items, and owns the device's copies of the assets that they use.</summary>
sealed class Painter : IDisposable
{
    /// <summary>
    /// A software rasteriser's threads get to work only at a flush; until then one thread does everything. The sooner they
    /// start, the less of the frame is left to them once that thread is done, but with multisampling each flush costs more:
    /// there, flushing after half as many triangles once made a frame up to 11 ms longer. Without it, in the crowded fight,
    /// a frame takes 1.1 to 1.7 ms less after the smaller count, and 2.6 ms more after four times it. Flushing after a
    /// number of draw calls as well gave nothing.
    /// </summary>
    const int TrianglesPerFlush = 8000, TrianglesPerSingleSampledFlush = 4000;

    readonly GL gl;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly GpuCache<Texture, GpuTexture> textures;

    /// <summary>The copies of textures that are painted in patches, such as the atlas's pages, which are few.</summary>
    readonly List<(WeakReference<PatchedTexture> Texture, GpuTexture Copy)> paintedTextures = [];
    readonly GpuCache<RenderTexture, Surface> surfaces;
    readonly Dictionary<string, ProgramFamily> families = [];
    readonly ShaderValues screenValues = new("Full screen");
    (Shader, Material, Texture?, ShaderValues, int Lamps, bool Shadows, bool Parts)? bound;
    GpuProgram? program;
    Surface? depthOfNext;
    int unflushed;

    public Painter(GL gl)
    {
        (this.gl, State) = (gl, new GlState(gl));
        var device = gl.GetStringS(StringName.Renderer);
        IsSoftware =
            device.Contains("llvmpipe", StringComparison.Ordinal) || device.Contains("Software", StringComparison.Ordinal);
        meshes = new(_ => new GpuMesh(gl));
        textures = new(texture =>
        {
            var copy = new GpuTexture(gl, texture);
            if (texture is PatchedTexture painted) paintedTextures.Add((new WeakReference<PatchedTexture>(painted), copy));
            return copy;
        });
        surfaces = new(target => new Surface(gl, target, textures[target], depthOfNext));
        screenValues.Set("worldToClip", Matrix4x4.Identity);
    }

    public GlState State { get; }

    public bool IsSoftware { get; }

    /// <summary>Whether the frames are drawn multisampled now, which a software rasteriser pays for at every flush.</summary>
    public bool IsMultisampling { get; set; } = true;

    /// <summary>Counts up with every item, shadows included, until somebody resets it.</summary>
    public int TrianglesDrawn { get; set; }

    /// <summary>Counts up with every draw call, as <see cref="TrianglesDrawn"/> does.</summary>
    public int CallsDrawn { get; set; }

    /// <summary>Twice the unit quad, on the far plane, for a view whose matrix is the identity.</summary>
    static Matrix4x4 FullScreen => Matrix4x4.CreateScale(2) with { M43 = 0.999999f };

    /// <summary>How much of the item shows, by its own fading and its material's.</summary>
    public static float OpacityOf(in DrawItem item) => item.Material.Shader.Blend == Shader.Blending.Opaque
        ? item.Opacity
        : item.Opacity * Maths.Clamp01(item.Material.GetFloat(Material.OpacityProperty) ?? 1);

    public Surface SurfaceOf(RenderTexture target) => surfaces[target];

    public bool IsLit(Shader shader) => FamilyOf(shader).IsLit;

    /// <summary>Starts a run of items, during which no material or value may change.</summary>
    public void Begin(Rect viewport)
    {
        bound = null;
        State.SetViewport(viewport);
        State.SetScissor(null);
    }

    public void Draw(
        in DrawItem item, Shader shader, ShaderValues view, ReadOnlySpan<Vector4> lamps = default, bool shadows = false)
    {
        var lampCount = lamps.Length / Lamps.VectorsEach;
        var hasParts = item.PartPoses != null;
        var wanted = (shader, item.Material, item.Texture, view, lampCount, shadows, hasParts);
        if (bound != wanted)
        {
            Use(FamilyOf(shader).For(item.Material, lampCount, shadows, hasParts), item.Material, item.Texture, view);
        }
        bound = wanted;

        var (pose, look) = (item.LocalToWorld, LayerLook.Of(item.Layer));
        State.Apply(shader);
        State.SetMirrored(Maths.IsMirrored(pose));
        if (item.PartPoses is { } parts) program!.Parts.Set(parts);
        else program!.Model.Set(pose);
        program.Tint.Set(item.Tint.AsVector4() with { W = item.Tint.A * OpacityOf(item) });
        program.Flash.Set(item.Flash.AsVector4());
        program.Look.Set(new Vector4(look.Saturation, look.Brightness, 0, 0));
        if (!lamps.IsEmpty) program.Lamps.Set(lamps);
        meshes[item.Mesh].Draw(item);

        TrianglesDrawn += item.IndexCount / 3;
        CallsDrawn++;
        if (!IsSoftware || (unflushed += item.IndexCount / 3) < (IsMultisampling ? TrianglesPerFlush : TrianglesPerSingleSampledFlush)) return;
        unflushed = 0;
        gl.Flush();
    }

    /// <summary>Covers the viewport, but for what is nearer than the far plane if the shader tests depth.</summary>
    public void Fill(Material material, Rect viewport, Texture? source = null)
    {
        Begin(viewport);
        screenValues.Set("time", Time.Real);
        screenValues.Set("viewSize", viewport.Size.AsVector4());
        Draw(new DrawItem(Mesh.Quad, material, FullScreen) { Texture = source }, material.Shader, screenValues);
    }

    /// <summary>The target if it has that size; else a new one, and the old one is freed.</summary>
    public RenderTexture Sized(RenderTexture? target, Vector2 size, bool antiAliased = false)
    {
        var (width, height) = (Math.Max(Maths.RoundToInt(size.X), 1), Math.Max(Maths.RoundToInt(size.Y), 1));
        if (target?.Width == width && target.Height == height && target.IsAntiAliased == antiAliased) return target;
        if (target != null) Free(target);
        return new RenderTexture("Frame", width, height) { IsAntiAliased = antiAliased };
    }

    /// <summary>The target if it has the other's size and depth; else a new one that shares them.</summary>
    public RenderTexture SharingDepth(RenderTexture? target, RenderTexture other)
    {
        if (target != null && SurfaceOf(target).DepthOwner == SurfaceOf(other).DepthOwner) return target;
        if (target != null) Free(target);
        target = new RenderTexture("Frame", other.Width, other.Height);
        depthOfNext = SurfaceOf(other);
        SurfaceOf(target);
        depthOfNext = null;
        return target;
    }

    public void Free(RenderTexture target)
    {
        surfaces.Free(target);
        textures.Free(target);
    }

    /// <summary>
    /// Sends what was painted into textures since they were last drawn. Done before a frame, while nothing that is being
    /// drawn reads them, it spares the drawing a wait for the rasteriser.
    /// </summary>
    public void DeliverPainted()
    {
        paintedTextures.RemoveAll(static entry => !entry.Texture.TryGetTarget(out _));
        foreach (var (reference, copy) in paintedTextures)
        {
            if (reference.TryGetTarget(out var painted) && (painted.Waiting.Count > 0 || painted.IsCleared))
            {
                copy.Bind(GpuTexture.SpareUnit, painted);
            }
        }
    }

    public void FreeCollected()
    {
        meshes.Sweep();
        surfaces.Sweep();
        textures.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        surfaces.Dispose();
        textures.Dispose();
        foreach (var family in families.Values) family.Dispose();
    }

    ProgramFamily FamilyOf(Shader shader) =>
        families.TryGetValue(shader.Program, out var family) ? family : families[shader.Program] =
            new ProgramFamily(gl, shader.Program);

    void Use(GpuProgram next, Material material, Texture? mainTexture, ShaderValues view)
    {
        if (next != program) gl.UseProgram(next.Handle);
        program = next;
        foreach (var uniform in next.Values) uniform.SetFrom(material, view);
        for (var unit = 0; unit < next.Samplers.Length; unit++)
        {
            var name = next.Samplers[unit].Name;
            var own = mainTexture != null && name == Material.TextureProperty ? mainTexture : material.GetTexture(name);
            var texture = own ?? ShaderValues.Global.GetTexture(name) ?? Texture.White;
            textures[texture].Bind(unit, texture);
        }
    }
}
