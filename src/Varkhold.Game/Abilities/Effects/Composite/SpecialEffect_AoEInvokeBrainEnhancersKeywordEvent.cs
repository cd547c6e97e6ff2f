namespace Varkhold.Game.Abilities;

/// <summary>Tells a keyword to the brain enhancers of the units in range.</summary>
public sealed class SpecialEffect_AoEInvokeBrainEnhancersKeywordEvent : AreaEffect
{
    public string brainEnhancersEventKeyword = "event_keyword";

    /// <summary>Each unit has a roll of its own, whatever the effect's first roll gave.</summary>
    public bool useEffectsProcChanceForIndividualUnits;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos) && !useEffectsProcChanceForIndividualUnits) return false;
        if (Details.GetEffectivePosition(associatedUnit, anotherUnit, targetPos) is not { } center) return false;
        using var nearby = NearbyUnits.Within(center, Details.GetEffectRange());
        foreach (var unit in nearby.List)
            if (Affects(unit, associatedUnit) &&
                (!useEffectsProcChanceForIndividualUnits || MyMath.RandomProc(Details.GetEffectProcChance())))
                unit.brain.InvokeBrainEnhancerEvent(brainEnhancersEventKeyword);
        return true;
    }
}
