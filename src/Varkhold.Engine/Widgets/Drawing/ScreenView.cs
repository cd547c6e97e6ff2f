using Varkhold.Engine.Graphics;
using Varkhold.Engine.Painting;

namespace Varkhold.Engine.Widgets;

/// <summary>
/// How one camera maps the world onto pixels: what panels and 3D text need in order to clip, cull and stay sharp.
/// </summary>
readonly struct ScreenView
{
    const float NearestDepth = 1e-3f;

    readonly Matrix4x4 worldToClip;
    readonly float pixelsPerUnitAtDepthOne;
    readonly float canvasDensity;
    readonly bool snaps;

    public ScreenView(Camera camera, UiRoot? root)
    {
        var projection = camera.Projection;
        worldToClip = camera.WorldToCamera * projection;
        Screen = camera.PixelRect;
        pixelsPerUnitAtDepthOne = projection.M22 * Screen.Height / 2;
        snaps = root != null && camera.IsOrthographic && camera.Transform.Rotation.IsIdentity;
        canvasDensity = snaps ? pixelsPerUnitAtDepthOne * Math.Abs(root!.Transform.LocalScale.Y) : 1;
    }

    public Rect Screen { get; }

    /// <summary>The pixels per unit of an object with that pose.</summary>
    public Density DensityAt(in Matrix4x4 pose)
    {
        var depth = Math.Max(Vector4.Transform(pose.Translation, worldToClip).W, NearestDepth);
        return new Density(pixelsPerUnitAtDepthOne / depth * pose.Y.Length(), canvasDensity, snaps);
    }

    /// <summary>Moves a canvas object's origin onto the nearest corner of a pixel.</summary>
    public Matrix4x4 Snap(Matrix4x4 pose)
    {
        if (!snaps) return pose;
        var pixel = ToPixel(Vector4.Transform(pose.Translation, worldToClip));
        pose.Translation += new Vector3((Pixels.Round(pixel) - pixel) / pixelsPerUnitAtDepthOne, 0);
        return pose;
    }

    public Rect ClipOf(Widget widget)
    {
        var rect = widget.LocalRect;
        var area = Cover(new Bounds(new Vector3(rect.Min, 0), new Vector3(rect.Max, 0)), widget.Transform.DrawnLocalToWorld);
        return Pixels.Snap(area, 1);
    }

    /// <summary>The pixels that a box may touch; all of them when it reaches behind the camera.</summary>
    public Rect Cover(Bounds box, in Matrix4x4 pose)
    {
        var toClip = pose * worldToClip;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector4.Transform(box.Min + box.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2), toClip);
            if (point.W < NearestDepth) return Screen;
            (min, max) = (Vector2.Min(min, ToPixel(point)), Vector2.Max(max, ToPixel(point)));
        }
        return Rect.FromMinMax(min, max);
    }

    Vector2 ToPixel(Vector4 clip) => Screen.Center + clip.AsVector2() / clip.W * Screen.Size / 2;
}
