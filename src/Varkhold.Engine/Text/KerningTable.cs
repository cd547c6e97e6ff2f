/*
 * Finds the lookups of the first kern feature once, in the constructor, and then answers each pair
 * by searching the raw bytes of the table. The values of several lookups add up, but within one
 * lookup the first subtable to give a value decides, even if that value is 0. Offsets in the table
 * count from the structure that they belong to, and are turned here into positions from the
 * table's start.
 */
using System.Buffers.Binary;

namespace Varkhold.Engine.Text;

/// <summary>Reads pair kerning from an OpenType GPOS table, which Skia leaves to a text shaper.</summary>
sealed class KerningTable
{
    const int PairLookup = 2, ExtensionLookup = 9;
    const int XAdvanceFlag = 4;

    readonly byte[] table;
    readonly List<int[]> lookups = [];

    public KerningTable(byte[] gpos)
    {
        table = gpos;
        var (features, lookupList) = (Word(6), Word(8));
        // A table without a kern feature makes this throw.
        var record = Enumerable.Range(0, Word(features)).Select(i => features + 2 + 6 * i)
            .First(at => table.AsSpan(at).StartsWith("kern"u8));
        var feature = features + Word(record + 4);
        for (var i = 0; i < Word(feature + 2); i++)
        {
            var lookup = lookupList + Word(lookupList + 2 + 2 * Word(feature + 4 + 2 * i));
            var subtables = Enumerable.Range(0, Word(lookup + 4)).Select(n => lookup + Word(lookup + 6 + 2 * n));
            if (Word(lookup) == PairLookup) lookups.Add([.. subtables]);
            if (Word(lookup) != ExtensionLookup) continue;
            // An extension subtable only points on to the real one, with a 32-bit offset from its
            // own start, read here as two words.
            lookups.Add([.. subtables.Where(at => Word(at + 2) == PairLookup)
                .Select(at => at + (Word(at + 4) << 16) + Word(at + 6))]);
        }
    }

    /// <summary>What to add to the first glyph's advance, in the font's design units.</summary>
    public int Between(int first, int second) =>
        lookups.Sum(subtables =>
            subtables.Select(subtable => Find(subtable, first, second)).FirstOrDefault(value => value != null) ?? 0);

    int? Find(int subtable, int first, int second)
    {
        var format = Word(subtable + 4);
        if ((format & XAdvanceFlag) == 0 || CoverageIndex(subtable + Word(subtable + 2), first) is not { } covered) return null;
        // Each format bit that is set stands for one two-byte field, in bit order. With format 5,
        // the advance follows one placement field and so lies at byte 2.
        var valueSize = 2 * (int.PopCount(format) + int.PopCount(Word(subtable + 6)));
        var advance = 2 * int.PopCount(format & (XAdvanceFlag - 1));

        if (Word(subtable) == 1)
        {
            var pairs = subtable + Word(subtable + 10 + 2 * covered);
            // The record starts with the second glyph's id, hence the 2. The cast restores the
            // sign: 0xFFCE is -50.
            return Search(pairs, 2 + valueSize, second, isRange: false) is { } pair ? (short)Word(pair + 2 + advance) : null;
        }
        // The first glyph's class picks the row and the second's the column: classes 2 and 3 with
        // 10 columns give cell 23.
        var cell =
            ClassOf(subtable + Word(subtable + 8), first) * Word(subtable + 14) + ClassOf(subtable + Word(subtable + 10), second);
        return (short)Word(subtable + 16 + cell * valueSize + advance);
    }

    /// <summary>
    /// The glyph's place among those covered, or null. In a plain list, a record found at coverage
    /// + 10 has index (10 - 4) / 2 = 3; a range stores the index of its first glyph.
    /// </summary>
    int? CoverageIndex(int coverage, int glyph) => Word(coverage) == 1
        ? (Search(coverage + 2, 2, glyph, isRange: false) - coverage - 4) / 2
        : Search(coverage + 2, 6, glyph, isRange: true) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    /// <summary>
    /// A glyph that is not listed belongs to class 0.
    /// </summary>
    int ClassOf(int classes, int glyph)
    {
        if (Word(classes) != 1) return Search(classes + 2, 6, glyph, isRange: true) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>
    /// Where the glyph's record lies in a counted list whose records begin with a glyph, or with a first and a last.
    /// </summary>
    int? Search(int list, int recordSize, int glyph, bool isRange)
    {
        // Records are sorted by glyph, so the search can end at the first that starts beyond the
        // one sought.
        for (int i = 0, record = list + 2; i < Word(list) && Word(record) <= glyph; i++, record += recordSize)
        {
            if (glyph <= Word(isRange ? record + 2 : record)) return record;
        }
        return null;
    }

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));
}
