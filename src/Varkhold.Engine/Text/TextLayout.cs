using System.Runtime.InteropServices;
using System.Text;

namespace Varkhold.Engine.Text;

/// <summary>Text as glyphs in lines. Its origin is the top-left corner of its box, so its lines lie below y = 0.</summary>
sealed partial class TextLayout
{
    /// <summary>In ems.</summary>
    public const float LineHeight = 1.25f;

    readonly List<Letter> letters = [];
    int textLength;

    /// <summary>In ems: the longest line, if only line breaks end lines.</summary>
    public float UnwrappedWidth { get; private set; }

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Turns the text into glyphs; <see cref="Wrap"/> then places them.</summary>
    public void Shape(string text, bool isBold, bool isLiteral)
    {
        letters.Clear();
        textLength = text.Length;
        using var colors = Scratch<Color>.Rent();
        var boldTags = 0;
        for (int i = 0, length = 1; i < text.Length; i += length)
        {
            Color color = default;
            var tag = isLiteral ? Markup.Tag.None : Markup.Read(text.AsSpan(i), out length, out color);
            if (tag == Markup.Tag.Bold) boldTags++;
            else if (tag == Markup.Tag.EndBold) boldTags = Math.Max(boldTags - 1, 0);
            else if (tag == Markup.Tag.Color) colors.List.Add(color);
            else if (tag == Markup.Tag.EndColor && colors.List.Count > 0) colors.List.RemoveAt(colors.List.Count - 1);
            else if (tag != Markup.Tag.EndColor)
            {
                Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var used);
                if (tag == Markup.Tag.None) length = used;
                Add(rune, i, isBold || boldTags > 0 ? Font.Bold : Font.Regular, colors.List.Count > 0 ? colors.List[^1] : null);
            }
        }

        float width = 0, widest = 0;
        foreach (ref var letter in Letters)
        {
            width = letter.Character == '\n' ? 0 : width + letter.Advance;
            widest = Math.Max(widest, width);
        }
        UnwrappedWidth = widest;
    }

    void Add(Rune rune, int index, Font font, Color? color)
    {
        if (rune.Value == '\r') return;
        var glyph = font.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
        if (letters.Count > 0) Letters[^1].Advance += font.Kerning(Letters[^1].Glyph, glyph);
        letters.Add(new Letter(glyph, rune.Value == '\t' ? ' ' : rune.Value, index, color) { Advance = glyph.Advance });
    }

    /// <param name="Index">In the text, tags included.</param>
    /// <param name="Color">Set by mark-up.</param>
    public record struct Letter(Glyph Glyph, int Character, int Index, Color? Color)
    {
        /// <summary>In ems, kerned against the next letter.</summary>
        public float Advance { get; set; }
    }
}
