namespace Varkhold.Game.Abilities;

/// <summary>
/// Watches for one trait being applied to its unit, or by it, runs its effects then, and by default stops the trait.
/// </summary>
public sealed class SpecialEffect_TraitManipulator : HookEffect
{
    public TraitApplyDirection traitApplyDirection;
    public Trait invokingTrait = Trait.Fury;
    public bool interruptOriginalTraitApplication = true;
    public List<SpecialEffectDetails> runSpecialEffects = [];

    /// <summary>While its effects run, since one of them may apply the very trait that it watches.</summary>
    bool intercepting;

    public enum TraitApplyDirection { AppliedOnMe, AppliedByMe }

    /// <summary>True stops the application.</summary>
    public bool InterceptTraitApplication(Trait trait, Unit? inflictingUnit, Unit targetUnit)
    {
        if (manipulatedUnit == null || trait != invokingTrait || intercepting) return false;
        var watched = traitApplyDirection == TraitApplyDirection.AppliedOnMe ? targetUnit : inflictingUnit;
        if (watched != manipulatedUnit) return false;
        intercepting = true;
        foreach (var effect in runSpecialEffects)
            RunNested(effect, manipulatedUnit, targetUnit, manipulatedUnit.Transform.Position);
        intercepting = false;
        return interruptOriginalTraitApplication;
    }

    protected override void Hook(Unit owner) => owner.traitApplicationInterceptors += InterceptTraitApplication;
}
