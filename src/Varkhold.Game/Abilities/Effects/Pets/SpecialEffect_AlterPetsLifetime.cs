namespace Varkhold.Game.Abilities;

/// <summary>Adds its strength, in seconds, to the life of a unit that was summoned for a time.</summary>
public sealed class SpecialEffect_AlterPetsLifetime : SpecialEffect
{
    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        if (Target == null) return false;
        if (Target.SceneObject.TryGetComponent<DelayedDestroy>(out var timer))
            timer.AlterDuration_AddTime(GetBaseEffectStrength());
        return true;
    }
}
