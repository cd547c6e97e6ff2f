/*
 * Feeds LevelValidator.TryRead with damaged, oversized and extreme levels and checks the verdict
 * and the reason given. Most refusals start from the small level in Valid with one fragment
 * replaced, or from Filled, which builds levels of a chosen size. A last test damages random
 * levels and demands that whatever is still accepted can be read and written without an exception.
 */
using CsCheck;
using Varkhold.Protocol.Dungeons;

namespace Varkhold.Protocol.Tests.Dungeons;

public class LevelValidatorTests
{
    /// <summary>
    /// Every fragment that the tests replace occurs once in this text; a second occurrence would be
    /// replaced as well and could bring another reason for the refusal.
    /// </summary>
    const string Valid = """
        {"verticalLayers":[{"y":-1,"objs":[{"id":"ground_01","t":[[0,0]]}]},{"y":0,"objs":[{"id":"wall_01","t":[[5,5]]},
        {"id":"dungeonentrance","t":[[1,1]]},{"id":"dungeonexit","t":[[2,2]]}]}],"perObjectSpecialData":[{"p":[5,0,5],"d":"{}"}]}
        """;

    /// <summary>
    /// Rows that name Valid itself replace the whole text. The others break one rule: [1,1] puts
    /// the wall on the entrance, and renaming the wall to dungeonexit lists that id twice in one
    /// layer. The value -2147483648 has no positive counterpart in an int, so a bounds check that
    /// negates it or takes its absolute value would go wrong. Payloads are checked too: a channel
    /// that is an array is malformed even under the type note.
    /// </summary>
    [Theory]
    [InlineData(Valid, "", "malformed")]
    [InlineData(Valid, "null", "malformed")]
    [InlineData(Valid, "{}", "one entrance")]
    [InlineData(Valid, """{"verticalLayers":null}""", "malformed")]
    [InlineData(Valid, """{"verticalLayers":[null]}""", "malformed")]
    [InlineData(Valid, """{"verticalLayers":[{"objs":[null]}]}""", "malformed")]
    [InlineData(Valid, """{"perObjectSpecialData":[null]}""", "malformed")]
    [InlineData("\"y\":-1", "\"y\":2", "out of range")]
    [InlineData("\"y\":-1", "\"y\":0", "listed twice")]
    [InlineData("\"wall_01\"", "null", "malformed")]
    [InlineData("wall_01", "", "identifier")]
    [InlineData("wall_01", "Wall\\n", "identifier")]
    [InlineData("wall_01", "\\ud800", "malformed")]
    [InlineData("wall_01", "dungeonexit", "listed twice")]
    [InlineData("ground_01", "unit_01_01", "ground layer")]
    [InlineData("dungeonexit", "chest_01", "one exit")]
    [InlineData("[1,1]", "[1,1],[1,2]", "one entrance")]
    [InlineData("[5,5]", "", "empty")]
    [InlineData("[5,5]", "null", "malformed")]
    [InlineData("[5,5]", "[5]", "malformed")]
    [InlineData("[5,5]", "[5,1e99]", "malformed")]
    [InlineData("[5,5]", "[1,1]", "two objects")]
    [InlineData("[5,5]", "[65,5]", "out of bounds")]
    [InlineData("[5,5]", "[5,-2147483648]", "out of bounds")]
    [InlineData("[5,5]", "[5,5,4]", "info")]
    [InlineData("[5,5]", "[5,5,0,-2147483648]", "info")]
    [InlineData("[5,5]", "[5,5,0,1,1]", "info")]
    [InlineData("[5,0,5]", "[5,0]", "malformed")]
    [InlineData("[5,0,5]", "[5,7,5]", "out of bounds")]
    [InlineData("{}", "{", "malformed")]
    [InlineData("{}", "null", "malformed")]
    [InlineData("{}", """{\"t\":\"note\",\"channel\":[]}""", "malformed")]
    [InlineData("{}", """{\"t\":\"channel\",\"note\":1}""", "malformed")]
    public void RefusesWhatTheEditorCannotMake(string original, string replacement, string reason) =>
        AssertRefused(Valid.Replace(original, replacement), reason);

    [Fact]
    public void RefusesWhatIsTooLarge()
    {
        // Trailing spaces leave the JSON valid, so the length alone must cause the refusal.
        AssertRefused(Valid + new string(' ', LevelLimits.MaxTextLength), "too long");
        // Nesting this deep must end in an ordinary refusal, even inside a member that the level
        // does not know.
        AssertRefused("{\"unknown\":" + new string('[', 100_000), "malformed");
        AssertRefused(Valid.Replace("{}", "{}" + new string(' ', LevelLimits.MaxPayloadLength)), "too long");
        // Filled adds an entrance and an exit, so this makes MaxObjects + 1 objects.
        AssertRefused(Filled("wall_01", LevelLimits.MaxObjects - 1, notes: 0), "too many objects");
        AssertRefused(Filled("unit_01_01", LevelLimits.MaxUnits + 1, notes: 0), "too many units");
        AssertRefused(Filled("sign_01", 1, notes: LevelLimits.MaxSpecialData + 1), "too many special");
    }

    [Fact]
    public void AcceptsALevelAtEveryLimitAtOnce()
    {
        // With the two ends this is exactly MaxObjects, and the long notes and numbers show that
        // such a level still fits the limit on text length.
        var fullest = Filled("sign_01", LevelLimits.MaxObjects - 2, LevelLimits.MaxSpecialData);
        Assert.True(LevelValidator.TryRead(fullest, out _, out var problem), problem);
    }

    [Fact]
    public void DamagedTextIsRefusedOrStillSafeToBuild()
    {
        // Half of the insertions are pieces that matter to a JSON reader, including a lone
        // surrogate; the rest are short random strings.
        var insertion = Gen.OneOf(Gen.OneOf("", "null", "-", "9", "[]", "{}", ",", "\"", "\\", "\ud800"), Gen.String[1, 3]);
        var damage = Gen.Select(Gen.Int[0, 10_000], Gen.Int[0, 8], insertion);
        Gen.Select(RandomLevels.Level, damage.Array[1, 3]).Sample((original, damages) =>
        {
            var text = original.ToJson();
            foreach (var (position, length, inserted) in damages)
            {
                // The damages follow one another, so the position is wrapped to the present
                // length. With its two ends a level is far longer than the 24 characters that
                // three cuts can take, so the divisor is never zero.
                var start = position % text.Length;
                text = text[..start] + inserted + text[Math.Min(start + length, text.Length)..];
            }

            if (!LevelValidator.TryRead(text, out var level, out var problem))
            {
                Assert.NotEmpty(problem);
                return;
            }
            // The results do not matter here: a payload that passed the validator must not make
            // these lookups throw.
            foreach (var cell in level.perObjectSpecialData.Select(entry => entry.GetPos()))
            {
                ChannelClass.FindAt(cell, level.perObjectSpecialData);
                NoteClass.FindAt(cell, level.perObjectSpecialData);
            }
            Assert.Equal(level.ToJson(), LevelRepresentation.FromJson(level.ToJson()).ToJson());
        }, iter: 10_000);
    }

    static void AssertRefused(string text, string reason)
    {
        Assert.False(LevelValidator.TryRead(text, out _, out var problem));
        Assert.Contains(reason, problem);
    }

    // An entrance, an exit, and further objects and notes that take as many characters as they can.
    static string Filled(string id, int count, int notes)
    {
        // Cells fill rows of 100 in layer 0: number 250 lies at x = 50 - Edge, z = 2 - Edge. The
        // two ends stand in layer 1, where none of these can share their cell.
        const int Edge = LevelLimits.MaxCoordinate;
        // Each control character takes seven characters in the level, six for its escape and one
        // for the doubled backslash, so 45 of them take 315.
        var note = new NoteClass { note = new string('\u0001', 45) }.ToSpecialData(new(-Edge, 0, -Edge));
        var objects = Enumerable.Range(0, count)
            .Select(i => new PlacedObject(id, new(i % 100 - Edge, 0, i / 100 - Edge), 3, -LevelLimits.MaxSubObjects));
        return LevelRepresentation.FromObjects(
            [.. objects, new(LevelIdentifiers.Entrance, new(0, 1, 0)), new(LevelIdentifiers.Exit, new(Edge, 1, Edge))],
            Enumerable.Repeat(note, notes)).ToJson();
    }
}
