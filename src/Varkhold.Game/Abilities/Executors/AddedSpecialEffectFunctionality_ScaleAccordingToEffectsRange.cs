namespace Varkhold.Game.Abilities;

/// <summary>Makes the effect's object as large as its range.</summary>
public sealed class AddedSpecialEffectFunctionality_ScaleAccordingToEffectsRange : AddedSpecialEffectFunctionality
{
    protected override void SpecialEffectExecuted(
        SpecialEffectDetails? effectDetails, Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (effectDetails != null) Transform.LocalScale = Vector3.One * effectDetails.GetEffectRange();
    }
}
