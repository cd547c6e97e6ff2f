namespace Varkhold.Game.Abilities;

/// <summary>A killing modifier that acts only while the manipulated unit is free of a trait.</summary>
public sealed class SpecialEffect_PR_01_052 : SpecialEffect_KillingModifier
{
    public Trait manipulatedUnitMustNotBeAffectedBy = Trait.Rage;

    public override void ModifyKill(HitInfo hitInfo)
    {
        if (manipulatedUnit != null && !manipulatedUnit.temporaryProperties.AffectedByTrait(manipulatedUnitMustNotBeAffectedBy))
            base.ModifyKill(hitInfo);
    }
}
