/*
 * Subscribes ModifyIncomingHeal to its unit's healingModifiers; the method takes a heal and
 * returns the one to use instead. A heal that fails the filter comes back unchanged and runs no
 * follow-ups, while one that passes is changed first and then runs them on the healed unit.
 * OnCreate parses the conditions that the filter reads.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Adds to or scales the heals that its unit receives from now on.</summary>
public sealed class SpecialEffect_HealingModifier : HookEffect
{
    const float Whole = 100;

    public HealingModification healingModification = HealingModification.AddPercentage;
    public AffectedHealing affectedHealing;
    public string responsibleObjectConditions = "";
    public List<SpecialEffectDetails> runSpecialEffects = [];

    IntercardCondition[]? responsibleObjectConditions_;

    public enum HealingModification { None, AddAbsoluteValue, AddPercentage, Multiply }

    public enum AffectedHealing { Any, SpecifiedByResponsibleObjectConditions }

    protected override void Hook(Unit owner) => owner.healingModifiers += ModifyIncomingHeal;

    /// <summary>Gives the changed heal.</summary>
    public float ModifyIncomingHeal(float heal, EngineObject? responsibleObject, Unit? responsibleUnit)
    {
        if (manipulatedUnit == null) return heal;
        // ByEquipment refuses a null responsibleObject, so a heal without one passes only under
        // Any.
        if (affectedHealing == AffectedHealing.SpecifiedByResponsibleObjectConditions &&
            !HookFilters.ByEquipment(responsibleObject, responsibleObjectConditions, ref responsibleObjectConditions_))
            return heal;
        var strength = GetBaseEffectStrength();
        // With a heal of 50 and a strength of 20, AddAbsoluteValue gives 70, AddPercentage 60 and
        // Multiply 10; under Multiply it takes a strength of 100 to leave the heal as it is.
        heal = healingModification switch
        {
            HealingModification.AddAbsoluteValue => heal + strength,
            HealingModification.AddPercentage => (strength + Whole) / Whole * heal,
            HealingModification.Multiply => strength / Whole * heal,
            _ => heal,
        };
        RunFollowUps(runSpecialEffects, manipulatedUnit, manipulatedUnit.Transform.Position);
        return heal;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CardConditions.Parse(responsibleObjectConditions, ref responsibleObjectConditions_);
    }
}
