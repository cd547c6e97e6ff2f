using SkiaSharp;

namespace Varkhold.Engine.Painting;

public sealed partial class Painter
{
    /// <summary>A blur has faded out at about this many of its standard deviations.</summary>
    const float SigmasPerReach = 2.5f;

    const float GlossDepth = 0.45f;

    public Painter Fill(Gradient gradient) => Coat(Brush(), gradient);

    /// <summary>From the middle of the shape, where the gradient's top colour is, out to its sides.</summary>
    public Painter FillRadially(Gradient gradient)
    {
        var box = shape.TightBounds;
        var stretch = SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY);
        SKColor[] colors = [.. Enumerable.Range(0, 9)
            .Select(step => Convert(Color.Lerp(gradient.Top, gradient.Bottom, Maths.Smooth(step / 8f))))];
        using var shader = SKShader.CreateRadialGradient(default, 1, colors, null, SKShaderTileMode.Clamp, stretch);
        using var brush = Brush();
        brush.Shader = shader;
        canvas.DrawPath(shape, brush);
        return this;
    }

    /// <summary>A rim on the inside of the shape.</summary>
    public Painter Edge(float width, Gradient gradient) => CoatInside(Pen(2 * width), gradient);

    /// <summary>A rim on the outside; fill the shape afterwards.</summary>
    public Painter Outline(float width, Color color) => Coat(Pen(2 * width), color);

    /// <summary>A soft shadow, to be laid first. The art's overhang must cover its reach and its drop.</summary>
    public Painter Shadow(float reach, float drop, float strength = 0.5f)
    {
        canvas.Translate(0, drop);
        Glow(reach, Color.Black.WithAlpha(strength));
        canvas.Translate(0, -drop);
        return this;
    }

    /// <summary>The shape, blurred; with <paramref name="outsideOnly"/> only the blur beyond its edge, which leaves it clear.</summary>
    public Painter Glow(float reach, Color color, bool outsideOnly = false)
    {
        using var blur = SKMaskFilter.CreateBlur(outsideOnly ? SKBlurStyle.Outer : SKBlurStyle.Normal, reach / SigmasPerReach);
        var brush = Brush();
        brush.MaskFilter = blur;
        return Coat(brush, color);
    }

    /// <summary>Shade below the upper edge, as in a groove.</summary>
    public Painter Sunken(float depth, float strength = 0.6f)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, depth / SigmasPerReach);
        var pen = Pen(depth);
        pen.MaskFilter = blur;
        return CoatInside(pen, new Gradient(Color.Black.WithAlpha(strength), Color.Clear));
    }

    /// <summary>A sheen on the upper part of the shape.</summary>
    public Painter Gloss(float strength = 0.35f)
    {
        var box = shape.TightBounds;
        canvas.Save();
        canvas.ClipRect(box with { Bottom = box.Top + box.Height * GlossDepth }, antialias: true);
        Fill(new Gradient(Color.White.WithAlpha(strength), Color.White.WithAlpha(0)));
        canvas.Restore();
        return this;
    }

    static SKPaint Brush() => new() { IsAntialias = true };

    static SKColor Convert(Color color)
    {
        var packed = color.Packed;
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    Painter CoatInside(SKPaint paint, Gradient gradient)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        Coat(paint, gradient);
        canvas.Restore();
        return this;
    }

    Painter Coat(SKPaint paint, Gradient gradient)
    {
        var box = shape.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), [Convert(gradient.Top), Convert(gradient.Bottom)],
                SKShaderTileMode.Clamp);
        using (paint)
        {
            paint.Shader = shader;
            canvas.DrawPath(shape, paint);
        }
        return this;
    }
}
