/*
 * Checks how a label breaks, shrinks, cuts and measures its text. Make builds a label of font size
 * 20 in a given box, and the tests read back its line count, shown size, clipping and caret
 * places. WidthOf turns two caret places into the width of a text. The box widths in the tests are
 * chosen for the glyph widths of the font in use, so another font can move the expected breaks.
 */
using Varkhold.Engine.Text;
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tests.Widgets;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// A closing line feed opens an empty line, which is why "one\ntwo\n" counts three.
    /// </summary>
    [Theory]
    [InlineData("one two three", 300, 1)]
    [InlineData("one two three", 90, 2)]
    [InlineData("one\ntwo\n", 300, 3)]
    [InlineData("Příliš žluťoučký kůň", 110, 3)]
    [InlineData("Съешь ещё этих булок", 130, 2)]
    [InlineData("pay 1 250 000", 110, 2)]
    public void Text_wraps_between_words(string text, float width, int lines)
    {
        // The height of 200 has room for all the lines, so the width alone decides and the size
        // stays at 20.
        var label = Make(text, width, 200);

        Assert.Equal((lines, 20f, false), (label.LineCount, label.ShownFontSize, label.IsClipped));
    }

    [Theory]
    [InlineData("stun it for 5 s.", "5")]
    [InlineData("heals by 25 %", "25")]
    [InlineData("omráčí ho na 1,5 s", "1,5")]
    [InlineData("замедляет на 3 с", "3")]
    public void A_number_is_not_parted_from_its_unit_at_a_line_break(string text, string number)
    {
        // For "heals by 25 %" this is "heals by 25".
        var withNumber = text[..(text.IndexOf(number, StringComparison.Ordinal) + number.Length)];
        var measure = Make(withNumber, 0, 0);
        (measure.FitsWidth, measure.FitsHeight) = (true, true);
        // Size holds the measured width only after the layout has run.
        Widget.LayOut(measure.Transform);
        // Room for the words up to the number, and not for its unit.
        var label = Make(text, measure.Size.X + 2, 200);

        // The caret before the number's last digit and the caret after the unit must share the
        // second line.
        var numberAt = withNumber.Length - 1;
        Assert.Equal(2, label.LineCount);
        Assert.Equal(label.CaretRect(numberAt).Y, label.CaretRect(text.Length).Y);
    }

    [Fact]
    public void Text_shrinks_before_a_word_is_split_and_is_cut_only_at_its_smallest()
    {
        // One word with no place to break, a little too wide for 100 units at size 20.
        var label = Make("Wiederholen", 100, 200);
        Assert.Equal((1, false), (label.LineCount, label.IsClipped));
        Assert.InRange(label.ShownFontSize, 15, 19);

        (label.MaxLines, label.Width) = (1, 50);
        // At 50 units even the smallest size, 12, is too wide, so the text is cut.
        Assert.Equal((12f, true), (label.ShownFontSize, label.IsClipped));

        // The size is worked out afresh from the font size, so a wider box brings back the full
        // 20.
        label.Width = 200;
        Assert.Equal((20f, false), (label.ShownFontSize, label.IsClipped));
    }

    [Fact]
    public void Labels_of_one_size_group_read_at_the_size_of_the_one_that_shrinks_most_while_it_is_shown()
    {
        var (group, shortest, longest) = (new TextSizeGroup(), Make("Build", 100, 30), Make("Leaderboards", 100, 30));
        var hidden = Make("Wwwwwwwwwwwwwwwwww", 100, 30);
        foreach (var label in new[] { shortest, longest, hidden }) group.Add(label);
        // Shown, this label would pull the group down to its own size; the lower bound of 12.1
        // proves that it no longer counts.
        hidden.SceneObject.SetActive(false);
        Assert.InRange(longest.ShownFontSize, 12.1f, 19);
        Assert.Equal(longest.ShownFontSize, shortest.ShownFontSize);

        longest.Text = "Play";
        Assert.Equal((20f, 20f), (shortest.ShownFontSize, longest.ShownFontSize));
    }

    [Fact]
    public void A_label_that_fits_its_text_never_wraps_or_shrinks_it()
    {
        var label = Make("", 0, 0);
        (label.FitsWidth, label.FitsHeight) = (true, true);
        foreach (var text in new[] { "AVATAR To", "f", "Русский язык.", "Wave, [b]Yy[/b]", "12 / 50 " })
        {
            label.Text = text;
            Widget.LayOut(label.Transform);
            // The text stands on both sides only so that a failure names it.
            Assert.Equal((text, 1, 20f, false), (text, label.LineCount, label.ShownFontSize, label.IsClipped));
        }
    }

    [Theory]
    [InlineData("[b]Q*[/b]= [FF0000]57[-]", "Q*= 57")]
    [InlineData("[[b] [x] [12345G] [", "[b] [x] [12345G] [")]
    public void Markup_takes_no_room_unless_the_label_is_literal(string text, string plain)
    {
        Assert.Equal((plain, text), (Make(text).PlainText, Make(text, literal: true).PlainText));
        Assert.Equal(WidthOf(plain, literal: true), WidthOf(text), tolerance: 2);
        Assert.Equal(WidthOf(text, literal: true), WidthOf(Markup.Escape(text)));
    }

    [Fact]
    public void Pairs_are_kerned_and_a_missing_character_shows_as_one_box()
    {
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 0.5f);
        Assert.True(WidthOf("ГА") < WidthOf("Г") + WidthOf("А") - 0.5f);
        // The second character is a surrogate pair, two chars long, and still shows as a single
        // box.
        Assert.Equal(WidthOf("□□"), WidthOf("龍🐉"));
    }

    [Fact]
    public void Every_caret_position_is_found_again_from_its_place()
    {
        var label = Make("wrapped over\n\nseveral lines", 90, 300, literal: true);

        // One more position than there are characters, for the caret after the last one.
        Assert.All(Enumerable.Range(0, label.Text.Length + 1), index =>
            Assert.Equal(index, label.IndexAt(label.CaretRect(index).Center)));
        List<Rect> selection = [];
        // The range runs backwards and covers "apped ov", which the wrap spreads over two lines:
        // one rectangle for each.
        label.GetSelectionRects(10, 2, selection);
        Assert.Equal(2, selection.Count);
    }

    /// <summary>
    /// The distance between the first and the last caret, which is a width only while the text
    /// stays on one line; the default box of 1000 units sees to that.
    /// </summary>
    static float WidthOf(string text, bool literal = false)
    {
        var label = Make(text, literal: literal);
        return label.CaretRect(text.Length).X - label.CaretRect(0).X;
    }

    static Label Make(string text, float width = 1000, float height = 100, bool literal = false) =>
        new SceneObject().AddComponent<Label>(label =>
        (label.Text, label.Size, label.FontSize, label.IsLiteral) = (text, new Vector2(width, height), 20, literal));
}
