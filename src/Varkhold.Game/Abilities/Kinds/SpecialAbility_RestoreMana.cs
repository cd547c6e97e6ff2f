namespace Varkhold.Game.Abilities;

/// <summary>Trades a percentage of the caster's health for charge on all its cards.</summary>
public sealed class SpecialAbility_RestoreMana : SpecialAbility
{
    public int effectId_addedMana, effectId_removedHealth = 1;

    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        associatedUnit.health.UseHealthPercentage(Numbers.GetSpecialEffectStrength_Raw(effectId_removedHealth));
        associatedUnit.AddManaToAbilities(Numbers.GetSpecialEffectStrength_Raw(effectId_addedMana));
    }
}
