namespace Varkhold.Game.Abilities;

/// <summary>Stands on an object that an attack clip spawns, and may hang it on the attacker.</summary>
public sealed class BasicAbility : Ability, IAbility
{
    public void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        this.associatedUnit = associatedUnit;
        if (parentToUnit) Transform.SetParent(associatedUnit.Transform);
    }
}
