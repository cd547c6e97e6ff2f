namespace Varkhold.Game.Abilities;

/// <summary>Runs a list of effects, at once or with pauses. The template's despawn delay must cover the pauses.</summary>
public sealed class SpecialEffect_ExecuteSpecialEffects : SpecialEffect
{
    public List<SpecialEffectDetails> specialEffects = [];

    /// <summary>Game seconds before the effect of the same index, from X to Y.</summary>
    public Vector2[] delays = [];

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        if (Pauses.Any(delays)) StartRoutine(Pauses.Between(specialEffects, delays, ExecuteSEffect));
        else
            foreach (var effect in specialEffects) ExecuteSEffect(effect);
        return true;
    }

    void ExecuteSEffect(SpecialEffectDetails sed) => RunNested(sed, associatedUnit, anotherUnit, targetPos, "executing");
}
