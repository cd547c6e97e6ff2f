/*
 * Adds text to a list of quads in coats from back to front: shadow, outline, then the letters
 * themselves. Each coat walks the laid-out lines, moves a pen by the letters' advances and looks
 * each glyph up in the atlas, painting it there only if it is missing. Glyphs are painted white
 * and tinted through their quads, so one picture serves several colours. In the layout y runs up,
 * while in outlines and atlas pixels it runs down.
 */
using SkiaSharp;
using Varkhold.Engine.Painting;

namespace Varkhold.Engine.Text;

/// <summary>Turns laid-out text into quads, painting each glyph into the atlas at the size that it has on screen.</summary>
readonly struct GlyphQuads(List<Quad> into, Atlas atlas, TextLayout layout, float density)
{
    /// <summary>
    /// Baselines sit on whole pixels, but letters stand anywhere along them: twice the columns keep them sharp.
    /// </summary>
    const float Oversampling = 2;

    /// <summary>
    /// Sizes are rounded to quarter pixels, so that nearly equal ones share a picture: 13.3 becomes
    /// 53 / 4 = 13.25.
    /// </summary>
    const float SizesPerPixel = 4;
    const float LargestPixelsPerEm = 256;

    public static void Add(List<Quad> into, Atlas atlas, TextLayout layout, Vector2 origin, Color color, TextEffects effects,
        float density)
    {
        var quads = new GlyphQuads(into, atlas, layout, density);
        if (effects.ShadowColor.A > 0)
        {
            // The drop is a whole number of pixels and at least one, so it does not vanish under
            // small text. For example, 0.04 em at size 20 and density 1.5 is 1.2 pixels, which
            // rounds to 1, or 0.67 layout units.
            var drop = Math.Max(Pixels.Round(effects.ShadowDrop * layout.FontSize * density), 1) / density;
            quads.AddCoat(origin - new Vector2(0, drop), effects.ShadowColor, effects.OutlineWidth, followsMarkup: false);
        }
        if (effects.OutlineWidth > 0) quads.AddCoat(origin, effects.OutlineColor, effects.OutlineWidth, followsMarkup: false);
        quads.AddCoat(origin, color, 0, followsMarkup: true);
    }

    void AddCoat(Vector2 origin, Color color, float spread, bool followsMarkup)
    {
        for (var row = 0; row < layout.LineCount; row++)
        {
            var line = layout.Lines[row];
            var pen = new Vector2(origin.X + line.X, Pixels.Round((origin.Y + layout.BaselineOf(row)) * density) / density);
            foreach (ref var letter in layout.Letters[line.Start..line.End])
            {
                AddGlyph(letter.Glyph, pen, followsMarkup ? letter.Color ?? color : color, spread);
                pen.X += letter.Advance * layout.FontSize;
            }
            if (row == layout.LineCount - 1 && layout.Ellipsis != null) AddGlyph(layout.Ellipsis, pen, color, spread);
        }
    }

    void AddGlyph(Glyph glyph, Vector2 pen, Color color, float spread)
    {
        // Blank glyphs such as spaces need no quad; the caller still moves the pen past them.
        if (glyph.Box.IsEmpty) return;
        var pixelsPerEm =
            Math.Clamp(MathF.Round(layout.FontSize * density * SizesPerPixel) / SizesPerPixel, 1, LargestPixelsPerEm);
        var scale = new Vector2(pixelsPerEm * Oversampling, pixelsPerEm);
        var ink = SKRect.Inflate(glyph.Box, spread, spread);
        var box = SKRectI.Ceiling(new SKRect(ink.Left * scale.X - 1, ink.Top * scale.Y - 1, ink.Right * scale.X + 1,
            ink.Bottom * scale.Y + 1), outwards: true);

        var key = new Atlas.Key(glyph, new Vector4(pixelsPerEm, spread, 0, 0));
        if (!atlas.TryFind(key, out var region)) region = Paint(atlas, key, glyph, box, scale, spread);

        // This takes the exact font size, not the rounded or clamped one, so the quad keeps its
        // laid-out size and only the picture is stretched.
        var unit = new Vector2(layout.FontSize) / scale;
        var rect =
            Rect.FromMinMax(pen + new Vector2(box.Left, -box.Bottom) * unit, pen + new Vector2(box.Right, -box.Top) * unit);
        into.Add(new Quad(region.Page, rect, region.Uv).Tinted(color));
    }

    static Atlas.Region Paint(Atlas atlas, Atlas.Key key, Glyph glyph, SKRectI box, Vector2 scale, float spread) =>
        atlas.Add(key, box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale.X, scale.Y);
            // A stroke is centred on the outline, so a width of twice the spread reaches one
            // spread outwards.
            using var ink = Painter.Pen(2 * spread);
            (ink.Color, ink.Style) = (SKColors.White, spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill);
            canvas.DrawPath(glyph.Outline, ink);
        });
}
