namespace Varkhold.Game.Abilities;

/// <summary>An effect that goes from one end to another, each a unit or the effect's place.</summary>
public abstract class SpanningEffect : SpecialEffect
{
    /// <summary>None when there is neither the unit nor a place.</summary>
    protected Vector3? Locate(EffectEnd end, Vector3 offset, Vector3? place, out Unit? unit)
    {
        unit = end switch { EffectEnd.AssociatedUnit => associatedUnit, EffectEnd.AnotherUnit => anotherUnit, _ => null };
        if (end != EffectEnd.TargetPos) return (SpecialEffectDetails.PositionOf(unit) ?? place) + offset;
        return (place ?? SpecialEffectDetails.PositionOf(anotherUnit)) is { } point
            ? Details.GetEffectivePosition(associatedUnit, anotherUnit, point + offset)
            : null;
    }

    /// <summary>An end whose unit is gone stays where it was.</summary>
    protected static void Track(Unit? unit, Vector3 offset, ref Vector3 position)
    {
        if (unit != null) position = unit.Transform.Position + offset;
    }

    /// <summary>Gives up an effect that lacks one of its ends.</summary>
    protected bool Abandon()
    {
        Despawn();
        return false;
    }
}
