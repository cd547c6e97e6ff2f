namespace Varkhold.Game.Abilities;

/// <summary>Frees the caster of its debuffs, and keeps new ones off for a time.</summary>
public sealed class SpecialAbility_PurgeDebuffs : SpecialAbility
{
    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        associatedUnit.temporaryProperties.RemovePropertyModifiers(static modifier => modifier.GetAssociatedTrait().IsDebuff());
        Trait.DebuffImmunity.ApplyOn(associatedUnit, associatedUnit);
    }
}
