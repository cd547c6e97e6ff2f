using SkiaSharp;

namespace Varkhold.Engine.Graphics;

/// <summary>Pixels that were read back from the graphics device, in the layout of a <see cref="Texture"/>.</summary>
public sealed class Picture(int width, int height) : Texture("Picture", width, height)
{
    /// <summary>Counted from the bottom left, like the screen. Premultiplied.</summary>
    public Color this[int x, int y] => Color.Unpack(BitConverter.ToUInt32(Pixels[(((Height - 1 - y) * Width + x) * 4)..]));

    /// <inheritdoc cref="this[int, int]"/>
    public Color this[Vector2 pixel] => this[(int)pixel.X, (int)pixel.Y];

    /// <param name="withAlpha">Without, the picture is written as colour alone, as it stands over black.</param>
    public byte[] ToPng(bool withAlpha = true)
    {
        var alpha = withAlpha ? SKAlphaType.Premul : SKAlphaType.Opaque;
        using var image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, alpha), Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
