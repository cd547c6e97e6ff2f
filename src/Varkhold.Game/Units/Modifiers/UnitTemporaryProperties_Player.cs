/*
 * Combines the modifiers' value with the loadout's at each read, so the owning unit must be a
 * Player.
 */
namespace Varkhold.Game.Units;

/// <summary>The hero's properties, which include those of its loadout.</summary>
public sealed class UnitTemporaryProperties_Player : UnitTemporaryProperties_Standard
{
    public override float GetBonusBasicUnitPropertyValueF(BasicUnitProperty prop)
    {
        var (stored, worn) =
            (base.GetBonusBasicUnitPropertyValueF(prop), ((Player)me).loadout.GetBonusBasicUnitPropertyValue(prop));
        // Multipliers are percentages: 120 and 150 give 180.
        return prop.IsMultiplier() ? MathF.Round(stored * worn / 100) : stored + worn;
    }
}
