namespace Varkhold.Game.Backend;

/// <summary>
/// A settings table, parsed from the cache at its first use. One that was never downloaded has its record's defaults.
/// </summary>
sealed class CachedTable<TRecord>(string name) where TRecord : class, new()
{
    TRecord? parsed;

    public TRecord Record => parsed ??= Parse();

    public void Reinit() => parsed = Parse();

    TRecord Parse() =>
        NetRequestResponseMethods.TryParse<TRecord>(Persistence.GetOtherTable(name), out var record) ? record : new();
}
