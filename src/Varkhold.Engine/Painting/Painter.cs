using System.Runtime.InteropServices;
using SkiaSharp;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Painting;

/// <summary>
/// Paints a sprite: choose a shape, then lay coats on it. <c>Box(16).Shadow(8, 4).Fill(stone).Edge(2, rim)</c>.
/// </summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>Paths are written in SVG's notation, on a square of this many units with y running down.</summary>
    public const float Grid = 24;

    readonly SKCanvas canvas;
    SKPath shape = new();

    internal Painter(SKCanvas canvas, Vector2 size) => (this.canvas, Size) = (canvas, size);

    public Vector2 Size { get; }

    /// <summary>The sprite's rectangle, rounded. A radius too large for it makes a pill.</summary>
    public Painter Box(float radius = 0, Insets inset = default)
    {
        var rect = Inside(inset);
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, radius, radius);
        return Choose(builder.Detach());
    }

    public Painter Oval(Insets inset = default)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(Inside(inset));
        return Choose(builder.Detach());
    }

    /// <summary>The area inside a path on the <see cref="Grid"/>. A figure inside another is a hole.</summary>
    public Painter Path(string data)
    {
        var path = Parse(data);
        path.FillType = SKPathFillType.EvenOdd;
        return Choose(path);
    }

    /// <summary>The area that a round pen covers along a path. Its width is in units of the <see cref="Grid"/> too.</summary>
    public Painter Line(string data, float width)
    {
        using var path = Parse(data);
        using var pen = Pen(width * Size.X / Grid);
        return Choose(pen.GetFillPath(path, resScale: 16));
    }

    public void Dispose() => shape.Dispose();

    /// <summary>Lets Skia paint into a rectangle of a texture, counted from its top-left corner.</summary>
    internal static void PaintInto(Texture texture, int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        if (texture is PatchedTexture patched)
        {
            patched.Write(x, y, width, height, bitmap.GetPixelSpan());
            return;
        }
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var target = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        for (var row = 0; row < height; row++) source.Slice(row * width, width).CopyTo(target[((y + row) * texture.Width + x)..]);
    }

    internal static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    SKRect Inside(Insets inset) =>
        new(inset.Left, inset.Top, Math.Max(Size.X - inset.Right, inset.Left), Math.Max(Size.Y - inset.Bottom, inset.Top));

    SKPath Parse(string data)
    {
        var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        path.Transform(SKMatrix.CreateScale(Size.X / Grid, Size.Y / Grid));
        return path;
    }

    Painter Choose(SKPath path)
    {
        shape.Dispose();
        shape = path;
        return this;
    }
}
