/*
 * Gives each effect in the list this object's properties and then executes it with the interacting
 * unit, at the shrine's position; without such a unit or properties, no effect runs.
 */
namespace Varkhold.Game.Level;

/// <summary>A shrine: runs special effects on whoever uses it.</summary>
public sealed class InteractiveObject_SpecialEffectExecutor : InteractiveObject
{
    public List<SpecialEffectDetails> specialEffects = [];

    public override void InteractionEffect()
    {
        base.InteractionEffect();
        if (interactingUnit == null || interactiveObjectProperties == null) return;
        foreach (var effect in specialEffects)
        {
            effect.SetProperties(interactiveObjectProperties, null, Affiliation.Neutral);
            effect.ExecuteEffect(interactingUnit, interactingUnit, Transform.Position);
        }
    }
}
