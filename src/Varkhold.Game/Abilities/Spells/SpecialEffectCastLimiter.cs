namespace Varkhold.Game.Abilities;

/// <summary>A further condition on a monster's spell.</summary>
public abstract class SpecialEffectCastLimiter : Component
{
    public abstract bool CanCast(Unit associatedUnit, Unit targetUnit);
}
