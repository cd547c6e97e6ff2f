/*
 * Lights each item of a camera's pass with either the sun or the portrait light. Prepare must come
 * first: it sets the lights' values, gathers the lamps and, if asked, draws the depth maps, and
 * Draw relies on that state until the next Prepare. A lit item takes the sunlight if its layer is
 * in the chosen sun's mask and it is no portrait, else the portrait light. The same test decides
 * which items shape a map's region and are cast into it.
 */
using Silk.NET.OpenGL;
using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Rendering;

/// <summary>Sets up the sunlight and the portrait light for a camera, and draws their shadows.</summary>
sealed class LightRig(GL gl, Painter painter) : IDisposable
{
    const int SunTexels = 2048, SoftwareSunTexels = 1280, PortraitTexels = 1024;

    readonly Lighting sunlight = new(), portrait = new();
    readonly Lamps lamps = new();
    readonly DrawList casters = new();
    readonly ShadowMap sunShadows = new(gl, painter, painter.IsSoftware ? SoftwareSunTexels : SunTexels);
    readonly ShadowMap portraitShadows = new(gl, painter, PortraitTexels);
    LayerMask sunlit;
    /// <summary>
    /// The map that Draw last bound, so that neighbours with the same shadows bind it once; Prepare
    /// clears it, so each pass binds anew.
    /// </summary>
    ShadowMap? bound;

    /// <summary>Leaves another framebuffer bound.</summary>
    public void Prepare(DrawList list, bool withShadows)
    {
        var camera = list.Camera;
        var sun = SunFor(camera);
        (sunlit, bound) = (sun != null ? sun.Mask : LayerMask.None, null);
        // Setting a light drops its shadow map and stores the direction that the casting reads, so
        // it has to come before the casting.
        portrait.SetPortraitLight(camera);
        if (withShadows) CastPortraitShadows(list);
        if (sun == null) return;
        sunlight.SetSunlight(camera, sun);
        lamps.Gather(camera);
        if (withShadows && sun.CastsShadows) CastSunShadows(list);
    }

    public void Draw(in DrawItem item, Engine.Graphics.Shader shader)
    {
        if (!painter.IsLit(shader))
        {
            painter.Draw(item, shader, portrait);
            return;
        }
        var inSun = IsInSun(item);
        var shadows = inSun ? sunlight.Shadows : item.HasPortraitShadows ? portrait.Shadows : null;
        if (shadows != null && shadows != bound) (bound = shadows).Bind();
        painter.Draw(item, shader, inSun ? sunlight : portrait, inSun ? lamps.For(item.Bounds) : default, shadows != null);
    }

    public void Dispose()
    {
        sunShadows.Dispose();
        portraitShadows.Dispose();
    }

    static Sun? SunFor(Camera camera)
    {
        foreach (var sun in Runtime.Get<RenderScene>().Suns)
        {
            if ((sun.Mask & camera.Mask) != LayerMask.None) return sun;
        }
        return null;
    }

    /// <summary>
    /// The conjugate undoes the light's rotation, so that z grows the way the light travels.
    /// </summary>
    static Matrix4x4 SpaceOf(Lighting light) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(light.Direction)));

    /// <summary>The part of the camera's view between two distances, in another space.</summary>
    static Bounds Slice(Camera camera, float near, float far, in Matrix4x4 space)
    {
        Bounds? slice = null;
        for (var corner = 0; corner < 8; corner++)
        {
            // The corner's bits choose its place: 5 is binary 101, so x is 1, y is 0 and the
            // distance is far.
            var point = Vector3.Transform(
                camera.ViewportToWorld(new Vector3(corner & 1, (corner >> 1) & 1, corner < 4 ? near : far)), space);
            slice = slice?.Including(point) ?? new Bounds(point, point);
        }
        return slice!.Value;
    }

    bool IsInSun(in DrawItem item) => !item.IsPortrait && sunlit.Contains(item.Layer);

    bool Receives(in DrawItem item, Lighting light) =>
        (IsInSun(item) ? light == sunlight : light == portrait && item.HasPortraitShadows) && painter.IsLit(item.Material.Shader);

    Bounds? Receivers(DrawList list, Lighting light, in Matrix4x4 space)
    {
        Bounds? all = null;
        foreach (ref readonly var item in list.Items)
        {
            if (!Receives(item, light)) continue;
            var bounds = item.BoundsIn(space);
            all = all?.Union(bounds) ?? bounds;
        }
        return all;
    }

    void CastPortraitShadows(DrawList list)
    {
        var space = SpaceOf(portrait);
        if (Receivers(list, portrait, space) is not { Size.Z: > 0 } region) return;
        portraitShadows.Begin(list.Camera, portrait, space, region);
        foreach (ref readonly var item in list.Items)
        {
            if (Receives(item, portrait)) portraitShadows.Cast(item);
        }
    }

    // A narrow lens from far away sees mostly empty air, so the map covers only the depths at which something stands.
    void CastSunShadows(DrawList list)
    {
        var (camera, space) = (list.Camera, SpaceOf(sunlight));
        // Measured in the light's space, the receivers bound the region; in the camera's, they cut
        // the view's depth. With a view from 0.3 to 1000 and receivers from 40 to 60, only 40 to
        // 60 is sliced.
        if (Receivers(list, sunlight, space) is not { } receivers || Receivers(
            list, sunlight, camera.WorldToCamera) is not { } depths) return;
        var seen = Slice(camera, Math.Max(depths.Min.Z, camera.Near), Math.Min(depths.Max.Z, camera.Far), space);
        var region = new Bounds(Vector3.Max(seen.Min, receivers.Min), Vector3.Min(seen.Max, receivers.Max));
        // A region without depth still works, as the map's fit adds room along z, but one without
        // width or height has nothing to cover.
        if (region.Size is not { X: > 0, Y: > 0, Z: >= 0 }) return;

        // Begin runs before the collecting, as its argument: it empties the map, leaves it bound
        // for the casts below and returns the space that limits the casters.
        Runtime.Get<RenderScene>().CollectShadowCasters(camera, sunShadows.Begin(camera, sunlight, space, region), casters);
        foreach (ref readonly var item in casters.Items)
        {
            if (Receives(item, sunlight)) sunShadows.Cast(item);
        }
    }
}
