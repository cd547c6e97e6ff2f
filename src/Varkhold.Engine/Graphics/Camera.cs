namespace Varkhold.Engine.Graphics;

/// <summary>Draws the layers of its mask, looking along its object's forward axis.</summary>
[CallbackOrder(CallbackOrderAttribute.Engine)]
public sealed partial class Camera : Component
{
    /// <summary>What a camera does to its viewport before it draws.</summary>
    public enum Clearing { Sky, Color, Depth, Nothing }

    /// <summary>The running cameras, in drawing order.</summary>
    public static IReadOnlyList<Camera> All
    {
        get
        {
            var cameras = Runtime.Get<RenderScene>().Cameras;
            for (var i = 1; i < cameras.Count; i++)
            {
                for (var j = i; j > 0 && cameras[j - 1].Order > cameras[j].Order; j--)
                {
                    (cameras[j - 1], cameras[j]) = (cameras[j], cameras[j - 1]);
                }
            }
            return cameras;
        }
    }

    /// <summary>The running camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => Runtime.Get<RenderScene>().Cameras.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>A camera of a higher order draws over one of a lower.</summary>
    public int Order { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    public Clearing Clear { get; set; }

    public Color ClearColor { get; set; } = Color.Black;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float HalfHeight { get; set; } = 1;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 200;

    /// <summary>The part of the target that is drawn to, in fractions of it.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>The screen when there is none.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The viewport in the target's pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target != null ? new Vector2(Target.Width, Target.Height) : Screen.Size;
            return Rect.FromMinMax(Viewport.Min * size, Viewport.Max * size);
        }
    }

    public float Aspect => PixelRect is { IsEmpty: false } rect ? rect.Width / rect.Height : 1;

    /// <summary>The pose as drawn, without scale. The pointer aims at what the player sees, so all conversions use it.</summary>
    public Matrix4x4 CameraToWorld
    {
        get
        {
            var pose = Transform.DrawnLocalToWorld;
            return Matrix4x4.FromPose(pose.Translation, Quaternion.LookRotation(
                pose.Z.AsVector3().Normalized, pose.Y.AsVector3().Normalized), Vector3.One);
        }
    }

    public Matrix4x4 WorldToCamera => CameraToWorld.Inverse;

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * Aspect, 2 * HalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, Near, Far);

    /// <summary>x and y run from 0 to 1 across the viewport; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Vector3.Transform(world, WorldToCamera);
        var size = VisibleSizeAt(local.Z);
        return new Vector3(Maths.Ratio(local.X, size.X) + 0.5f, Maths.Ratio(local.Y, size.Y) + 0.5f, local.Z);
    }

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 ViewportToWorld(Vector3 point) =>
        Vector3.Transform(new Vector3((point.XY - new Vector2(0.5f)) * VisibleSizeAt(point.Z), point.Z), CameraToWorld);

    /// <summary>x and y are pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var point = WorldToViewport(world);
        return new Vector3(PixelRect.Min + point.XY * PixelRect.Size, point.Z);
    }

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, Near));
        return new Ray(origin, ViewportToWorld(new Vector3(point, Far)) - origin);
    }

    /// <inheritdoc cref="ViewportPointToRay"/>
    public Ray ScreenPointToRay(Vector2 pixel) => ViewportPointToRay(ScreenToViewport(pixel));

    protected override void OnEnable() => Runtime.Get<RenderScene>().Cameras.Add(this);

    protected override void OnDisable() => Runtime.Get<RenderScene>().Cameras.Remove(this);

    Vector2 ScreenToViewport(Vector2 pixel) => (pixel - PixelRect.Min) / Vector2.Max(PixelRect.Size, Vector2.One);

    Vector2 VisibleSizeAt(float distance) =>
        new Vector2(
            Aspect, 1) * 2 * (IsOrthographic ? HalfHeight : distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
}
