/*
 * Keeps a record's effect numbers in two layers: the arrays from the table, set through
 * SetNumbers, and the additions made by the Alter methods. The getters return the sum, so the
 * table's numbers stay intact and can be shared between copies. Copy starts a new record with no
 * additions. The effect id is the index into the arrays.
 */
namespace Varkhold.Game.Cards;

/// <summary>A card's effect numbers, by effect id, with what the intercard rules have added to them.</summary>
[Shared]
public abstract class SpecialEffectProperties
{
    /// <summary>The effect id that alters every effect of a card.</summary>
    public const int AllEffects = -1;

    const float Certain = 100;

    float[] specialEffectStrength_Raw = [], specialEffectProcChance = [];
    float[] specialEffectRange_worldUnits = [], specialEffectDuration_secs = [];
    /// <summary>
    /// Null until the first change, then as long as the table's array of the same kind.
    /// </summary>
    float[]? addedSpecialEffectStrength_Raw, addedSpecialEffectProcChance;
    float[]? addedSpecialEffectRange_worldUnits, addedSpecialEffectDuration_secs;
    /// <summary>
    /// Has no table layer beneath it: the caller of the getter supplies the base value.
    /// </summary>
    Dictionary<string, int>? addedSpecialEffectAdditionalData;

    /// <summary>The card that the numbers belong to, which may be a copy of its template.</summary>
    public CCGItem? associatedCCGItem
    {
        get;
        // Setting the card looks up its template anew, replacing one that was set by hand. The
        // template is null if the registry does not offer the card.
        set
        {
            field = value;
            associatedCCGItemsRepresentativeCard = value != null ? CCGItemsManager.GetCard(value.identifier) : null;
        }
    }

    /// <summary>The catalogue's template of that card.</summary>
    public CCGItem? associatedCCGItemsRepresentativeCard { get; set; }

    /// <summary>
    /// With table strengths [10, 20] and additions [0, 5], id 1 gives 25 and id 2, which is past
    /// the end, gives 0.
    /// </summary>
    public float GetSpecialEffectStrength_Raw(int effectId) =>
        At(specialEffectStrength_Raw, effectId) + At(addedSpecialEffectStrength_Raw, effectId);

    /// <summary>In percent. An effect without a chance of its own always fires.</summary>
    public float GetSpecialEffectProcChance(int effectId) =>
        At(specialEffectProcChance, effectId, Certain) + At(addedSpecialEffectProcChance, effectId);

    public float GetSpecialEffectRange(int effectId) =>
        At(specialEffectRange_worldUnits, effectId) + At(addedSpecialEffectRange_worldUnits, effectId);

    public float GetSpecialEffectDuration(int effectId) =>
        At(specialEffectDuration_secs, effectId) + At(addedSpecialEffectDuration_secs, effectId);

    /// <summary>
    /// The sum is rounded, not its parts: 1.4 + 1.4 gives 3, not 2.
    /// </summary>
    public int GetSpecialEffectStrength_RawInt(int effectId) => Maths.RoundToInt(GetSpecialEffectStrength_Raw(effectId));

    public int GetSpecialEffectProcChanceInt(int effectId) => Maths.RoundToInt(GetSpecialEffectProcChance(effectId));

    public float GetSpecialEffectAdditionalData(string additionalDataStringId, int defaultValue) =>
        defaultValue + (addedSpecialEffectAdditionalData?.GetValueOrDefault(additionalDataStringId) ?? 0);

    /// <summary>
    /// AllEffects as the id adds the value to every entry, as in the other Alter methods that take
    /// an id.
    /// </summary>
    public void AlterSpecialEffectStrength(float addedValue, int effectId) =>
        Alter(specialEffectStrength_Raw, ref addedSpecialEffectStrength_Raw, addedValue, effectId);

    public void AlterSpecialEffectProcChance(float addedValue, int effectId) =>
        Alter(specialEffectProcChance, ref addedSpecialEffectProcChance, addedValue, effectId);

    public void AlterSpecialEffectRange(float addedValue, int effectId) =>
        Alter(specialEffectRange_worldUnits, ref addedSpecialEffectRange_worldUnits, addedValue, effectId);

    public void AlterSpecialEffectDuration(float addedValue, int effectId) =>
        Alter(specialEffectDuration_secs, ref addedSpecialEffectDuration_secs, addedValue, effectId);

    /// <summary>
    /// Changes to the same key add up: 2 and then 3 turn a default of 10 into 15.
    /// </summary>
    public void AlterAdditionalSpecialEffectData(int addedValue, string additionalDataStringId)
    {
        var data = addedSpecialEffectAdditionalData ??= new(StringComparer.OrdinalIgnoreCase);
        data[additionalDataStringId] = data.GetValueOrDefault(additionalDataStringId) + addedValue;
    }

    /// <summary>A record of the same class and card with the table's numbers alone. It shares the table's arrays.</summary>
    public SpecialEffectProperties Copy()
    {
        // The clone shares the additions too until they are set to null below; otherwise altering
        // one record would change the other.
        var copy = (SpecialEffectProperties)MemberwiseClone();
        copy.addedSpecialEffectStrength_Raw = copy.addedSpecialEffectProcChance = null;
        copy.addedSpecialEffectRange_worldUnits = copy.addedSpecialEffectDuration_secs = null;
        copy.addedSpecialEffectAdditionalData = null;
        return copy;
    }

    /// <summary>
    /// The arrays are kept, not copied. Their lengths may differ, as each is checked on its own.
    /// </summary>
    protected void SetNumbers(float[] strengths, float[] procChances, float[] ranges, float[] durations)
    {
        (specialEffectStrength_Raw, specialEffectProcChance) = (strengths, procChances);
        (specialEffectRange_worldUnits, specialEffectDuration_secs) = (ranges, durations);
    }

    /// <summary>
    /// The cast turns a negative id into a huge number, so one comparison rejects ids on both sides
    /// of the range.
    /// </summary>
    static float At(float[]? values, int effectId, float otherwise = 0) =>
        values != null && (uint)effectId < values.Length ? values[effectId] : otherwise;

    static void Alter(float[] values, ref float[]? deltas, float addedValue, int effectId)
    {
        // Only ids past the end are refused; negative ones go on and mean all effects. With three
        // entries, id 3 is logged, id 1 changes the second entry and -1 changes all three.
        if (effectId >= values.Length)
        {
            Log.Error($"eff id not right - {effectId}");
            return;
        }
        deltas ??= new float[values.Length];
        for (var i = 0; i < deltas.Length; i++)
        {
            if (effectId < 0 || effectId == i) deltas[i] += addedValue;
        }
    }
}
