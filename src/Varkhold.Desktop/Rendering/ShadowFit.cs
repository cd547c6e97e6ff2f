using Varkhold.Engine;

namespace Varkhold.Desktop.Rendering;

/// <summary>Places a shadow map over a region so that its texels keep their places in the world while the region moves.</summary>
public sealed class ShadowFit
{
    /// <summary>A change of width makes every shadow's edge jump, so it changes with room to spare and seldom.</summary>
    const float Headroom = 1.15f, ShrinksBelow = 0.6f;

    /// <summary>The side of the square that the map covers.</summary>
    public float Width { get; private set; }

    /// <summary>From the light's space to a box with depth from 0 to 1, which also holds casters far towards the light.</summary>
    public Matrix4x4 Cover(Bounds region, int texels)
    {
        var needed = Math.Max(Math.Max(region.Size.X, region.Size.Y), 1e-4f) * (1 + 4f / texels);
        if (needed > Width || needed < Width * ShrinksBelow) Width = needed * Headroom;
        var texel = Width / texels;
        var min = Vector2.Round(region.Center.XY / texel) * texel - new Vector2(Width / 2);
        return Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X, min.X + Width, min.Y, min.Y + Width, region.Min.Z - Width, region.Max.Z + texel);
    }
}
