namespace Varkhold.Game.Abilities;

/// <summary>An effect that hurts units directly.</summary>
public abstract class SpecialEffect_Damager : SpecialEffect
{
    public bool damageServesAsNormalAttack;

    /// <summary>Remembered at the execution, so that a pet's area is still its master's after the pet has gone.</summary>
    Unit? associatedUnitsOwner;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        associatedUnitsOwner = associatedUnit != null ? associatedUnit.ownerUnit : null;
        return true;
    }

    protected void Hit(Unit unit, float damage, string? hitSound = null)
    {
        var type = damageServesAsNormalAttack ? HitInfo.HitType.AoENormalAttack : HitInfo.HitType.AoESpecial;
        unit.GotHit(
            new HitInfo(damage, associatedUnit, associatedUnitsOwner, unit, type, Details.Card, Details.properties, hitSound));
    }
}
