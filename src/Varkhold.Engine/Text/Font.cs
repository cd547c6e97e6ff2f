/*
 * Turns code points into glyphs and pairs of glyphs into kerning, both in ems. The two weights are
 * built from the embedded package on first use and then kept. Each holds its own caches, which
 * fill as glyphs and pairs are asked for.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Varkhold.Engine.Text;

/// <summary>One weight of the game's typeface. All measures are in ems, and hold at every size.</summary>
sealed class Font
{
    /// <summary>The height of a capital.</summary>
    public const float CapHeight = 0.727f;

    const float MeasuringSize = 1024;
    const int MissingMark = '□';

    readonly SKFont face;
    readonly KerningTable kerningTable;
    readonly Dictionary<int, Glyph> glyphs = [];
    readonly Dictionary<(ushort, ushort), float> kerning = [];

    Font(string weight)
    {
        using var data = SKData.CreateCopy(InterPackage.Read(weight));
        face = new SKFont(SKTypeface.FromData(data), MeasuringSize);
        (face.Hinting, face.LinearMetrics, face.Subpixel) = (SKFontHinting.None, true, true);
        kerningTable = new KerningTable(face.Typeface.GetTableData(BinaryPrimitives.ReadUInt32BigEndian("GPOS"u8)));
    }

    public static Font Regular => field ??= new Font("Medium");

    public static Font Bold => field ??= new Font("Bold");

    /// <summary>A character that the typeface lacks shows as a box.</summary>
    public Glyph GlyphOf(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph)) return glyph;
        var id = face.GetGlyph(codePoint);
        // Id 0 means that the typeface lacks the character. Excluding the box itself ends the
        // recursion if even that is absent.
        if (id == 0 && codePoint != MissingMark) return GlyphOf(MissingMark);

        var outline = face.GetGlyphPath(id) ?? new SKPath();
        outline.Transform(SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize));
        return glyphs[codePoint] = new Glyph(this, id, face.GetGlyphWidths([id])[0] / MeasuringSize, outline);
    }

    public float Kerning(Glyph first, Glyph second)
    {
        // Glyph ids have meaning only within one typeface, so a pair across weights is not kerned.
        if (first.Font != this || second.Font != this) return 0;
        if (kerning.TryGetValue((first.Id, second.Id), out var known)) return known;
        // Design units become ems: -128 with 2048 units to the em gives -0.0625. A pair without
        // kerning is stored as 0, which spares it a second search.
        return kerning[(first.Id, second.Id)] = (float)kerningTable.Between(first.Id, second.Id) / face.Typeface.UnitsPerEm;
    }
}
