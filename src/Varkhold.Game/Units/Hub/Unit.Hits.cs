/*
 * Works out what a blow does to the unit it strikes and what the dealer gets from it. GotHit
 * gathers the dealer's bonuses, may reflect, lets the incoming modifiers change the damage, and
 * gives the result to the health component before the brain hears of it. DealtDamage is the
 * dealer's side and fires the hit effects for it and its owner. The short methods turn healing,
 * dodging and shields into trigger events.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Units;

public partial class Unit
{
    /// <summary>Where every blow enters, except poison and instant kills.</summary>
    public void GotHit(HitInfo hitInfo)
    {
        // Fires before the damage is known, so it also answers to blows that turn out to do
        // nothing.
        SpecialEffectEventTriggered(hitInfo.dealingUnit, TriggerEvent.OnReceivedAnyDamage);
        var (percent, flat) = DealersBonuses(hitInfo);
        // The mark's percentage is added to the dealer's, not multiplied with it.
        if (hitInfo.IsNormalAttack() && temporaryProperties.Marked())
            percent += TraitMethods.MARK_ADDED_NORMAL_ATTACKS_DAMAGE_PERCENT;
        if (hitInfo.dealingUnit != null && hitInfo.IsNormalMeleeAttack() &&
            MyMath.RandomProc(temporaryProperties.GetReflectChance()))
            Reflect(hitInfo.dealingUnit);

        // The percentage applies to the hit alone and the flat bonus is added unscaled: 20 damage
        // with 50 percent and 5 flat gives 5 + 20 * 150 / 100 = 35.
        var damage = flat + hitInfo.damage * (percent + 100) / 100;
        // Each modifier sees the damage as the previous one left it: if the first halves 35, the
        // second is given 17.5. With no subscribers the loop is empty.
        foreach (var alter in Delegate.EnumerateInvocationList(incomingHitsModifier))
            alter(hitInfo with { damage = damage }, ref damage);

        var received = health.GotHit(hitInfo with { damage = damage });
        // The brain gets the hit with its damage as first dealt, and beside it the amount that the
        // health component returned.
        brain.GotHit(hitInfo, received, hitInfo.dealingUnit);
        if (hitInfo.IsNormalAttack() && !IsDestructibleObject() && hitInfo.dealingUnit != null)
            ConsiderMinorOrb(hitInfo.dealingUnit);
    }

    /// <summary>The dealer's half of a hit. It is not told of one that a shield or invulnerability absorbed.</summary>
    public virtual void DealtDamage(HitInfo hitInfo)
    {
        brain.JustDealtDamage(hitInfo);
        if (hitInfo.IsNormalAttack())
        {
            SpecialEffectEventTriggered(hitInfo.targetUnit, TriggerEvent.OnHit);
            // The owner's effects receive the card behind the hit as details, so that they can
            // answer to the pets of a certain card.
            if (hitInfo.ownerOfDealingUnit != null)
                hitInfo.ownerOfDealingUnit.SpecialEffectEventTriggered(
                    hitInfo.targetUnit, TriggerEvent.OnPetHit, CardBehind(hitInfo));
        }
        // A normal attack that did no damage still counts as a hit above, but not as damage dealt.
        if (hitInfo.damage > 0) SpecialEffectEventTriggered(hitInfo.targetUnit, TriggerEvent.OnDealtAnyDamage);
    }

    public void JustGotHealed(Unit? responsibleUnit)
    {
        SpecialEffectEventTriggered(responsibleUnit, TriggerEvent.OnHealed);
        // Healing oneself fires both events.
        if (responsibleUnit == this) SpecialEffectEventTriggered(responsibleUnit, TriggerEvent.OnSelfHealed);
    }

    public void JustDodgedAnAttack(Unit? responsibleUnit) =>
        SpecialEffectEventTriggered(responsibleUnit, Transform.Position, TriggerEvent.OnDodge);

    public void JustGotStunned() => animations.SetMovementSpeed(0);

    public void JustGotRooted() => animations.SetMovementSpeed(0);

    public void JustGotShielded() => SpecialEffectEventTriggered(TriggerEvent.OnGotShielded);

    public void LastShieldJustGotDepleted(Unit? responsibleUnit) =>
        SpecialEffectEventTriggered(responsibleUnit, Transform.Position, TriggerEvent.OnAllShieldsDepleted);

    /// <summary>Only the hero has abilities to charge.</summary>
    public virtual void AddManaToAbilities(float amount) { }

    static CCGItem? CardBehind(HitInfo hitInfo) =>
        hitInfo.responsibleObjectsSpecialEffectProperties?.associatedCCGItemsRepresentativeCard;

    static (float Percent, float Flat) DealersBonuses(HitInfo hitInfo)
    {
        if (hitInfo.dealingUnit == null) return default;
        var (percent, flat) = (0f, 0f);
        // Bonuses add up: 10 percent with 2 flat and 20 percent with 0 flat give 30 percent and 2.
        foreach (var modifier in Delegate.EnumerateInvocationList(hitInfo.dealingUnit.damageDealingModifiers))
        {
            modifier(hitInfo, out var addedPercent, out var addedFlat);
            (percent, flat) = (percent + addedPercent, flat + addedFlat);
        }
        return (percent, flat);
    }

    void Reflect(Unit dealer)
    {
        SpecialEffectEventTriggered(dealer, dealer.Transform.Position, TriggerEvent.OnReflect);
        var damage = temporaryProperties.GetReflectDamage();
        // Sent as AoESpecial because only melee hits are reflected; as a melee hit it could bounce
        // between two reflecting units without end. It also gains nothing from a mark.
        dealer.GotHit(new HitInfo(damage, this, dealer, HitInfo.HitType.AoESpecial, this, GetSpecialEffectProperties()));
        Global.ShowIndicator(Global.reflectIndicator, dealer.Transform.Position);
    }

    /// <summary>
    /// The chance comes from the dealer's bonuses, but the orb falls where the struck unit stands.
    /// </summary>
    void ConsiderMinorOrb(Unit dealer) => Global.minorHealthOrb.ConsiderDropping(
        Transform.Position,
        dealer.temporaryProperties.GetBonusBasicUnitPropertyValue_raw(BasicUnitProperty.MinorHealthOrbOnHitChance));
}
