using System.Text.Json;

namespace Varkhold.Game.Cards;

/// <summary>One cached server table, parsed at its first use. What is wrong in it is logged and left out.</summary>
sealed class CardTable<TRecord>(string name, Func<string, string?> store, Func<JsonElement, TRecord?> read) : ICardTable
    where TRecord : CCGItemsManager.TableRecord
{
    Dictionary<string, TRecord>? records;

    public void Load() => records ??= Parse();

    public void Unload() => records = null;

    /// <summary>The table's own record, which must only be read.</summary>
    public TRecord? Find(string? identifier) =>
        string.IsNullOrEmpty(identifier) ? null : (records ??= Parse()).GetValueOrDefault(identifier.ToLowerInvariant());

    /// <summary>A record that the caller may enhance.</summary>
    public TRecord? CopyOf(string? identifier) => (TRecord?)Find(identifier)?.Copy();

    Dictionary<string, TRecord> Parse()
    {
        var parsed = new Dictionary<string, TRecord>();
        foreach (var (index, row) in Rows().Index())
        {
            try
            {
                if (read(row) is not { identifier.Length: > 0 } record) throw new JsonException("It has no identifier.");
                if (!parsed.TryAdd(record.identifier, record)) throw new JsonException($"{record.identifier} is there already.");
            }
            catch (JsonException problem)
            {
                Log.Error($"Row {index + 1} of the table {name} is skipped. {problem.Message}");
            }
        }
        return parsed;
    }

    JsonElement[] Rows()
    {
        try
        {
            return JsonHelper.ArrayFromJson<JsonElement>(store(name) ?? throw new JsonException("It has not been downloaded."));
        }
        catch (JsonException problem)
        {
            Log.Error($"The table {name} cannot be read. {problem.Message}");
            return [];
        }
    }
}
