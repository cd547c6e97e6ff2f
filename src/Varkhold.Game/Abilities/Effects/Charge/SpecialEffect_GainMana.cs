/*
 * The amount comes from the strength. Without conditions the target unit charges its own
 * abilities; with them the hero's loadout is searched and each matching special ability is
 * charged.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Charges a unit's abilities, or with conditions only the hero's special abilities that meet them.</summary>
public sealed class SpecialEffect_GainMana : SpecialEffect
{
    public string affectedAbilitiesConditions = "";

    IntercardCondition[]? affectedAbilitiesConditions_;

    protected override void OnCreate()
    {
        base.OnCreate();
        CardConditions.Parse(affectedAbilitiesConditions, ref affectedAbilitiesConditions_);
    }

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        // A strength of 0 or less falls back to 1, while 2.5 stays 2.5.
        var amount = GetBaseEffectStrength() is > 0 and var given ? given : 1;
        // This path does not need a Player, so it also serves other units, and it succeeds even
        // without a target.
        if (affectedAbilitiesConditions.Length == 0)
        {
            if (Target != null) Target.AddManaToAbilities(amount);
            return true;
        }
        if (Target is not Player hero || hero == null) return false;
        foreach (var item in hero.loadout.equippedStuff)
        {
            if (item.ccgi is SpecialAbility ability &&
                CardConditions.Met(affectedAbilitiesConditions, ref affectedAbilitiesConditions_, ability))
                ability.AddMana(amount);
        }
        return true;
    }
}
