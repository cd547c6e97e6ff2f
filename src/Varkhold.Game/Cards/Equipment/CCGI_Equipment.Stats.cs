/*
 * Keeps an equipment card's effect numbers in three layers and answers questions about them.
 * Default amounts come from the first layer alone, while current amounts combine the second with
 * the bonuses in the third. A property missing from a layer counts as its neutral amount, so the
 * dictionaries need no entry for it. The card face reads the same numbers through slot indexes,
 * and loading the card clears all three layers.
 */
namespace Varkhold.Game.Cards;

public abstract partial class CCGI_Equipment
{
    /// <summary>
    /// A multiplier of 100 percent leaves a value unchanged, and Combine divides by it: 110 and 120
    /// give 110 * 120 / 100 = 132, whereas two amounts that add up, such as 5 and 3, give 8.
    /// </summary>
    const float NeutralMultiplier = 100;

    /// <summary>The table's values.</summary>
    [NotCopied] public readonly Dictionary<BasicUnitProperty, float> unenhancedBasicPropertyValues = [];

    /// <summary>The table's values after the card's unconditional rules, and after every rule that sets a value.</summary>
    [NotCopied] public readonly Dictionary<BasicUnitProperty, float> baseBasicPropertyValues = [];

    /// <summary>What "if" and "each" rules have added.</summary>
    [NotCopied] public readonly Dictionary<BasicUnitProperty, float> bonusBasicPropertyValues = [];

    /// <summary>The amount that changes nothing.</summary>
    public static float NeutralAmount(BasicUnitProperty property) =>
        BasicUnitPropertyMethods.IsMultiplier(property) ? NeutralMultiplier : 0;

    /// <summary>Multipliers are whole percentages, which multiply. All else adds up.</summary>
    public static float Combine(BasicUnitProperty property, float first, float second) =>
        BasicUnitPropertyMethods.IsMultiplier(property) ? Maths.RoundToInt(first * second / NeutralMultiplier) : first + second;

    public int GetDefaultArmor() => GetDefaultEnhancementAmountInt(BasicUnitProperty.Armor);

    public int GetDefaultManaGainSpeed() => GetDefaultEnhancementAmountInt(BasicUnitProperty.Mana);

    public int GetDefaultAttack() => GetDefaultEnhancementAmountInt(BasicUnitProperty.Attack);

    public int GetDefaultAttackSpeed() => GetDefaultEnhancementAmountInt(BasicUnitProperty.AttackSpeed);

    public int GetDefaultMovementSpeed() => GetDefaultEnhancementAmountInt(BasicUnitProperty.MovementSpeed);

    public int GetCurrentArmor() => GetTotalEnhancementAmountInt(BasicUnitProperty.Armor);

    public int GetCurrentManaGainSpeed() => GetTotalEnhancementAmountInt(BasicUnitProperty.Mana);

    public int GetCurrentAttack() => GetTotalEnhancementAmountInt(BasicUnitProperty.Attack);

    public int GetCurrentAttackSpeed() => GetTotalEnhancementAmountInt(BasicUnitProperty.AttackSpeed);

    public int GetCurrentMovementSpeed() => GetTotalEnhancementAmountInt(BasicUnitProperty.MovementSpeed);

    /// <summary>
    /// The fallback depends on the property: a missing multiplier reads 100 and a missing additive
    /// amount reads 0.
    /// </summary>
    public float GetDefaultEnhancementAmount(BasicUnitProperty property) =>
        unenhancedBasicPropertyValues.GetValueOrDefault(property, NeutralAmount(property));

    public float GetTotalEnhancementAmount(BasicUnitProperty property)
    {
        var amount = baseBasicPropertyValues.GetValueOrDefault(property, NeutralAmount(property));
        // Without a bonus the base amount is returned as it is, unrounded; with one, a multiplier
        // comes back as a whole percentage.
        return bonusBasicPropertyValues.TryGetValue(property, out var bonus) ? Combine(property, amount, bonus) : amount;
    }

    public int GetDefaultEnhancementAmountInt(BasicUnitProperty property) =>
        Maths.RoundToInt(GetDefaultEnhancementAmount(property));

    /// <summary>
    /// Rounds after combining, so fractions of additive amounts count together: 2.4 and 0.4 make
    /// 2.8 and give 3, where rounding each first would give 2.
    /// </summary>
    public int GetTotalEnhancementAmountInt(BasicUnitProperty property) => Maths.RoundToInt(GetTotalEnhancementAmount(property));

    /// <summary>
    /// A slot that shows none of these stats gives 0, and so does its current value, which makes
    /// its enhancement status 0 too.
    /// </summary>
    public override int GetDefaultOnCardProperty(int slot) =>
        StatShownIn(slot) is { } stat ? GetDefaultEnhancementAmountInt(stat) : 0;

    public override int GetCurrentOnCardProperty(int slot) =>
        StatShownIn(slot) is { } stat ? GetTotalEnhancementAmountInt(stat) : 0;

    /// <summary>
    /// The sign tells the direction: a default of 10 and a current 13 give 3, and a current 8 gives
    /// -2.
    /// </summary>
    public override int GetOnCardPropertyEnhancementStatus(int slot) =>
        GetCurrentOnCardProperty(slot) - GetDefaultOnCardProperty(slot);

    /// <summary>
    /// Movement speed has no slot here, so it is read only through the amount methods.
    /// </summary>
    static BasicUnitProperty? StatShownIn(int slot) => slot switch
    {
        AttackSlot => BasicUnitProperty.Attack,
        ManaGainSlot => BasicUnitProperty.Mana,
        AttackSpeedSlot => BasicUnitProperty.AttackSpeed,
        ArmorSlot => BasicUnitProperty.Armor,
        _ => null,
    };
}
