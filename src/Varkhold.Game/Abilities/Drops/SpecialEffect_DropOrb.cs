/*
 * Picks an orb template and a spot around the effect's resolved position, then calls DoDrop
 * directly, which skips the chance in ConsiderDropping. The orb adds its own small random offset
 * to that spot.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Drops one orb, for certain.</summary>
public sealed class SpecialEffect_DropOrb : SpecialEffect
{
    public bool canDropFromDestructableObjects = true;
    public DropType dropType;
    public DropPlace dropPlace;
    public float radius = 1;

    public enum DropType { MinorHealthOrb, MajorHealthOrb, ManaOrb }

    public enum DropPlace { Spot, RandomlyInArea, RandomlyOnCirclePerimeter }

    /// <summary>None for a type that a template could only have by a cast: such an effect drops nothing.</summary>
    Droppable? Orb => dropType switch
    {
        DropType.ManaOrb => Global.manaOrbOrb,
        DropType.MajorHealthOrb => Global.majorHealthOrb,
        DropType.MinorHealthOrb => Global.minorHealthOrb,
        _ => null,
    };

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        // Target is null for a place, so this refusal concerns unit targets only. Returning false
        // also keeps Execute from playing the sounds.
        if (!canDropFromDestructableObjects && Target != null && Target.IsDestructibleObject()) return false;
        if (this.targetPos is not { } place) return false;
        // Normalizing moves the random point out to the rim, so with radius 3 the orb starts 3
        // units away instead of anywhere within 3.
        var scatter = dropPlace switch
        {
            DropPlace.RandomlyInArea => Rng.InsideCircle,
            DropPlace.RandomlyOnCirclePerimeter => Rng.InsideCircle.Normalized,
            _ => Vector2.Zero,
        };
        var orb = Orb;
        if (orb != null) orb.DoDrop(place + (scatter * radius).AtHeight(0));
        return true;
    }
}
