using System.Globalization;

namespace Varkhold.Game.Cards;

/// <summary>One conversion table, read at its first use. A key that it lacks gives the nearest key's value.</summary>
sealed class StatTable(string tag, Func<Global, string> source, int columns = 1)
{
    Dictionary<int, int[]>? rows;
    int[] listedKeys = [];

    public int Find(int key, int column = 0)
    {
        rows ??= Read();
        return (rows.TryGetValue(key, out var row) ? row : FillGap(rows, key))[column];
    }

    static int? Number(string cell) => int.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? number : null;

    Dictionary<int, int[]> Read()
    {
        var read = new Dictionary<int, int[]>();
        CSVTools.LoadFromString(source(Global.instance), (index, cells) =>
        {
            if (Number(cells[0]) is not { } key) return;
            int[] values = [.. cells.Skip(1).Take(columns).Select(Number).OfType<int>()];
            if (values.Length == columns) read[key] = values;
            else Log.Error($"Line {index + 1} of the table for {tag} lacks a number and is skipped.");
        });
        listedKeys = [.. read.Keys.Order()];
        return read;
    }

    /// <summary>The answer is kept, since a stat is looked up in every frame and would flood the log.</summary>
    int[] FillGap(Dictionary<int, int[]> table, int key)
    {
        Log.Info($"VYTEJKA TO TU! - {tag}(), val: {key}");
        return table[key] =
            listedKeys.Length == 0 ? new int[columns] : table[listedKeys.MinBy(listed => Math.Abs((long)listed - key))];
    }
}
