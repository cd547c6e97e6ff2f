using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Varkhold.Engine;
using Varkhold.Engine.Graphics;
using Shader = Varkhold.Engine.Graphics.Shader;

namespace Varkhold.Desktop.Rendering;

/// <summary>Draws what one camera sees into a target.</summary>
sealed class CameraPass(GL gl, Painter painter) : IDisposable
{
    static readonly Shader DepthOnly = new("DepthOnly", "caster");

    /// <summary>The sky is soft, so it is worked out at this fraction of the screen's size and spread over it.</summary>
    const float SkyScale = 0.5f;

    /// <summary>Spreads the sky's picture where nothing solid stands.</summary>
    static readonly Material SkyBehind = new("Sky behind", new Shader("SkyBehind", "copy") { WritesDepth = false });

    /// <summary>The list being drawn.</summary>
    DrawList list = new();

    /// <summary>Lists gathered ahead of their cameras' turns, and lists to gather into, kept for their room.</summary>
    readonly List<(Camera Camera, DrawList List)> gathered = [];
    readonly Stack<DrawList> spare = [];
    readonly LightRig lights = new(gl, painter);
    readonly Dictionary<Shader, Shader> fadingTwins = [];
    /// <summary>Each camera's own, so that cameras of different sizes do not make new ones every frame.</summary>
    readonly ConditionalWeakTable<Camera, StrongBox<RenderTexture?>> skyImages = [];
    RenderTexture? depthImage, skyImage;

    /// <inheritdoc cref="GlRenderer.Profile"/>
    public FrameProfile? Profile { get; set; }

    /// <summary>
    /// Gathers what the camera sees now, for when it is next drawn. No camera gathered before it, nor one drawn in between,
    /// may see what it sees: an effect that both saw would face the one that gathered it last, as each camera makes it face
    /// itself.
    /// </summary>
    public void Gather(Camera camera)
    {
        var ahead = spare.Count > 0 ? spare.Pop() : new DrawList();
        Runtime.Get<RenderScene>().Collect(camera, ahead);
        gathered.Add((camera, ahead));
    }

    /// <summary>Lets go of what was gathered and not drawn.</summary>
    public void ForgetGathered()
    {
        foreach (var (_, ahead) in gathered) spare.Push(ahead);
        gathered.Clear();
    }

    /// <param name="scale">The target's pixels for each that the camera reckons with.</param>
    public void Draw(Camera camera, RenderTexture target, Rect viewport, Vector2 scale)
    {
        var at = gathered.Count - 1;
        while (at >= 0 && gathered[at].Camera != camera) at--;
        if (at >= 0)
        {
            spare.Push(list);
            list = gathered[at].List;
            gathered.RemoveAt(at);
        }
        else Runtime.Get<RenderScene>().Collect(camera, list);
        var isReplaced = camera.ReplacementShader != null;
        var sky = camera.Clear == Camera.Clearing.Sky && !isReplaced ? Atmosphere.Current.Background : null;
        // Before the shadows, so that it is done when the drawing that needs it begins: a software rasteriser that is
        // still busy with it would hold that drawing up.
        if (sky != null) DrawSkyImage(camera, sky, viewport.Size);
        if (Profile != null)
        {
            gl.Finish();
            Profile.BeginShadows(painter);
        }
        lights.Prepare(list, withShadows: camera.ReplacementShader == null);
        if (Profile != null)
        {
            gl.Finish();
            Profile.EndShadows(painter);
        }
        if (camera.DepthTextures != DepthTextures.None) DrawDepthImage(camera, viewport.Size);

        painter.SurfaceOf(target).Bind();
        painter.Begin(viewport);
        if (camera.Clear != Camera.Clearing.Nothing)
        {
            var keepsColor = camera.Clear == Camera.Clearing.Depth || sky?.Shader.Blend == Shader.Blending.Opaque;
            painter.State.Clear(camera.Viewport == Rect.Unit ? null : viewport, keepsColor ? null : camera.ClearColor);
        }
        if (isReplaced) DrawReplaced(camera.ReplacementShader!, camera.ReplacementTag);
        else DrawItems(sky, viewport, scale);
    }

    public void Dispose() => lights.Dispose();

    static bool IsSolid(in DrawItem item) =>
        item is { Material.Shader: { Blend: Shader.Blending.Opaque, WritesDepth: true }, ClearsDepth: false }
        && item.Opacity * item.Tint.A >= 1;

    void DrawItems(Material? sky, Rect viewport, Vector2 scale)
    {
        // The sky follows the solid things, so that it is not worked out where they hide it.
        var items = list.Items;
        var next = 0;
        for (; next < items.Length && IsSolid(items[next]); next++) DrawItem(items[next], scale);
        if (sky != null) painter.Fill(SkyBehind, viewport, skyImage);
        for (; next < items.Length; next++)
        {
            if (items[next].ClearsDepth) painter.State.Clear(AreaNeedingDepth(items[next..], viewport));
            DrawItem(items[next], scale);
        }
    }

    void DrawItem(in DrawItem item, Vector2 scale)
    {
        var (shader, opacity) = (item.Material.Shader, Painter.OpacityOf(item) * item.Tint.A);
        if (opacity <= 0) return;
        painter.State.SetScissor(item.Clip is { } clip ? Rect.FromMinMax(clip.Min * scale, clip.Max * scale) : null);
        if (opacity < 1 && shader.Blend == Shader.Blending.Opaque) shader = FadingTwinOf(shader);
        if (opacity < 1 && shader is { WritesDepth: true, TestsDepth: true, Program: "lit" })
        {
            // Depth first, so that a fading model shows its skin and not its insides.
            painter.State.SetWritesColor(false);
            lights.Draw(item, DepthOnly);
            painter.State.SetWritesColor(true);
        }
        lights.Draw(item, shader);
    }

    void DrawReplaced(Shader replacement, string tag)
    {
        var wanted = replacement.Tag(tag);
        foreach (ref readonly var item in list.Items)
        {
            if (tag == "" || (wanted != null && item.Material.Shader.Tag(tag) == wanted)) lights.Draw(item, replacement);
        }
    }

    void DrawSkyImage(Camera camera, Material sky, Vector2 size)
    {
        var kept = skyImages.GetOrCreateValue(camera);
        skyImage = kept.Value = painter.Sized(kept.Value, size * SkyScale);
        painter.SurfaceOf(skyImage).Bind();
        painter.State.Clear(null);
        painter.Fill(sky, new Rect(0, 0, skyImage.Width, skyImage.Height));
    }

    void DrawDepthImage(Camera camera, Vector2 size)
    {
        depthImage = painter.Sized(depthImage, size);
        painter.SurfaceOf(depthImage).Bind();
        painter.Begin(new Rect(0, 0, depthImage.Width, depthImage.Height));
        painter.State.Clear(null, Color.White);
        DrawReplaced(Shader.DepthNormals, Shader.RenderTypeTag);
        if ((camera.DepthTextures & DepthTextures.Depth) != 0) ShaderValues.Global.Set("_CameraDepthTexture", depthImage);
        if ((camera.DepthTextures & DepthTextures.DepthNormals) != 0)
        {
            ShaderValues.Global.Set("_CameraDepthNormalsTexture", depthImage);
        }
    }

    /// <summary>
    /// Where the items up to the next clearing test depth. Clearing the whole screen for each card would be slow.
    /// </summary>
    Rect AreaNeedingDepth(ReadOnlySpan<DrawItem> items, Rect viewport)
    {
        if (!list.Camera.IsOrthographic) return viewport;
        var worldToClip = list.Camera.WorldToCamera * list.Camera.Projection;
        Bounds? area = null;
        for (var i = 0; i < items.Length && (i == 0 || !items[i].ClearsDepth); i++)
        {
            if (!items[i].Material.Shader.TestsDepth) continue;
            var bounds = items[i].BoundsIn(worldToClip);
            area = area?.Union(bounds) ?? bounds;
        }
        if (area is not { } box) return default;
        var half = viewport.Size / 2;
        return Rect.FromMinMax(
            viewport.Center + box.Min.XY * half, viewport.Center + box.Max.XY * half).Expanded(1).Intersect(viewport);
    }

    Shader FadingTwinOf(Shader solid) =>
        fadingTwins.TryGetValue(solid, out var twin) ? twin : fadingTwins[solid] = Blended(solid);

    static Shader Blended(Shader solid) => new(solid.Name, solid.Program)
    {
        Blend = Shader.Blending.Alpha,
        WritesDepth = solid.WritesDepth,
        TestsDepth = solid.TestsDepth,
        IsTwoSided = solid.IsTwoSided,
    };
}
