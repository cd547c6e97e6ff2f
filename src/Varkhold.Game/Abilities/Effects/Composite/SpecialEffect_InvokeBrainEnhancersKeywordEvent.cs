/*
 * It passes the keyword to the brain of the unit that it targets.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Tells one unit's brain enhancers a keyword.</summary>
public sealed class SpecialEffect_InvokeBrainEnhancersKeywordEvent : SpecialEffect
{
    public string brainEnhancersEventKeyword = "event_keyword";

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        var unit = RequireUnitTarget();
        if (unit != null) unit.brain.InvokeBrainEnhancerEvent(brainEnhancersEventKeyword);
        // Without a unit nobody was told, so the effect counts as failed.
        return unit != null;
    }
}
