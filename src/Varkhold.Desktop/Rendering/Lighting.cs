using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Rendering;

/// <summary>The view and the light under which items are drawn, as values for their programs.</summary>
sealed class Lighting() : ShaderValues("Lighting")
{
    /// <summary>In the camera's space: from above, from the viewer's left and from the front.</summary>
    static readonly Vector3 PortraitDirection = new Vector3(0.45f, -0.6f, 0.66f).Normalized;

    static readonly Atmosphere PortraitAir = new()
    { AmbientSky = new(0.56f, 0.58f, 0.7f), AmbientGround = new(0.46f, 0.41f, 0.46f), Haze = Color.Clear };

    static readonly Color PortraitColor = new(1, 0.92f, 0.8f);

    /// <summary>The way that the light travels.</summary>
    public Vector3 Direction { get; private set; }

    /// <summary>Set while this light has shadows.</summary>
    public ShadowMap? Shadows { get; set; }

    /// <summary>The programs take a square for the sRGB curve.</summary>
    public static Vector4 Linear(Color color) => color.AsVector4() * (color with { A = 1 }).AsVector4();

    public void SetSunlight(Camera camera, Sun sun) =>
        Set(camera, sun.Transform.Forward, Linear(sun.Color) * sun.Intensity, Atmosphere.Current, Vector3.Up);

    public void SetPortraitLight(Camera camera)
    {
        var pose = camera.CameraToWorld;
        Set(camera, Vector3.TransformNormal(PortraitDirection, pose), Linear(PortraitColor), PortraitAir, pose.Y.AsVector3());
    }

    void Set(Camera camera, Vector3 direction, Vector4 color, Atmosphere air, Vector3 up)
    {
        (Direction, Shadows) = (direction, null);
        var pose = camera.CameraToWorld;
        var worldToClip = Gpu.DeviceProjection(camera.WorldToCamera * camera.Projection);
        Set("worldToClip", worldToClip);
        // Whether the window's x, y and depth turn the world's handedness over, which says which way a face's slope
        // across the window points.
        Set("windowSign", MathF.Sign(worldToClip.GetDeterminant()));
        Set("time", Time.Real);
        Set("viewSize", camera.PixelRect.Size.AsVector4());
        Set("eye", new Vector4(pose.Translation, camera.Far));
        Set("toCamera", -pose.Z);
        Set("toSun", new Vector4(-direction, 0));
        Set("toSky", new Vector4(up, 0));
        Set("sunColor", color);
        Set("ambientSky", Linear(air.AmbientSky));
        Set("ambientGround", Linear(air.AmbientGround));
        Set("hazeColor", Linear(air.Haze));
        Set("hazeLevels", new Vector4(air.HazeTop, Maths.Ratio(1, air.HazeBottom - air.HazeTop), 0, 0));
    }
}
