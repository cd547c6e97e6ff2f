/*
 * Fights with whatever weapon is worn in the primary slot, or with fists when there is none. Init
 * picks the weapon and copies its projectile, sound and clips, while reach and muzzle are read
 * from it on demand, so a change of weapon takes effect only through another Init. Targets come
 * from outside through SuggestEnemyToTarget or StartAttacking; the hero does not search for any.
 */
namespace Varkhold.Game.Units;

/// <summary>The hero's combat, which takes its reach, clips and sounds from the weapon that it holds.</summary>
public sealed class UnitCombat_Player : UnitCombat_Attacker
{
    /// <summary>
    /// Hits reach further than the distance at which an attack may begin, so a target that steps
    /// back from 1 to 1.75 is still struck.
    /// </summary>
    const float FistsAttackRange = 1, FistsHitRange = 1.75f;
    const float AggroBeyondAttackRange = 2.5f;

    /// <summary>One for each set in use, the fists included.</summary>
    public List<TupleWA> weaponAnimationSets = [];

    public Weapon? equippedWeaponGet { get; private set; }

    protected override Unit? currentTarget { get; set; }

    protected override Vector3 Muzzle => equippedWeaponGet != null ? equippedWeaponGet.projectileOffset : Vector3.Zero;

    protected override float MeleeHitRange => equippedWeaponGet != null ? equippedWeaponGet.hitRange : FistsHitRange;

    protected override CCGItem? ResponsibleCard => equippedWeaponGet;

    public override void Init(Unit unit)
    {
        // The base call sets the unit that the rest relies on. The unit must be a Player, and
        // weaponAnimationSets must already hold the chosen set, or First throws.
        base.Init(unit);
        var weapon = equippedWeaponGet = ((Player)unit).Worn<Weapon>(EquipmentSlot.Primary);
        (var set, projectileTemplate, weaponSoundType) = weapon != null
            ? (weapon.animationSet, weapon.projectile, weapon.weaponSoundType)
            : (WeaponAnimationSet.Fists, null, WeaponSoundType.Blackjack);
        attackAnimations = weaponAnimationSets.First(pair => pair.item1 == set).item2;
    }

    public override void SuggestEnemyToTarget(
        Unit? target, int aoeAggroLayer = 0, TargetRefocusInterest refocusInterest = TargetRefocusInterest.DontCare)
    {
        // Each suggestion is obeyed at once, whatever its interest, and null drops the target
        // along with the attack under way.
        currentTarget = target;
        if (target == null) me.animations.CancelAttack();
    }

    public override Unit? CurrentEnemyOfInterest() => currentTarget;

    public override bool IsInAggroRange(Unit? target) => IsWithin(GetAttackRange() + AggroBeyondAttackRange, target);

    public override float GetAttackRange() => equippedWeaponGet != null ? equippedWeaponGet.attackRange : FistsAttackRange;

    public override bool IsCloseEnoughToAttack(Unit? target) =>
        IsWithin(GetAttackRange(), target) && HasClearShot(Transform.Position, target);

    public override void AttackFunctionality() => ResolveAttack();

    /// <summary>
    /// Worked out from the current attack bonus on each call, so it replaces the figure stored by
    /// the base Init. Pets take their share from it too.
    /// </summary>
    public override float GetBaseDamagePerHit() => UnitsSettings.AttackToDamage_Player(me.temporaryProperties.GetBonusAttack());

    /// <summary>The attack clips of a kind of weapon.</summary>
    public sealed class TupleWA(WeaponAnimationSet set, params Clip[] clips)
        : Foundation.Tuple<WeaponAnimationSet, Clip[]>(set, clips);
}
