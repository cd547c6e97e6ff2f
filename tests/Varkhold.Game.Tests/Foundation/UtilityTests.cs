/*
 * Pins down the edge cases of the game's general helpers: reading and quoting CSV, splitting
 * rules, the sine table, directions, value records and a dictionary that is saved as lists. The
 * tests are independent of each other and need no host.
 */
namespace Varkhold.Game.Tests.Foundation;

public sealed class UtilityTests
{
    /// <summary>
    /// A comma before a line feed opens one more, empty cell, but a comma at the very end of the
    /// text does not, unless quotes follow it. An unclosed quote runs to the end of the text.
    /// </summary>
    [Theory]
    [InlineData("a,b\nc,d\n", "a|b / c|d")]
    [InlineData("a,b\r\nc,d", "a|b / c|d")]
    [InlineData("a,b,\n", "a|b|")]
    [InlineData("a,b,", "a|b")]
    [InlineData("\"a,\nb\",\"say \"\"hi\"\"\"", "a,\nb|say \"hi\"")]
    [InlineData("a,\"\"", "a|")]
    [InlineData("a,\"open", "a|open")]
    [InlineData("", "")]
    public void Csv_lines_are_delivered_with_or_without_a_last_line_feed(string text, string expected)
    {
        var lines = new List<string>();
        CSVTools.LoadFromString(text, (_, cells) => lines.Add(string.Join('|', cells)));
        Assert.Equal(expected, string.Join(" / ", lines));
    }

    [Fact]
    public void A_quoted_cell_reads_back_as_it_was()
    {
        string[] cells = ["plain", "a,b", "a\"b", "two\nlines"];
        string[] read = [];
        CSVTools.LoadFromString(string.Join(',', cells.Select(CSVTools.StringToCSVCell)), (_, line) => read = [.. line]);
        Assert.Equal(cells, read);
    }

    /// <summary>
    /// Empty pieces at the ends are kept. The last rule has a parenthesis that is never closed and
    /// gives null, whereas ")a(" comes back whole.
    /// </summary>
    [Theory]
    [InlineData("(a,b):(c:d)", new[] { "(a,b)", "(c:d)" })]
    [InlineData(":a:", new[] { "", "a", "" })]
    [InlineData(")a(", new[] { ")a(" })]
    [InlineData("", new[] { "" })]
    [InlineData("((a):b", null)]
    public void Rules_split_only_outside_parentheses(string rule, string[]? pieces) =>
        Assert.Equal(pieces, Utils.SplitByDelimOutsideOfParentheses(rule, ':'));

    /// <summary>
    /// Repeated outer parentheses all go. Nothing left between them, like null, gives no pieces
    /// rather than one empty one.
    /// </summary>
    [Theory]
    [InlineData("((a,,b))", new[] { "a", "", "b" })]
    [InlineData("()", new string[0])]
    [InlineData(null, new string[0])]
    public void Trimming_and_splitting_keeps_empty_pieces(string? text, string[] pieces) =>
        Assert.Equal(pieces, Utils.TrimAndSplit(text, '(', ')', ','));

    /// <summary>
    /// -0.5 is cut to 0, where rounding down would give 359; -1.5 is cut to -1, which wraps to 359.
    /// 810 loses two full turns and becomes 90.
    /// </summary>
    [Theory]
    [InlineData(359.9f, 359)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, 359)]
    [InlineData(810, 90)]
    public void The_sine_table_cuts_angles_towards_zero(float degrees, int entry) =>
        Assert.Equal(MathF.Sin(entry * MathF.PI / 180), MyMath.SinDeg(degrees), 1e-5f);

    /// <summary>
    /// Negative y is down. (1, -1) is a tie that goes to the vertical among four directions. (2, 1)
    /// lies about 27 degrees up, past the 22.5 where the diagonal sector begins, while (10, -1) is
    /// only about 6 degrees off.
    /// </summary>
    [Theory]
    [InlineData(1, -1, Direction4.Dir.DOWN, Direction8.Dir.DOWN_RIGHT)]
    [InlineData(-1, 0, Direction4.Dir.LEFT, Direction8.Dir.LEFT)]
    [InlineData(10, -1, Direction4.Dir.RIGHT, Direction8.Dir.RIGHT)]
    [InlineData(2, 1, Direction4.Dir.RIGHT, Direction8.Dir.UP_RIGHT)]
    [InlineData(0, 0, Direction4.Dir.NONE, Direction8.Dir.NONE)]
    public void Vectors_are_sorted_into_directions(float x, float y, Direction4.Dir ofFour, Direction8.Dir ofEight) =>
        Assert.Equal((ofFour, ofEight), (Direction4.InterpretVector(new(x, y)), Direction8.InterpretVector(new(x, y))));

    [Fact]
    public void Records_are_keys_by_value_and_only_the_unordered_one_forgets_the_order()
    {
        // Nine records go in and six stay. Of the two unordered pairs the first one added remains,
        // so the text reads (a, b).
        HashSet<ValueRecord> keys =
        [
            new Game.Foundation.Tuple<int, int>(1, 2), new Game.Foundation.Tuple<int, int>(1, 2), new Game.Foundation.Tuple<int, int>(2, 1),
            new UnorderedTuple<string, string>("a", "b"), new UnorderedTuple<string, string>("b", "a"),
            new Triplet<int, int, string?>(1, 2, null), new Quadruple<int, int, int, int>(1, 2, 3, 4),
            new Quintuple<int, int, int, int, int>(1, 2, 3, 4, 5), new Quintuple<int, int, int, int, int>(1, 2, 3, 4, 5),
        ];

        Assert.Equal(
            "Tuple(1, 2) Tuple(2, 1) UnorderedTuple(a, b) Triplet(1, 2, ) Quadruple(1, 2, 3, 4) Quintuple(1, 2, 3, 4, 5)",
            string.Join(' ', keys));
    }

    [Fact]
    public void A_dictionary_comes_back_from_its_lists_unless_they_differ_in_length()
    {
        var dictionary = new SerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        dictionary.OnBeforeSerialize();
        dictionary.OnAfterDeserialize();
        Assert.Equal(2, dictionary["b"]);

        // Leaves two keys without values. The dictionary still held both entries, so finding it
        // empty shows that it is cleared even when the lists are refused.
        dictionary.values.Clear();
        Assert.Throws<InvalidOperationException>(dictionary.OnAfterDeserialize);
        Assert.Empty(dictionary);
    }
}
