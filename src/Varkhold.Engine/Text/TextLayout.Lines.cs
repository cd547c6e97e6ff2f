using System.Runtime.InteropServices;
using System.Text;

namespace Varkhold.Engine.Text;

sealed partial class TextLayout
{
    /// <summary>In ems: rounding must not push the last letter of a measured text onto a new line.</summary>
    const float Slack = 0.005f;

    /// <summary>In ems: a box may be this much lower than its lines, whose leading is empty anyway.</summary>
    const float Leading = 0.25f;

    readonly List<Line> lines = [];

    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    public float Height => lines.Count * LineHeight * FontSize;

    /// <summary>The box was too small for the text.</summary>
    public bool IsCutShort { get; private set; }

    /// <summary>A word was longer than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Follows the last line when letters were left out.</summary>
    public Glyph? Ellipsis { get; private set; }

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <param name="maxLines">0 for as many as the box holds.</param>
    /// <param name="alignment">0 sets the lines flush left, 1 flush right.</param>
    public void Wrap(float fontSize, Vector2 box, int maxLines, float alignment)
    {
        lines.Clear();
        (FontSize, SplitsWord, Ellipsis) = (fontSize, false, null);
        var room = box.X / fontSize + Slack;
        var fitting = MathF.Floor((box.Y / fontSize + Leading + Slack) / LineHeight);
        var allowed = Math.Max(1, maxLines > 0 ? Math.Min(fitting, maxLines) : fitting);

        for (var start = 0; ;)
        {
            var (end, next) = FindBreak(start, room);
            if (next <= letters.Count && lines.Count + 1 >= allowed) end = CutShort(start, room);
            var width = WidthOf(start, end) + (Ellipsis?.Advance ?? 0);
            lines.Add(new Line(start, end, (box.X - width * fontSize) * alignment));
            if (next > letters.Count || Ellipsis != null) break;
            start = next;
        }
        IsCutShort = letters.Count > 0 && (Ellipsis != null || fitting < 1);
    }

    /// <summary>The baseline that centres capitals in the line.</summary>
    public float BaselineOf(int line) => -(line * LineHeight + (LineHeight + Font.CapHeight) / 2) * FontSize;

    public Rect CaretAt(int index)
    {
        var letter = 0;
        while (letter < letters.Count && letters[letter].Index < index) letter++;
        var row = lines.Count - 1;
        while (lines[row].Start > letter) row--;
        var (line, height) = (lines[row], LineHeight * FontSize);
        return new Rect(line.X + WidthOf(line.Start, Math.Min(letter, line.End)) * FontSize, -(row + 1) * height, 0, height);
    }

    public int IndexAt(Vector2 point)
    {
        var line = lines[Math.Clamp(Maths.FloorToInt(-point.Y / (LineHeight * FontSize)), 0, lines.Count - 1)];
        var (letter, x) = (line.Start, (point.X - line.X) / FontSize);
        for (; letter < line.End && x > letters[letter].Advance / 2; letter++) x -= letters[letter].Advance;
        return letter < letters.Count ? letters[letter].Index : textLength;
    }

    /// <summary>Where the line ends and the next starts; after the last line, that is beyond the text's end.</summary>
    (int End, int Next) FindBreak(int start, float room)
    {
        (int End, int Next)? lastChance = null;
        var width = 0f;
        for (var i = start; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            if (character == '\n') return (i, i + 1);
            if (character == ' ' && i > start && !IsInsideNumber(i) && !JoinsNumberToUnit(i)) lastChance = (i, i + 1);
            if (character != ' ' && i > start && width + letters[i].Glyph.Advance > room && width + letters[i].Advance > room)
            {
                SplitsWord |= lastChance == null;
                return lastChance ?? (i, i);
            }
            if (character is '-' or '/' && i > start && letters[i - 1].Character != ' ') lastChance = (i + 1, i + 1);
            width += letters[i].Advance;
        }
        return (letters.Count, letters.Count + 1);
    }

    // Thousands are set apart by a plain space.
    bool IsInsideNumber(int space) =>
        space + 1 < letters.Count && letters[space - 1].Character is >= '0' and <= '9' &&
            letters[space + 1].Character is >= '0' and <= '9';

    /// <summary>The largest number of letters in a word taken for a unit, such as "s", "%" or "px".</summary>
    const int UnitLetters = 2;

    // A number stays with the short unit after it, as "5 s" or "25 %", in every language.
    bool JoinsNumberToUnit(int space)
    {
        if (letters[space - 1].Character is < '0' or > '9') return false;
        var end = space + 1;
        while (end < letters.Count && (Rune.IsLetter(new Rune(letters[end].Character)) || letters[end].Character is '%' or '°')) end++;
        var length = end - space - 1;
        var closed = end == letters.Count || !Rune.IsLetterOrDigit(new Rune(letters[end].Character));
        return length is > 0 and <= UnitLetters && closed;
    }

    int CutShort(int start, float room)
    {
        Ellipsis = letters[Math.Min(start, letters.Count - 1)].Glyph.Font.GlyphOf('…');
        var end = start;
        room -= Ellipsis.Advance;
        while (end < letters.Count && letters[end].Character != '\n' && letters[end].Advance <= room)
        {
            room -= letters[end++].Advance;
        }
        return end;
    }

    float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (ref var letter in Letters[start..end]) width += letter.Advance;
        return width;
    }

    /// <summary>A stretch of the letters, and where its first one stands.</summary>
    public readonly record struct Line(int Start, int End, float X);
}
