using SkiaSharp;
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Painting;

/// <summary>How to paint a sprite, in canvas units. It is painted when first drawn, with as many pixels as it covers.</summary>
public sealed class SpriteArt(string name, float width, float height, Action<Painter> paint) : Asset(name)
{
    const int MostPixels = Atlas.PageSize / 2;
    const int TexturePixels = 256;

    public Vector2 Size => new(width, height);

    /// <summary>
    /// Above 0 the art is nine-sliced: it is painted to measure up to <see cref="Size"/>, and beyond that only what lies this
    /// far inside its edges stretches. Other art is scaled as a whole.
    /// </summary>
    public float Border { get; init; }

    /// <summary>How far shadows and glows reach beyond the sprite's rectangle.</summary>
    public float Overhang { get; init; }

    /// <summary>A blur or a flat colour looks the same enlarged, so it is painted once, at its own size.</summary>
    public bool IsSoft { get; init; }

    /// <summary>The art as a texture of its own, for a material or a picture that the game passes around.</summary>
    public Texture Texture =>
        field ??= new Texture(Name, TexturePixels, Maths.CeilToInt(TexturePixels * height / width), PaintTexture)
        {
            Mipmapped = true,
        };

    /// <summary>The same picture under a second name.</summary>
    public SpriteArt Renamed(string name) =>
        new(name, width, height, paint) { Border = Border, Overhang = Overhang, IsSoft = IsSoft };

    internal void AddQuads(List<Quad> into, Atlas atlas, Rect rect, float density)
    {
        var design = Border > 0 ? Vector2.Min(rect.Size, Size) : Size;
        var shown = Border > 0 ? design : rect.Size;
        var pixels = Vector2.Clamp(Vector2.Round(IsSoft ? design : shown * density), Vector2.One, new Vector2(MostPixels));
        if (Border > 0 && !IsSoft) shown = design = pixels / Math.Min(density, MostPixels / Math.Max(design.X, design.Y));

        var margin = Vector2.Min(Vector2.Round(Overhang * pixels / design + new Vector2(1)), new Vector2(MostPixels / 4));
        var whole = pixels + 2 * margin;
        var key = new Atlas.Key(this, new Vector4(pixels, design.X, design.Y));
        if (!atlas.TryFind(key, out var region)) region = Paint(atlas, key, design, pixels, margin);

        // Edges of the slices: on screen, and in pixels of the image.
        var unit = shown / pixels;
        var cut = Vector2.Min(Vector2.Round(new Vector2(Border) / unit), pixels / 2);
        ReadOnlySpan<Vector2> places =
            [rect.Min - margin * unit, rect.Min + cut * unit, rect.Max - cut * unit, rect.Max + margin * unit];
        ReadOnlySpan<Vector2> texels = [Vector2.Zero, margin + cut, whole - margin - cut, whole];

        // Plain art needs no slices; soft art leaves its margin out unless it overhangs, or its edge would fade.
        if (Border <= 0)
        {
            var inset = IsSoft && Overhang <= 0;
            var (min, max) = inset ? (texels[1] + new Vector2(0.5f), texels[2] - new Vector2(0.5f)) : (texels[0], texels[3]);
            into.Add(new Quad(region.Page, inset ? rect : Rect.FromMinMax(places[0], places[3]), Uv(min, max)));
            return;
        }
        for (var slice = 0; slice < 9; slice++)
        {
            var (x, y) = (slice % 3, slice / 3);
            var place = Rect.FromMinMax(new Vector2(places[x].X, places[y].Y), new Vector2(places[x + 1].X, places[y + 1].Y));
            if (place.IsEmpty) continue;
            into.Add(new Quad(region.Page, place,
                Uv(new Vector2(texels[x].X, texels[y].Y), new Vector2(texels[x + 1].X, texels[y + 1].Y))));
        }

        Rect Uv(Vector2 min, Vector2 max) =>
            Rect.FromMinMax(region.Uv.Min + min / whole * region.Uv.Size, region.Uv.Min + max / whole * region.Uv.Size);
    }

    Atlas.Region Paint(Atlas atlas, Atlas.Key key, Vector2 design, Vector2 pixels, Vector2 margin) =>
        atlas.Add(key, (int)(pixels.X + 2 * margin.X), (int)(pixels.Y + 2 * margin.Y), canvas =>
            Paint(canvas, design, pixels / design, margin));

    void PaintTexture(Texture texture)
    {
        var scale = new Vector2(texture.Width, texture.Height) / (Size + new Vector2(2 * Overhang));
        Painter.PaintInto(texture, 0, 0, texture.Width, texture.Height, canvas => Paint(canvas, Size, scale, Overhang * scale));
    }

    void Paint(SKCanvas canvas, Vector2 design, Vector2 scale, Vector2 margin)
    {
        canvas.Translate(margin.X, margin.Y);
        canvas.Scale(scale.X, scale.Y);
        using var painter = new Painter(canvas, design);
        paint(painter);
    }
}
