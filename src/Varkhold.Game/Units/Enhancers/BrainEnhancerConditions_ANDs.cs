/*
 * Asks the conditions in array order and stops at the first that fails, so an empty array counts
 * as met.
 */
namespace Varkhold.Game.Units;

/// <summary>Conditions that must all hold.</summary>
public sealed class BrainEnhancerConditions_ANDs
{
    public BrainEnhancerCondition[] conjunction = [];

    public bool ConditionsMet(UnitBrainEnhancer enhancer)
    {
        foreach (var condition in conjunction)
        {
            if (!condition.Satisfied(enhancer)) return false;
        }
        return true;
    }
}
