namespace Varkhold.Engine.Graphics;

/// <summary>Drawing outside the frame's own order. Without a device nothing is drawn and every picture is blank.</summary>
public static class Gpu
{
    public static IGraphicsDevice? Device
    {
        get => Runtime.Get<RenderScene>().Device;
        set => Runtime.Get<RenderScene>().Device = value;
    }

    /// <inheritdoc cref="IGraphicsDevice.Version"/>
    public static string Version => Device?.Version ?? "none";

    /// <summary>A full-screen pass, in which the material reads the source as its main texture.</summary>
    public static void Blit(Texture source, RenderTexture destination, Material material) =>
        Device?.Blit(source, destination, material);

    public static Picture Read(RenderTexture target) => Device?.Read(target) ?? new Picture(target.Width, target.Height);

    /// <summary>Draws the screen as it is now, that many times as wide and as high.</summary>
    public static Picture CaptureScreen(int sizeFactor = 1) =>
        Device?.CaptureScreen(sizeFactor) ?? new Picture(Screen.Width * sizeFactor, Screen.Height * sizeFactor);

    /// <summary>
    /// Turns a camera's projection into the one that shaders get, whose depth runs from -1 to 1, on any target.
    /// </summary>
    public static Matrix4x4 DeviceProjection(in Matrix4x4 projection) =>
        projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
}
