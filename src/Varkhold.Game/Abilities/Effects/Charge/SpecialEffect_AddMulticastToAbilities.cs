/*
 * The conditions are parsed on creation and tested against each equipped special ability on
 * execution; those that pass get extra casts equal to the strength.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Lets the hero's matching special abilities hold more casts. Their charge stays as it is.</summary>
public sealed class SpecialEffect_AddMulticastToAbilities : SpecialEffect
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
        // Only a Player has the loadout that is searched below, so any other target fails the
        // effect.
        if (Target is not Player hero || hero == null) return false;
        var casts = GetBaseEffectStrengthInt();
        foreach (var item in hero.loadout.equippedStuff)
        {
            if (item.ccgi is SpecialAbility ability &&
                CardConditions.Met(affectedAbilitiesConditions, ref affectedAbilitiesConditions_, ability))
                ability.AddMulticasts(casts, rescaleCurrentMana: false);
        }
        // Success means that the loadout was searched; it is true even when no ability matched.
        return true;
    }
}
