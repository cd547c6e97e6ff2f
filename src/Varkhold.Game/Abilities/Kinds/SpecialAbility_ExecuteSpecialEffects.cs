namespace Varkhold.Game.Abilities;

/// <summary>Runs a list of effects, at once or with pauses.</summary>
public sealed class SpecialAbility_ExecuteSpecialEffects : SpecialAbility
{
    public List<SpecialEffectDetails> specialEffects = [];

    /// <summary>Game seconds before the effect of the same index, from X to Y.</summary>
    public Vector2[] delays = [];

    public override bool shouldBeInstantiatedDuringCast => instantiateDuringCast || Pauses.Any(delays);

    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        if (Pauses.Any(delays)) StartRoutine(Pauses.Between(specialEffects, delays, ExecuteSEffect));
        else specialEffects.ForEach(ExecuteSEffect);
    }
}
