namespace Varkhold.Game.Abilities;

/// <summary>
/// An area, made for a range of 1, that is itself a modifier on every unit inside it for as long as the unit stays, and
/// until the effect's duration has passed.
/// </summary>
public abstract class LastingModifierArea : AreaEffect, IUnitPropertyModifier, ITriggerListener
{
    public bool moveWithEffectsTarget;

    /// <summary>In the order in which they came.</summary>
    protected readonly List<Unit> unitsInside = [];

    /// <summary>Whether the area has been given what it changes.</summary>
    bool prepared;

    public abstract string GetStatusEffectIdentifier();

    public abstract BasicUnitProperty[] GetProperties();

    public abstract float[] GetStrengths();

    public bool IsStillValid(Unit associatedUnit) => true;

    public abstract SceneObject? GetIndicatorTemplate();

    public abstract float GetIndicatorLingerTime();

    public abstract Trait GetAssociatedTrait();

    public Unit? GetUnitOfOrigin() => associatedUnit;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var unit = UnitOf(other);
        if (!prepared || unit == null || unitsInside.Contains(unit)) return;
        unit.temporaryProperties.AddPropertyModifier(this);
        unitsInside.Add(unit);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        var unit = UnitOf(other);
        if (unit == null || !unitsInside.Remove(unit)) return;
        unit.temporaryProperties.RemovePropertyModifier(this);
    }

    /// <summary>Takes what the modifier gives from the card or the tables. False when there is nothing to give.</summary>
    protected abstract bool Prepare();

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        prepared = Prepare();
        ScaleToRange();
        DespawnAfter(Details.GetEffectDuration());
        return true;
    }

    protected override void OnFrame()
    {
        if (moveWithEffectsTarget) Follow(Target);
    }

    protected override void OnDisable()
    {
        prepared = false;
        for (var i = unitsInside.Count - 1; i >= 0; i--)
            if (unitsInside[i] != null) unitsInside[i].temporaryProperties.RemovePropertyModifier(this);
        unitsInside.Clear();
    }

    Unit? UnitOf(Collider collider) =>
        collider.SceneObject.TryGetComponent<Unit>(out var unit) && Affects(unit, associatedUnit) ? unit : null;
}
