namespace Varkhold.Game.Units;

/// <summary>Alters a unit's normal attacks as they begin.</summary>
[ComponentInterface]
public interface IPreAttackModifier
{
    /// <summary>Lower values run earlier.</summary>
    int GetPreAttackModifiersOrderOfExecution();

    void ModifyAttack(AttackInfo attackInfo);
}
