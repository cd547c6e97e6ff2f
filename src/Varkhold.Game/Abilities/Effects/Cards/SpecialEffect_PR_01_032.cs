/*
 * Execution resets the count and hooks its unit in three places. The attack modifier only looks at
 * the count to pick the clip, the damage callback advances it and runs the effects when it is
 * full, and the cast callback moves it to one short of full. The damage callback adds no damage;
 * it is used to learn of hits.
 */
namespace Varkhold.Game.Abilities;

/// <summary>
/// Runs its effects with every n-th normal hit that its unit deals, whose attack takes another clip. A matching cast makes
/// the next hit the n-th.
/// </summary>
public sealed class SpecialEffect_PR_01_032 : SpecialEffect_WithFadeableIndicators, IPreAttackModifier
{
    const int Order = 1000;

    public Clip? alteredAttackAnimation;
    public List<SpecialEffectDetails> runSpecialEffects = [];

    /// <summary>Replaced by the strength on execution.</summary>
    public int neededHits = 10;
    public int hitsCountner;
    public IntercardCondition castAbilityCondition = new("type:Paladin");

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        (neededHits, hitsCountner) = (GetBaseEffectStrengthInt(), 0);
        associatedUnit!.damageDealingModifiers += OutcomingDamageInfo;
        associatedUnit.specialAbilityCastListeners += CastSpecialAbilityInfo;
        associatedUnit.RegisterPreAttackModifier(this);
        UpdateIndicators();
        return true;
    }

    /// <summary>Full when the next hit is the one.</summary>
    protected override float GetProgress() => Share(hitsCountner, neededHits - 1);

    public int GetPreAttackModifiersOrderOfExecution() => Order;

    public void ModifyAttack(AttackInfo attackInfo)
    {
        // The count moves only when the hit lands, so here it is still one behind: with neededHits
        // 10, a count of 9 means that this attack brings the tenth hit.
        if (hitsCountner + 1 == neededHits) attackInfo.attackAnimation = alteredAttackAnimation;
    }

    public void PerformSpecialEffects(Unit? targetUnit, Vector3 position)
    {
        foreach (var effect in runSpecialEffects) RunNested(effect, manipulatedUnit, targetUnit, position);
    }

    void OutcomingDamageInfo(HitInfo hitInfo, out float addedBaseHitDamagePercent, out float addedFlatDamage)
    {
        (addedBaseHitDamagePercent, addedFlatDamage) = (0, 0);
        if (manipulatedUnit == null || hitInfo.targetUnit == null || !hitInfo.IsNormalAttack()) return;
        if (++hitsCountner >= neededHits)
        {
            // Reset before the effects run, so a normal hit dealt by one of them already counts
            // towards the next round.
            hitsCountner = 0;
            PerformSpecialEffects(hitInfo.targetUnit, manipulatedUnit.Transform.Position);
        }
        UpdateIndicators();
    }

    void CastSpecialAbilityInfo(SpecialAbility specialAbility, Unit? targetUnit, Vector3? position)
    {
        if (!castAbilityCondition.SatisfiedBy(specialAbility)) return;
        // With neededHits 10 this sets 9, whatever the count was, and the next normal hit makes it
        // 10 and runs the effects.
        hitsCountner = neededHits - 1;
        UpdateIndicators();
    }
}
