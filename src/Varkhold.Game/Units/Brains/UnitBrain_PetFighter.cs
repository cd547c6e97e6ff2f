namespace Varkhold.Game.Units;

/// <summary>A summoned fighter that keeps to its owner while there is nobody to fight.</summary>
public sealed class UnitBrain_PetFighter : UnitBrain_SimpleEnemy
{
    public float closeFollowRange = 2;

    [NotCopied]
    public Unit? ownerUnit { get; private set; }

    /// <summary>The card that summoned the pet, else its own. The owner limits its pets of each origin.</summary>
    [NotCopied]
    public string petOriginIdentifier { get; set; } = "";

    public override void Init(Unit unit)
    {
        base.Init(unit);
        if (petOriginIdentifier == "") petOriginIdentifier = unit.identifier;
        if (SceneObject.TryGetComponent<DelayedDestroy>(out var lifetime)) lifetime.preDestroyListener += health.Expired;
        unit.ownerUnit = ownerUnit;
    }

    public void SetOwnerUnit(Unit? owner)
    {
        ownerUnit = owner;
        if (me != null) me.ownerUnit = owner;
    }

    protected override void Tick_Walking()
    {
        if (ownerUnit == null) base.Tick_Walking();
        else if (Vector3.Distance(Transform.Position, ownerUnit.Transform.Position) > closeFollowRange)
            WalkTo(ownerUnit.Transform.Position);
        else movement.Stop();
    }
}
