namespace Varkhold.Game.Abilities;

/// <summary>Something that a unit performs, perhaps on another unit or at a place.</summary>
[ComponentInterface]
public interface IAbility
{
    void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos);
}
