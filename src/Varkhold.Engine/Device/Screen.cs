namespace Varkhold.Engine;

/// <summary>The drawing surface. Pixels count from its bottom-left corner.</summary>
public static class Screen
{
    public static int Width => Device.ScreenSize.Width;

    public static int Height => Device.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <inheritdoc cref="IDevice.Dpi"/>
    public static float Dpi => Device.Dpi;

    /// <inheritdoc cref="IDevice.SafeArea"/>
    public static Rect SafeArea => Device.SafeArea;

    public static IReadOnlyList<Rect> Cutouts => Device.Cutouts;

    static IDevice Device => Runtime.Current.Device;
}
