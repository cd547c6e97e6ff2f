/*
 * Places the template through Summoning.Place at a point drawn beside the effect's place, then
 * passes it to Summoning.Enlist.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Summons a pet, a monster or an object, for the effect's duration if it has one.</summary>
public sealed class SpecialEffect_SummonAnything : OffsetEffect
{
    public SceneObject objectToSummon = null!;
    public bool noMaxAliveLimitsForThisPet;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        // Without a place nothing is summoned, yet the run counts as done.
        if (this.targetPos is not { } place) return true;
        var summon = Summoning.Place(
            objectToSummon, DrawPointBeside(place), Rotation, Details.GetEffectDuration(), Details.properties, associatedUnit);
        var card = Details.Card != null ? Details.Card.identifier : "";
        // A kind that is not null labels the pet and lifts the summon limit; null counts it under
        // its unit's identifier, within the limit.
        Summoning.Enlist(summon, associatedUnit, noMaxAliveLimitsForThisPet ? card : null);
        return true;
    }
}
