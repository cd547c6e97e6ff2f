/*
 * Subscribes ModifyIncomingHits to its unit's incomingHitsModifier and writes the result into the
 * ref value. A hit must pass a test of its kind and one of the unit's shield; then AlterHitsDamage
 * scales it, unless that is switched off, and the follow-ups run. A derived class can change the
 * calculation by overriding AlterHitsDamage alone.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Scales the hits that its unit takes from now on, before shields and armour.</summary>
public class SpecialEffect_IncomingHitsModifier : HookEffect
{
    const float Whole = 100;

    public AffectedHits affectedHits;
    public AssociatedUnitConditions associatedUnitConditions;
    public bool dontAlterDamageOnlyRunSpecialEffects;
    public List<SpecialEffectDetails> runSpecialEffects = [];

    /// <summary>
    /// The value 1 has no name here; it would fall to the default arm and count as Any.
    /// </summary>
    public enum AffectedHits { Any, OnlyNormalMeleeAttacks = 2, OnlyNormalRangedAttacks, OnlyAoeHits }

    public enum AssociatedUnitConditions { Always, OnlyWhenShielded }

    protected override void Hook(Unit owner) => owner.incomingHitsModifier += ModifyIncomingHits;

    public void ModifyIncomingHits(HitInfo hitInfo, ref float hitDamageAfterAlterations)
    {
        // Set before the first return, so that a hit filtered out keeps its full damage.
        hitDamageAfterAlterations = hitInfo.damage;
        if (manipulatedUnit == null) return;
        var counts = affectedHits switch
        {
            AffectedHits.OnlyNormalMeleeAttacks => hitInfo.IsNormalMeleeAttack(),
            AffectedHits.OnlyNormalRangedAttacks => hitInfo.IsNormalRangedAttack(),
            AffectedHits.OnlyAoeHits => hitInfo.IsAoe(),
            _ => true,
        };
        if (!counts) return;
        if (associatedUnitConditions == AssociatedUnitConditions.OnlyWhenShielded && !manipulatedUnit.health.Shielded()) return;
        if (!dontAlterDamageOnlyRunSpecialEffects) AlterHitsDamage(hitInfo, ref hitDamageAfterAlterations);
        // The effects aim at the unit that dealt the hit, but their place is above the one that
        // took it.
        RunFollowUps(runSpecialEffects, hitInfo.dealingUnit, manipulatedUnit.Transform.Position + Vector3.Up * FollowUpHeight);
    }

    /// <summary>A strength of -30 lets the unit take 70 % of the hit.</summary>
    public virtual void AlterHitsDamage(HitInfo hitInfo, ref float hitDamageAfterAlterations) =>
        hitDamageAfterAlterations = hitInfo.damage * (GetBaseEffectStrength() + Whole) / Whole;
}
