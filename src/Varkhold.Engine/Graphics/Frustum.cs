namespace Varkhold.Engine.Graphics;

/// <summary>The space that a view sees.</summary>
public readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, near, far;

    /// <param name="worldToClip">With depth from 0 to 1.</param>
    public Frustum(in Matrix4x4 worldToClip)
    {
        var rows = Matrix4x4.Transpose(worldToClip);
        (left, right, bottom, top) = (rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y);
        (near, far) = (rows.Z, rows.W - rows.Z);
    }

    /// <summary>May say yes for a box just beyond a corner, never no for one inside.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (center, reach) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        return Inside(left) && Inside(right) && Inside(bottom) && Inside(top) && Inside(near) && Inside(far);

        bool Inside(Vector4 plane) => Vector4.Sum(plane * center + Vector4.Abs(plane) * reach) >= 0;
    }
}
