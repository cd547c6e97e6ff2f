namespace Varkhold.Game.Abilities;

/// <summary>A small behaviour that is told whenever the effect on its object has run.</summary>
public abstract class AddedSpecialEffectFunctionality : Component
{
    protected abstract void SpecialEffectExecuted(
        SpecialEffectDetails? effectDetails, Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos);

    protected override void OnCreate() =>
        RequireComponent<SpecialEffect>().addedSpecialEffectFunctionality += SpecialEffectExecuted;
}
