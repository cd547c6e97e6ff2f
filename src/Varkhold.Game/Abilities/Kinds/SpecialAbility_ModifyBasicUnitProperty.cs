/*
 * Each cast reads strength and duration from the card's numbers and hands them to the caster's
 * temporaryProperties as a timed modifier, which this class does not track afterwards.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Changes one of the caster's properties for a time.</summary>
public sealed class SpecialAbility_ModifyBasicUnitProperty : SpecialAbility
{
    public int effectId;
    public string statusEffectIdentifier = "debuff";
    public SceneObject? indicator;
    public BasicUnitProperty propertyToModify;
    public float indicatorLingerTime;

    /// <summary>
    /// The modifier goes on the caster even when a target is given; target and position only reach
    /// the base call.
    /// </summary>
    public override void Execute(Unit associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        base.Execute(associatedUnit, anotherUnit, targetPos);
        var (strength, duration) = (Numbers.GetSpecialEffectStrength_Raw(effectId), Numbers.GetSpecialEffectDuration(effectId));
        associatedUnit.temporaryProperties.AddPropertyModifier(
            new TimedBasicUnitPropertyModifier(
                associatedUnit, statusEffectIdentifier, propertyToModify, strength, duration, indicator)
            {
                indicatorLingerTime = indicatorLingerTime,
            });
    }
}
