/*
 * Checks that levels keep their meaning and their exact text when written, read and rebuilt.
 * Built-in and random levels go through LevelValidator and back to JSON, while handmade ones pin
 * the text format, the lookup of payloads by cell and the rules of equality. EqualAfter compares a
 * changed copy of a tutorial dungeon with a fresh one.
 */
using CsCheck;
using Varkhold.Protocol.Dungeons;

namespace Varkhold.Protocol.Tests.Dungeons;

public class LevelRepresentationTests
{
    [Fact]
    public void BuiltInDungeonsAreValidAndCanonical()
    {
        foreach (var text in new[] { TutorialDungeons.First, TutorialDungeons.Second, NewDungeon.Content })
        {
            Assert.True(LevelValidator.TryRead(text, out var level, out var problem), problem);
            Assert.Equal(text, level.ToJson());
            // Rebuilding from the flat list of objects must group and sort them into the very same
            // text.
            Assert.Equal(text, LevelRepresentation.FromObjects(level.Objects(), level.perObjectSpecialData).ToJson());
        }
    }

    [Fact]
    public void AnyLevelSurvivesWritingAndReading() => RandomLevels.Level.Sample(level =>
    {
        var text = level.ToJson();
        Assert.True(LevelValidator.TryRead(text, out var read, out var problem), problem);
        Assert.Equal(text, read.ToJson());
        // Equal texts alone would not show a value that ToJson leaves out, so the levels
        // themselves are compared too.
        Assert.True(LevelRepresentation.Equals(level, read));
    });

    [Fact]
    public void TextIsCompactWithSortedRowsAndOnlyTheNeededEscapes()
    {
        // The rows of unit+ are given as 1, 10, -3 and must be written as -3, 10, 1. The explicit
        // 0 of the first stays as a third number in its row.
        var level = LevelRepresentation.FromObjects(
            [new("unit+", new(1, 0, 0), 0), new("a", new(2, -1, 2)), new("unit+", new(10, 0, 5)), new("unit+", new(-3, 0, 7))],
            [new NoteClass { note = "<ž😀\"\u0001" }.ToSpecialData(new(1, 0, 0)), new ChannelClass().ToSpecialData(new(2, 1, 3))]);

        // The payload is JSON inside a JSON string, so a quote in the note is escaped twice and
        // ends up as three backslashes and a quote. The plus, the angle bracket, the accented
        // letter and the emoji stay as they are. Removing the line endings joins the expected text
        // into one line.
        Assert.Equal("""
            {"verticalLayers":[{"y":0,"objs":[{"id":"unit+","t":[[-3,7],[10,5],[1,0,0]]}]},
            {"y":-1,"objs":[{"id":"a","t":[[2,2]]}]}],"perObjectSpecialData":[
            {"p":[1,0,0],"d":"{\"t\":\"note\",\"note\":\"<ž😀\\\"\\u0001\"}"},
            {"p":[2,1,3],"d":"{\"t\":\"channel\",\"channel\":0}"}]}
            """.ReplaceLineEndings(""), level.ToJson());
    }

    [Fact]
    public void ACellTakesItsLastPayloadOfTheRightType()
    {
        IntVector3 door = new(1, 0, 1), sign = new(1, 1, 1), cutSign = new(2, 0, 2);
        // Later entries override earlier ones of the same cell and type. The last note is cut in
        // the middle of a surrogate pair.
        LevelRepresentation_ObjectSpecialData[] entries =
        [
            new ChannelClass { channel = 2 }.ToSpecialData(door),
            new(door, """{"t":"CHANNEL","channel":4,"unknown":[]}"""),
            new(door, """{"t":"other","channel":5}"""),
            new NoteClass { note = "Replaced" }.ToSpecialData(sign),
            new(sign, """{"t":"note"}"""),
            new NoteClass { note = "a😀"[..2] }.ToSpecialData(cutSign),
        ];

        // The second entry wins: its type matches in any case and its unknown member is skipped,
        // while the later 5 belongs to another type.
        Assert.Equal(4, ChannelClass.FindAt(door, entries));
        Assert.Null(ChannelClass.FindAt(sign, entries));
        Assert.Null(NoteClass.FindAt(door, entries));
        // The later note has no text, and still replaces the earlier one with an empty string.
        Assert.Equal("", NoteClass.FindAt(sign, entries));
        // Half a surrogate pair cannot be written as text and comes back as the replacement
        // character.
        Assert.Equal("a\uFFFD", NoteClass.FindAt(cutSign, entries));
    }

    [Fact]
    public void EqualityIgnoresEveryOrderButThatOfRows()
    {
        Assert.True(EqualAfter(level => level.verticalLayers.Reverse()));
        Assert.True(EqualAfter(level => level.verticalLayers[1].objs.Reverse()));
        Assert.True(EqualAfter(level => level.perObjectSpecialData.Reverse()));

        Assert.False(EqualAfter(level => Array.Reverse(level.verticalLayers[0].objs[0].t)));
        // An explicit 0 at the end of a row is not the same as a missing number.
        Assert.False(EqualAfter(level => level.verticalLayers[0].objs[0].t[0] = [.. level.verticalLayers[0].objs[0].t[0], 0]));
        Assert.False(EqualAfter(level => level.verticalLayers[0].objs[0].id = "other"));
        Assert.False(EqualAfter(level => level.verticalLayers[0].objs.RemoveAt(0)));
        Assert.False(EqualAfter(level => level.verticalLayers.RemoveAt(2)));
        // Payloads are compared as text, so even a trailing space counts.
        Assert.False(EqualAfter(level => level.perObjectSpecialData[0].d += " "));
        Assert.False(EqualAfter(level => level.perObjectSpecialData[0].p[2]++));

        Assert.True(LevelRepresentation.Equals(null, null));
        Assert.False(LevelRepresentation.Equals(new LevelRepresentation(), null));
    }

    /// <summary>
    /// The dungeon is parsed twice, so that the change cannot reach the copy it is compared with.
    /// </summary>
    static bool EqualAfter(Action<LevelRepresentation> change)
    {
        var changed = LevelRepresentation.FromJson(TutorialDungeons.First);
        change(changed);
        return LevelRepresentation.Equals(changed, LevelRepresentation.FromJson(TutorialDungeons.First));
    }
}
