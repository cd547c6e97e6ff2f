using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Units;

/// <summary>A unit's rhythm of attack, its damage and its answers about range. By itself it never attacks.</summary>
public abstract class UnitCombat : Component
{
    public const float ANIM_FRAMES_PER_1_SECOND = 30;
    public const float MULTIPLE_PROJECTILES_DEG_DEVIATION = 15;

    public Clip[] attackAnimations = [];
    public bool canRepeatAnimations = true;

    /// <summary>The length of the attack clips at speed 1.</summary>
    public int attackAnimFrames = 15;
    public float minAttackDelay;
    public WeaponSoundType weaponSoundType = WeaponSoundType.Unknown;
    public string attackMissSound = "", aggroSound = "";

    /// <summary>Despite the name, true is what subjects the aggro sound to the limiter.</summary>
    public bool ignoreAggroSoundsLimits;

    float defaultAttackAnimSpeed = 1, baseDamagePerHit;

    public enum UnitCombatInteraction { DealtDamageTo, GotHitBy }

    public enum TargetRefocusInterest { DontCare, StronglySuggest, ForceFocus }

    /// <summary>At the card's own speed, without bonuses.</summary>
    public float realTimeBetweenAttacks { get; private set; }

    public virtual bool isMelee => false;

    public virtual bool isRanged => false;

    protected Unit me { get; private set; } = null!;

    /// <summary>The unit has never had a target.</summary>
    protected bool firstAggro { get; private set; } = true;

    /// <summary>A pet's attack strength is a percentage of the hero's damage.</summary>
    float DamagePerSecond => me.brain is not UnitBrain_PetFighter pet ? UnitsSettings.AttackToDPS_Units(me.CardAttack)
        : pet.ownerUnit is Player hero ? hero.combat.GetBaseDamagePerHit() * me.CardAttack / 100 : 0;

    public virtual void Init(Unit unit)
    {
        me = unit;
        defaultAttackAnimSpeed = unit.CardAttackSpeed;
        baseDamagePerHit = Maths.Ratio(DamagePerSecond, CalculateBaseHitsPerSecond(defaultAttackAnimSpeed));
    }

    public float CalculateBaseHitsPerSecond(float attackAnimSpeed)
    {
        realTimeBetweenAttacks = Math.Max(attackAnimFrames / ANIM_FRAMES_PER_1_SECOND / attackAnimSpeed, minAttackDelay);
        return Maths.Ratio(1, realTimeBetweenAttacks);
    }

    public void RefreshCurrentAttackSpeed()
    {
        if (me == null) return;
        me.animations.SetAttackSpeed(
            defaultAttackAnimSpeed * UnitsSettings.AttackSpeedToSpeedMultiplier(me.GetTotalAttackSpeed()) *
            me.temporaryProperties.GetAddedPercentMultiplier(BasicUnitProperty.AddedBaseAttackSpeedMultiple));
    }

    public void PlayAttackSound() =>
        AudioManager.PlayAt(CombatAudioController.GetAttackSound(weaponSoundType), Transform.Position);

    public void PlayAggroSound() => CombatAudioController.PlayAggroSound(aggroSound, Transform, ignoreAggroSoundsLimits);

    public virtual void SuggestEnemyToTarget(
        Unit? target, int aoeAggroLayer = 0, TargetRefocusInterest refocusInterest = TargetRefocusInterest.DontCare)
    {
    }

    public virtual void InteractedWithUnit(UnitCombatInteraction interaction, Unit? anotherUnit) { }

    public virtual Unit? CurrentEnemyOfInterest() => null;

    public virtual bool IsAbleToAttack(Unit? target) => true;

    public virtual float GetAggroRange() => 1;

    public virtual bool IsInAggroRange(Unit? target) => true;

    public virtual float GetAttackRange() => 1;

    public virtual bool IsCloseEnoughToAttack(Unit? target) => true;

    public virtual bool MoveNearerTest_CanAttackFrom(Vector3 position, Unit? target) => false;

    public virtual bool IsFarEnoughToAttack(Unit? target) => true;

    /// <summary>Only raises the wish; the animation then calls <see cref="NewAttackStarted"/>.</summary>
    public virtual void StartAttacking(Unit? target) { }

    public virtual void NewAttackStarted() { }

    /// <summary>The attack clip has reached its hit.</summary>
    public virtual void AttackFunctionality() => me.SpecialEffectEventTriggered(TriggerEvent.OnAttack);

    /// <summary>The next attack deals this in place of the unit's damage. 0 takes it back.</summary>
    public virtual void AlterNextAttack(float nextAttackDamage) { }

    public virtual void QueueAttackEffect(SpecialEffectDetails attackEffect, bool disableNextNormalAttacksDamage) { }

    public virtual float GetBaseDamagePerHit() => baseDamagePerHit;

    public virtual int GetBaseAttackSpeed() => 0;

    protected void RecordFirstAggro()
    {
        firstAggro = false;
        if (me.affiliation.EnemiesWith(Affiliation.Player))
            Controls_DungeonPlayer.playthroughDetails.HostileUnitFirstRegisteredPlayer(me);
    }

    protected void AlertNeighbours(Unit target, int aoeAggroLayer) =>
        ObjectsArrivalEffectController.AoEAggroHostileUnits(Transform.Position, aoeAggroLayer, target);
}
