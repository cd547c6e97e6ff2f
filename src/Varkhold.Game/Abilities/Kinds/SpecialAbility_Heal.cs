namespace Varkhold.Game.Abilities;

/// <summary>Heals the caster by a percentage of its greatest health.</summary>
public sealed class SpecialAbility_Heal : SpecialAbility
{
    public int effectId;

    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        associatedUnit.health.HealPercentage(Numbers.GetSpecialEffectStrength_Raw(effectId), Representative, associatedUnit);
    }
}
