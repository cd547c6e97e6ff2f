/*
 * Parses one enhancement of a card rule and applies it to equipment. The constructor splits the
 * text into a property, an optional bracketed id and a finite number, and throws on malformed
 * input. Execute then picks the target by property name: first the unit stats, then prices, casts
 * and attack range, and last the card's special effect. It changes the cards in place, so running
 * a relative change again on the same cards counts it again.
 */
using System.Globalization;

namespace Varkhold.Game.Cards;

/// <summary>A change of one number of one card, written as property:2, property:=2 or property[id]:2.</summary>
public sealed class IntercardEnhancement
{
    /// <summary>
    /// Stat names match in any case. Two enum names that differed only in case would make
    /// ToDictionary throw when the type is initialised.
    /// </summary>
    static readonly Dictionary<string, BasicUnitProperty> UnitProperties =
        Enum.GetNames<BasicUnitProperty>()
            .ToDictionary(name => name, Enum.Parse<BasicUnitProperty>, StringComparer.OrdinalIgnoreCase);

    readonly string enhancementProperty;
    readonly float enhancementValue;
    readonly bool relativeModification;
    readonly bool enhancementProperty_additionalIdPresent;
    /// <summary>
    /// Stays at AllEffects when the text names no id, so the change is then passed on for all
    /// effects and not for a single one.
    /// </summary>
    readonly int enhancementProperty_additionalId = SpecialEffectProperties.AllEffects;
    readonly string enhancementProperty_additionalStringId = "";

    /// <exception cref="FormatException">The text has no colon, or no number after it.</exception>
    public IntercardEnhancement(string text)
    {
        (enhancementProperty, var value) = RuleText.Assignment(text);
        relativeModification = !value.StartsWith('=');
        enhancementValue = Tx.ParseFloat(relativeModification ? value : value[1..]);
        // Stops NaN and infinity here, since either would spoil every sum it later enters.
        if (!float.IsFinite(enhancementValue)) throw new FormatException($"\"{value}\" is no number.");

        var takesId = Utils.StartsWithIgnoreCase(enhancementProperty, "SpecialEffect") ||
            Utils.StartsWithIgnoreCase(enhancementProperty, "AdditionalData");
        // Without a complete [id] the property keeps its whole text and the id fields keep their
        // defaults. "specialeffectstrength[2]" becomes "specialeffectstrength" with id 2.
        if (!takesId || enhancementProperty.Split('[', 2) is not [var property, [.. var id, ']']]) return;
        (enhancementProperty, enhancementProperty_additionalStringId, enhancementProperty_additionalIdPresent) =
            (property, id, true);
        // An id that is no number, such as boostedVisual, gives 0 here; additional data goes by
        // the string id instead.
        enhancementProperty_additionalId = int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : 0;
    }

    /// <summary>
    /// For targets that hold whole numbers: equip price, cast counts and additional data.
    /// </summary>
    int enhancementValueInt => Maths.RoundToInt(enhancementValue);

    public void Execute(CCGI_Equipment eq, List<CCGI_Equipment> enhancableEquipment, bool simpleSelfEnhancement)
    {
        // Stats are looked up first, so a stat whose name equalled a case below would hide that
        // case.
        if (UnitProperties.TryGetValue(enhancementProperty, out var stat))
        {
            EnhanceStat(eq, stat, simpleSelfEnhancement);
            return;
        }
        switch (enhancementProperty, eq)
        {
            case ("equipprice", _):
                eq.equipPrice += enhancementValueInt;
                break;
            case ("specialabilitycastcost", SpecialAbility ability):
                ability.manaCastCost += enhancementValue;
                break;
            case ("specialabilitycastcount", SpecialAbility ability):
                ability.AddMulticasts(enhancementValueInt, false);
                break;
            case ("movementskillcastcost", MovementSkill skill):
                skill.manaCastCost += enhancementValue;
                break;
            case ("movementskillcastcount", MovementSkill skill):
                skill.AddMulticasts(enhancementValueInt, false);
                break;
            case ("attackrange", _):
                // The range goes to the primary weapon, whichever card the rule has hit. A rule
                // that hits three cards with a value of 0.5 therefore adds 1.5 in all.
                var primary = enhancableEquipment.Find(card => card.GetEquipmentSlot() == EquipmentSlot.Primary);
                if (primary is Weapon weapon) weapon.attackRange += enhancementValue;
                break;
            default:
                // Also reached when a cast property meets a card of another type. EnhanceEffect
                // has no case for such a name, so the card is left unchanged.
                if (eq.GetSpecialEffectProperties() is { } numbers) EnhanceEffect(numbers);
                break;
        }
    }

    void EnhanceStat(CCGI_Equipment eq, BasicUnitProperty stat, bool simpleSelfEnhancement)
    {
        // A card's plain change to itself and any "=" value go into the base values; relative
        // changes from conditional rules go into the bonus values. An "=" value thus replaces the
        // base and leaves bonuses already gathered in place.
        var values = simpleSelfEnhancement || !relativeModification ? eq.baseBasicPropertyValues : eq.bonusBasicPropertyValues;
        // A stat not yet present takes the number as it is; otherwise Combine decides how the old
        // and the new value join for that stat.
        values[stat] = relativeModification && values.TryGetValue(stat, out var old)
            ? CCGI_Equipment.Combine(stat, old, enhancementValue)
            : enhancementValue;
    }

    void EnhanceEffect(SpecialEffectProperties numbers)
    {
        switch (enhancementProperty)
        {
            case "specialeffectstrength":
                numbers.AlterSpecialEffectStrength(enhancementValue, enhancementProperty_additionalId);
                break;
            case "specialeffectprocchance":
                numbers.AlterSpecialEffectProcChance(enhancementValue, enhancementProperty_additionalId);
                break;
            case "specialeffectrange":
                numbers.AlterSpecialEffectRange(enhancementValue, enhancementProperty_additionalId);
                break;
            case "specialeffectduration":
                numbers.AlterSpecialEffectDuration(enhancementValue, enhancementProperty_additionalId);
                break;
            // Must stand before the unguarded case, which catches the same property without an id
            // and only logs it.
            case "additionaldata" when enhancementProperty_additionalIdPresent:
                numbers.AlterAdditionalSpecialEffectData(enhancementValueInt, enhancementProperty_additionalStringId);
                break;
            case "additionaldata":
                Log.Error("AdditionalData needs a specified string identifier! For example \"AdditionalData[boostedVisual]:1\"");
                break;
        }
    }
}
