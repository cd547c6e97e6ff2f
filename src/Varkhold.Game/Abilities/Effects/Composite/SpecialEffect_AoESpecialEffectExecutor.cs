/*
 * Execution scales the trigger and starts a routine that pulses it. While the pulse lasts,
 * OnTriggerEnter collects the units that qualify; when it is over, the routine drops those that
 * are gone and runs the effects on as many as the mode allows. Collecting and affecting meet only
 * in affectableUnits.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Runs a list of effects on all or some of the units that its trigger touches.</summary>
public sealed class SpecialEffect_AoESpecialEffectExecutor : AreaEffect, ITriggerListener
{
    public bool affectDestructableObjects;
    public string affectedUnitsConditions = "";
    public AffectedTargets affectedTargets;
    public Trait[] targetsAffectedByTraits = [];
    public Mode mode;
    public int numAffectedUnits = 1;
    public List<SpecialEffectDetails> specialEffects = [];

    readonly List<Unit> affectableUnits = [];
    IntercardCondition[]? cardConditions;

    public enum AffectedTargets { Any, OnlyMarkedUnits, OnlyStunnedUnits, OnlyUnitsAffectedBySomeTraits }

    public enum Mode { AffectAll, AffectRandom_EachMaxOnce, AffectRandom_NumAffectedUnitsTakenFromEffectStrength_EachMaxOnce }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.TryGetComponent<Unit>(out var unit) && Qualifies(unit)) affectableUnits.Add(unit);
    }

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        ScaleToRange();
        // The strength replaces the configured number here, before the routine reads it; at 0 no
        // unit is affected.
        if (mode == Mode.AffectRandom_NumAffectedUnitsTakenFromEffectStrength_EachMaxOnce)
            numAffectedUnits = GetBaseEffectStrengthInt();
        StartRoutine(DetectAndAffect());
        return true;
    }

    /// <summary>
    /// A unit is judged once, as it enters, so one that loses its mark or stun before the pulse
    /// ends is still affected.
    /// </summary>
    bool Qualifies(Unit unit) =>
        Affects(unit, associatedUnit) && (affectDestructableObjects || !unit.IsDestructibleObject()) && affectedTargets switch
        {
            AffectedTargets.OnlyMarkedUnits => unit.temporaryProperties.Marked(),
            AffectedTargets.OnlyStunnedUnits => unit.IsStunned(),
            AffectedTargets.OnlyUnitsAffectedBySomeTraits => unit.IsUnderAny(targetsAffectedByTraits),
            _ => true,
        } && CardConditions.Met(affectedUnitsConditions, ref cardConditions, unit);

    IEnumerator<Wait> DetectAndAffect()
    {
        // Emptied before the pulse, or units collected by an earlier execution would be affected
        // again.
        affectableUnits.Clear();
        yield return Wait.For(PulseTrigger());
        affectableUnits.RemoveAll(static unit => unit == null);
        if (affectableUnits.Count > 0) AffectChosenUnits();
    }

    void AffectChosenUnits()
    {
        var left = mode == Mode.AffectAll ? int.MaxValue : numAffectedUnits;
        if (left == 1 || mode == Mode.AffectRandom_EachMaxOnce) Utils.Shuffle(affectableUnits);
        // The walk goes from the end and stops at whichever runs out first: with 5 units and 2
        // left it takes indices 4 and 3, with 1 unit and 2 left just index 0.
        for (var i = affectableUnits.Count - 1; i >= 0 && left > 0; i--, left--) ExecuteSEffect(affectableUnits[i]);
    }

    void ExecuteSEffect(Unit unit)
    {
        foreach (var effect in specialEffects) RunNested(effect, associatedUnit, unit, targetPos);
    }
}
