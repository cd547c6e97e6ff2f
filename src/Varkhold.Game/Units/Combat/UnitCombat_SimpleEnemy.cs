/*
 * Supplies the ranges, line tests and timing for units that strike, shoot or cast. A projectile
 * template makes the unit ranged, specialEffectBasedAttack makes it a caster, and with neither it
 * is melee. The answers about range and delay tell a caller whether an attack may begin; when its
 * clip reaches the hit, AttackFunctionality raises the event and resolves the attack.
 */
namespace Varkhold.Game.Units;

/// <summary>The combat of monsters and pets: they strike, shoot or cast, and choose their own targets.</summary>
public sealed partial class UnitCombat_SimpleEnemy : UnitCombat_Attacker
{
    /// <summary>How far a target may have stepped out of range and still be hit.</summary>
    const float HitRangeMargin = 0.65f;
    const float SpellHeight = 0.7f, SpellRadius = 0.2f;

    public float aggroRange = 10;

    /// <summary>It backs away from a nearer target, until it has gone without attacking for some seconds.</summary>
    public float minAttackRange, timeBeforeIgnoringMinAttackRange = 2;

    /// <summary>Replaced by the card's.</summary>
    public float maxAttackRange = 1;
    public Vector3 projectileOffset = new(0, 1.5f, 0.6f);
    public bool specialEffectBasedAttack, specialEffectRequiresDirectLineOfShooting;
    public SpecialEffectDetails? attackSpecialEffect;

    /// <summary>
    /// A unit that may attack from 1 away still hits at up to 1.65.
    /// </summary>
    public float maxHitRange => maxAttackRange + HitRangeMargin;

    public bool isCaster => specialEffectBasedAttack;

    /// <summary>
    /// NewAttackStarted asks for melee first and ranged second, so a unit with both a projectile
    /// and the caster flag shoots.
    /// </summary>
    public override bool isMelee => !isRanged && !isCaster;

    protected override Vector3 Muzzle => projectileOffset;

    protected override float MeleeHitRange => maxHitRange;

    protected override CCGItem ResponsibleCard => me;

    protected override SpecialEffectDetails? AttackSpell => attackSpecialEffect;

    public override void Init(Unit unit)
    {
        base.Init(unit);
        // The configured range stays when there is no card or the card gives no range.
        maxAttackRange = unit.unitCardProperties?.attackRange ?? maxAttackRange;
    }

    /// <summary>
    /// The delay runs from the start of the last attack, not its end. Before the first attack that
    /// time is negative infinity, so nothing holds it back.
    /// </summary>
    public override bool IsAbleToAttack(Unit? target) => Time.Now >= lastTimeAttackStarted + minAttackDelay;

    public override float GetAggroRange() => aggroRange;

    public override bool IsInAggroRange(Unit? target) => IsWithin(aggroRange, target);

    public override float GetAttackRange() => maxAttackRange;

    /// <summary>
    /// A shooter needs a clear path for its projectile and a caster a line to its target, whereas a
    /// melee unit needs only the distance.
    /// </summary>
    public override bool IsCloseEnoughToAttack(Unit? target) =>
        target != null && (!isRanged || HasClearShot(Transform.Position, target)) && (!isCaster || CanCastOn(target)) &&
        IsWithin(maxAttackRange, target);

    public override bool MoveNearerTest_CanAttackFrom(Vector3 position, Unit? target) => isRanged
        ? base.MoveNearerTest_CanAttackFrom(position, target)
        : isCaster && target != null && me.HasUnobstructedLineOfSightToTarget(target);

    /// <summary>
    /// With a minimum range of 4 and a last attack at time 10, a target 3 away is too near until 12
    /// and is accepted from then on. A minimum of 0 turns the test off.
    /// </summary>
    public override bool IsFarEnoughToAttack(Unit? target) =>
        target == null || minAttackRange <= 0 || lastTimeAttackStarted + timeBeforeIgnoringMinAttackRange <= Time.Now ||
        SquaredDistanceTo(target) >= minAttackRange * minAttackRange;

    public override void AttackFunctionality()
    {
        // OnAttack is raised before the blow, shot or spell is carried out.
        base.AttackFunctionality();
        ResolveAttack();
    }

    bool CanCastOn(Unit target)
    {
        // Plain sight is enough unless the spell must fly straight; then a path 0.2 in radius,
        // raised by 0.7 at both ends, has to be free.
        if (!specialEffectRequiresDirectLineOfShooting) return me.HasUnobstructedLineOfSightToTarget(target);
        var lift = Vector3.Up * SpellHeight;
        return me.HasUnobstructedLineOfShootingToTarget(
            Transform.Position, lift, target, target.Transform.Position + lift, SpellRadius);
    }
}
