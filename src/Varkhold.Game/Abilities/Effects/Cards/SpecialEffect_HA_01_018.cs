/*
 * Execution resets the count and hooks its unit twice: one callback counts the normal hits taken,
 * the other runs before an attack and spends a full count on a critical. Both work on
 * hitsCountner, so a full count waits there until an attack comes.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Counts the normal blows that its unit takes; once there are enough, its next normal attack is critical.</summary>
public sealed class SpecialEffect_HA_01_018 : SpecialEffect_WithFadeableIndicators, IPreAttackModifier
{
    const int Order = 1000;

    /// <summary>Replaced by the strength on execution.</summary>
    public int neededHits = 10;
    public int hitsCountner;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        (neededHits, hitsCountner) = (GetBaseEffectStrengthInt(), 0);
        associatedUnit!.incomingHitsModifier += ModifyIncomingHits;
        associatedUnit.RegisterPreAttackModifier(this);
        UpdateIndicators();
        return true;
    }

    protected override float GetProgress() => Share(hitsCountner, neededHits);

    public int GetPreAttackModifiersOrderOfExecution() => Order;

    public void ModifyAttack(AttackInfo attackInfo)
    {
        if (hitsCountner < neededHits) return;
        (attackInfo.critProc, hitsCountner) = (true, 0);
        UpdateIndicators();
    }

    void ModifyIncomingHits(HitInfo hitInfo, ref float hitDamageAfterAlterations)
    {
        hitDamageAfterAlterations = hitInfo.damage;
        if (manipulatedUnit == null || !hitInfo.IsNormalAttack()) return;
        // The cap keeps surplus blows from being banked: with neededHits 3, five blows leave 3,
        // and one attack takes that back to 0.
        hitsCountner = Math.Min(hitsCountner + 1, neededHits);
        UpdateIndicators();
    }
}
