namespace Varkhold.Game.Units;

/// <summary>The table of traits, with exactly one row for each that can be applied.</summary>
public sealed class TraitsSettings : Component
{
    static ILookup<Trait, TraitInfo>? traitInfos;

    public TraitInfo[] traitInfos_array = [];

    /// <summary>None, and an error in the log, for a trait without a row or with two.</summary>
    public static TraitInfo? GetTraitInfo(Trait trait)
    {
        traitInfos ??= Global.traitSettings.traitInfos_array.ToLookup(row => row.trait);
        var rows = traitInfos[trait];
        if (rows.Count() == 1) return rows.First();
        Log.Error($"The trait {trait} has {rows.Count()} rows instead of one.");
        return null;
    }
}
