/*
 * Carries out the attack that NewAttackStarted has written into the shared attackInfo, which must
 * therefore have run first. ResolveAttack settles the target and branches on the attack type into
 * a swing, a shot or a spell. Swings and shots both deliver the damage, the attached effects and
 * the stun and mark results rolled at the start, a swing directly and a shot by loading them into
 * its projectiles.
 */
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Units;

public abstract partial class UnitCombat_Attacker
{
    const float MaxHitAngle = 60;

    SpecialEffectProperties? ResponsibleProperties =>
        ResponsibleCard != null ? ResponsibleCard.GetSpecialEffectProperties() : null;

    protected void ResolveAttack()
    {
        // A target noted when the attack started is kept even if the unit has since turned to
        // another; the current one only fills a gap.
        if (attackInfo.targetUnit == null) attackInfo.targetUnit = currentTarget;
        var target = attackInfo.targetUnit;
        if (target == null) return;

        if (attackInfo.attackType == AttackInfo.AttackType.Melee) Swing(target);
        else if (attackInfo.attackType == AttackInfo.AttackType.Ranged) Shoot(target);
        else if (attackInfo.specialEffectDetails is { } spell) Cast(spell, target);
    }

    void Swing(Unit target)
    {
        // Tested only now, as the target may have moved since the attack started. A miss still
        // runs the attached effects, with no target, and they are not queued again.
        if (!IsWithin(attackInfo.meleeHitRange, target) ||
            me.movement.GetAngleTowards(target.Transform.Position - Transform.Position) > MaxHitAngle)
        {
            AudioManager.PlayAt(attackMissSound, Transform.Position);
            RunAttachedEffects(null);
            return;
        }
        if (!attackInfo.baseDamageDisabled) Strike(target);
        RunAttachedEffects(target);
        if (attackInfo.stunProc) Trait.Stun.ApplyOn(me, target);
        if (attackInfo.markProc) Trait.Mark.ApplyOn(me, target);
    }

    void Strike(Unit target)
    {
        // The place is read before GotHit, so the indicator appears where the target was struck,
        // whatever the hit does to it.
        var (place, damage) = (target.Transform.Position, attackInfo.baseDamage);
        // The bonus comes from the unit's total damage, not from an altered one: with a total of
        // 10 and a multiplier of 2, an altered damage of 50 becomes 60, not 100.
        if (attackInfo.critProc) damage += me.GetTotalDamage() * (me.temporaryProperties.GetOnCritDamageMultiplier() - 1);
        var sound = CombatAudioController.GetHitSoundOn(target, weaponSoundType);
        target.GotHit(new HitInfo(damage, me, target, HitInfo.HitType.Melee, ResponsibleCard, ResponsibleProperties, sound));
        if (!attackInfo.critProc) return;
        me.SpecialEffectEventTriggered(TriggerEvent.OnCrit, target);
        Global.ShowIndicator(Global.critIndicator, place);
    }

    void RunAttachedEffects(Unit? target)
    {
        foreach (var effect in attackInfo.attachedSpecialEffects) effect.ExecuteEffect(me, target, null);
    }

    void Shoot(Unit target)
    {
        if (attackInfo.projectileTemplate == null) return;
        var count = me.temporaryProperties.GetBonusBasicUnitPropertyValueI(BasicUnitProperty.AddedNormalAttackProjectiles) + 1;
        var facing = me.movement.directionalTransform;
        // Flattening the direction keeps a target on higher or lower ground from tilting the
        // muzzle offset.
        var start = facing.Position + Quaternion.LookRotation((target.Transform.Position - Transform.Position).Flat) * Muzzle;
        for (var i = 0; i < count; i++)
        {
            var projectile = Instantiate(attackInfo.projectileTemplate, start, facing.Rotation);
            // For i from 0 to 4 this gives 0, -1, 1, -2, 2, so five projectiles fly at 0, -15, 15,
            // -30 and 30 degrees.
            var placeInFan = (i + 1) / 2 * (i % 2 == 1 ? -1 : 1);
            Aim(projectile, target, placeInFan * MULTIPLE_PROJECTILES_DEG_DEVIATION);
            Load(projectile);
        }
    }

    void Aim(Projectile projectile, Unit target, float degreesAside)
    {
        // SetTarget has to come before the next step, which reads targetPos to turn the flight
        // path aside.
        projectile.SetTarget(me, target, Muzzle.Y);
        var way = Quaternion.AngleAxis(degreesAside, Vector3.Up) * (projectile.targetPos - projectile.Transform.Position);
        projectile.Transform.Rotation = Quaternion.LookRotation(way);
    }

    /// <summary>A projectile rolls for its own critical hit, on impact.</summary>
    void Load(Projectile projectile)
    {
        // A chance of 30 leaves 70 to be destroyed on a hit, and 100 or more leaves 0. Below 1,
        // destroyOnHit is set instead.
        var penetration = me.temporaryProperties.GetBonusBasicUnitPropertyValueI(BasicUnitProperty.ProjectilePenetrationChance);
        projectile.destroyOnHit = penetration < 1;
        if (penetration >= 1) projectile.chanceToDestroyOnHit = Math.Clamp(100 - penetration, 0, 100);
        projectile.SetDamage(me, me.affiliation, ResponsibleCard, attackInfo.baseDamageDisabled ? 0 : attackInfo.baseDamage,
            ResponsibleProperties, DamagingObject.DamageType.RegularAttack, weaponSoundType);
        projectile.Infuse(attackInfo.attachedSpecialEffects);
        if (attackInfo.stunProc) Trait.Stun.Infuse(projectile);
        if (attackInfo.markProc) Trait.Mark.Infuse(projectile);
    }

    void Cast(SpecialEffectDetails spell, Unit target)
    {
        spell.SetProperties(me.unitCardProperties, me, me.affiliation);
        spell.ExecuteEffect(me, target, target.Transform.Position);
    }
}
