/*
 * Execute turns the aim into a flat direction and a distance, then calls StartMove. Subclasses
 * override StartMove to do the actual moving and call EndMove when it is over, since nothing here
 * does. The base versions of both show the visuals and tell the hero, so overrides must call them.
 * Range and Distance give subclasses the limits of the move.
 */
namespace Varkhold.Game.Abilities;

/// <summary>The card that moves the hero to a place. It is invulnerable on the way.</summary>
public abstract class MovementSkill : ChargedCard
{
    public string castSound = "";

    /// <summary>The hero carries these while the skill is equipped.</summary>
    public List<SpecialEffectDetails> specialEffects = [];
    public DelayedDespawn? startVisualEffect, endVisualEffect;

    protected Vector3 dashDir;

    float distToTargetPos = 1;

    public override CastableAbilityType castableAbilityType => CastableAbilityType.MovementSkill;

    public override bool fixedCastAnimSpeed => true;

    public override bool shouldBeInstantiatedDuringCast => true;

    protected override string CastSound => castSound;

    protected float Range => Numbers.GetSpecialEffectRange(0);

    /// <summary>As far as was aimed, within the card's range.</summary>
    protected float Distance => Math.Min(Range, distToTargetPos);

    public override bool LoadCardProperties()
    {
        // Without a record for the identifier the load fails before any equipment or charge values
        // are set.
        if (!base.LoadCardProperties() || CCGItemsManager.GetMovementSkillProperties(identifier) is not { } record) return false;
        LoadEquipmentProperties(record);
        LoadCharge(record.castCost, record.castCount);
        return true;
    }

    public override int[]? GetPacksAvailabilityWithoutSettingTemplateDirty() =>
        CCGItemsManager.GetMovementSkillProperties(identifier)?.packsAvailability;

    public override EquipmentSlot GetEquipmentSlot() => EquipmentSlot.MovementSkill;

    public override List<SpecialEffectDetails> GetEquipmentsPassiveSpecialEffects() => specialEffects;

    public override bool AllowsMovement() => true;

    /// <summary>
    /// Any aim is accepted, however far, because Distance shortens the move instead: with a range
    /// of 5, an aim at 12 moves 5 and an aim at 3 moves 3.
    /// </summary>
    public override float CastRange() => float.PositiveInfinity;

    public override bool Casting_InstantCast() => false;

    public override bool Casting_SupportsFloorTargeting() => true;

    public override bool Casting_SupportsUnitTargeting() => true;

    public override bool Casting_OnlyUnitTargeted() => false;

    public override bool Casting_RequiresClearLineOfSight() => false;

    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        // With neither a position nor a unit the subtraction yields null, and the way becomes
        // zero.
        var way = (targetPos ?? SpecialEffectDetails.PositionOf(anotherUnit)) - associatedUnit.Transform.Position ?? Vector3.Zero;
        // The length includes the height difference, while the direction drops it: a way of (3, 4,
        // 0) gives a distance of 5 along (1, 0, 0).
        distToTargetPos = way.Length();
        StartMove(way.Flat.Normalized);
    }

    /// <summary>The direction is horizontal and one unit long.</summary>
    protected virtual void StartMove(Vector3 direction)
    {
        dashDir = direction;
        // Uses the hero's current position, so an override that moves the hero at once has to call
        // the base first.
        Global.ShowEffect(startVisualEffect, associatedUnit.Transform.Position, Quaternion.LookRotation(direction));
        if (associatedUnit is Player hero) hero.MovementSkillStarted(this, direction);
    }

    protected virtual void EndMove()
    {
        if (associatedUnit is Player hero)
        {
            hero.brain.CancelAllPlannedActions();
            hero.MovementSkillEnded(this);
        }
        Global.ShowEffect(endVisualEffect, associatedUnit.Transform.Position, associatedUnit.Transform.Rotation);
    }
}
