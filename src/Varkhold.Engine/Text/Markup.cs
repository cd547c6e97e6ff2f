using System.Globalization;
using System.Text;

namespace Varkhold.Engine.Text;

/// <summary>
/// Tags in a label's text: <c>[b]bold[/b]</c>, <c>[FFD260]coloured[-]</c>, and <c>[[</c> for a bracket. Others are plain text.
/// </summary>
public static class Markup
{
    const int HexDigits = 6;

    internal enum Tag { None, Bracket, Bold, EndBold, Color, EndColor }

    public static string Colored(string text, Color color) =>
        $"[{(byte)color.Packed:X2}{(byte)(color.Packed >> 8):X2}{(byte)(color.Packed >> 16):X2}]{text}[-]";

    /// <summary>Makes a player's text safe to set between tags.</summary>
    public static string Escape(string text) => text.Replace("[", "[[", StringComparison.Ordinal);

    public static string Strip(string text)
    {
        if (!text.Contains('[')) return text;
        var plain = new StringBuilder();
        for (int i = 0, length; i < text.Length; i += length)
        {
            if (Read(text.AsSpan(i), out length, out _) is Tag.None or Tag.Bracket) plain.Append(text[i]);
        }
        return plain.ToString();
    }

    /// <summary>The tag with which the text begins. Without one, the length is 1.</summary>
    internal static Tag Read(ReadOnlySpan<char> text, out int length, out Color color)
    {
        uint rgb = 0;
        (var tag, length) = text switch
        {
            ['[', '[', ..] => (Tag.Bracket, 2),
            ['[', 'b', ']', ..] => (Tag.Bold, 3),
            ['[', '/', 'b', ']', ..] => (Tag.EndBold, 4),
            ['[', '-', ']', ..] => (Tag.EndColor, 3),
            ['[', _, _, _, _, _, _, ']', ..]
                when uint.TryParse(text.Slice(1, HexDigits), NumberStyles.AllowHexSpecifier, null, out rgb) =>
                (Tag.Color, HexDigits + 2),
            _ => (Tag.None, 1),
        };
        color = Color.Hex(rgb);
        return tag;
    }
}
