using System.Diagnostics.CodeAnalysis;

namespace Varkhold.Game.Units;

/// <summary>How the hero and the monsters alike prepare a normal attack and carry it out.</summary>
public abstract partial class UnitCombat_Attacker : UnitCombat
{
    /// <summary>None for a unit that does not shoot.</summary>
    public Projectile? projectileTemplate;

    readonly AttackInfo attackInfo = new();
    readonly List<SpecialEffectDetails> queuedAttackEffects = [];
    bool nextNormalAttacksDamageDisabled;
    float alteredAttackDamageForNextAttack;

    public override bool isMelee => !isRanged;

    public override bool isRanged => projectileTemplate != null;

    protected float lastTimeAttackStarted { get; private set; } = float.NegativeInfinity;

    protected abstract Unit? currentTarget { get; set; }

    /// <summary>Where a projectile starts, for a unit at the origin that aims along z.</summary>
    protected abstract Vector3 Muzzle { get; }

    protected abstract float MeleeHitRange { get; }

    /// <summary>The card that hits are put down to, and whose numbers they carry.</summary>
    protected abstract CCGItem? ResponsibleCard { get; }

    /// <summary>What an attack that is neither a blow nor a shot does.</summary>
    protected virtual SpecialEffectDetails? AttackSpell => null;

    public override void StartAttacking(Unit? target)
    {
        if (target == null || me.animations.GetCurrentState() == UnitAnimations.State.Attack) return;
        currentTarget = target;
        me.animations.SetDesireToAttack(true);
    }

    public override void AlterNextAttack(float nextAttackDamage) => alteredAttackDamageForNextAttack = nextAttackDamage;

    public override void QueueAttackEffect(SpecialEffectDetails attackEffect, bool disableNextNormalAttacksDamage)
    {
        if (queuedAttackEffects.Exists(queued => queued.specialEffect == attackEffect.specialEffect &&
            queued.properties?.associatedCCGItem == attackEffect.properties?.associatedCCGItem)) return;
        nextNormalAttacksDamageDisabled |= disableNextNormalAttacksDamage;
        queuedAttackEffects.Add(attackEffect);
    }

    public override void NewAttackStarted()
    {
        lastTimeAttackStarted = Time.Now;
        var kind = isMelee ? AttackInfo.AttackType.Melee : isRanged ? AttackInfo.AttackType.Ranged
            : AttackInfo.AttackType.SpecialEffectBased;
        attackInfo.Reset(me, currentTarget, TakeBaseDamage(), me.animations.GetAttackAnimClip(), kind,
            isMelee ? MeleeHitRange : 0, projectileTemplate, kind == AttackInfo.AttackType.SpecialEffectBased ? AttackSpell
                : null);

        attackInfo.AttachSpecialEffects(queuedAttackEffects);
        queuedAttackEffects.Clear();
        (attackInfo.baseDamageDisabled, nextNormalAttacksDamageDisabled) = (nextNormalAttacksDamageDisabled, false);

        attackInfo.critProc = MyMath.RandomProc(me.temporaryProperties.GetCritChance());
        attackInfo.stunProc = MyMath.RandomProc(me.temporaryProperties.GetStunChance());
        attackInfo.markProc = MyMath.RandomProc(me.temporaryProperties.GetMarkChance());
        me.RunPreAttackModifiers(attackInfo);
        me.animations.RefreshAttackAnim(attackInfo.attackAnimation);
    }

    public override bool MoveNearerTest_CanAttackFrom(Vector3 position, Unit? target) =>
        target != null && isRanged && HasClearShot(position, target);

    protected bool IsWithin(float range, [NotNullWhen(true)] Unit? target) =>
        target != null && SquaredDistanceTo(target) <= range * range;

    protected float SquaredDistanceTo(Unit unit) => Vector3.DistanceSquared(Transform.Position, unit.Transform.Position);

    /// <summary>True for a unit that does not shoot.</summary>
    protected bool HasClearShot(Vector3 position, Unit target) =>
        projectileTemplate == null || me.HasUnobstructedLineOfShootingToTarget(
        position, Muzzle, target, Projectile.GetTargetPos(me, target, Muzzle.Y), projectileTemplate.hitTriggerRadius);

    /// <summary>An altered damage waits for an attack that deals any.</summary>
    float TakeBaseDamage()
    {
        if (nextNormalAttacksDamageDisabled) return 0;
        var altered = alteredAttackDamageForNextAttack;
        alteredAttackDamageForNextAttack = 0;
        return altered != 0 ? altered : me.GetTotalDamage();
    }
}
