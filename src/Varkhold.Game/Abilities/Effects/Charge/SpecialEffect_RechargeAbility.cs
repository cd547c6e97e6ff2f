/*
 * The strength is the chance in percent; a roll that succeeds asks the target's brain to recharge
 * its last cast.
 */
namespace Varkhold.Game.Abilities;

/// <summary>By chance gives back the cast that the hero spent last.</summary>
public sealed class SpecialEffect_RechargeAbility : SpecialEffect
{
    public AbilityToRecharge abilityToRecharge;

    public enum AbilityToRecharge { LastUsed }

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        // A strength of 0 or less means certain, not never: 0 gives 100, 25 stays 25.
        var chance = GetBaseEffectStrength() is > 0 and var given ? given : Certain;
        if (!MyMath.RandomProc(chance)) return true;
        var unit = RequireUnitTarget();
        if (abilityToRecharge == AbilityToRecharge.LastUsed && unit != null) unit.brain.RechargeLastCastAbility();
        return true;
    }

    const float Certain = 100;
}
