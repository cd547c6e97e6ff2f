namespace Varkhold.Game.Abilities;

/// <summary>The tests by which effects, spells and damaging objects choose their units.</summary>
static class UnitFilters
{
    /// <summary>The owner has to pass the test of its side as well.</summary>
    public static bool IsAmong(this Unit unit, Unit? owner, Affiliation side, bool theOwner, bool allies, bool enemies) =>
        (theOwner || unit != owner) && (unit.affiliation.FriendsWith(side) ? allies : enemies);

    public static bool IsUnderAny(this Unit unit, Trait[] traits)
    {
        foreach (var trait in traits)
            if (unit.temporaryProperties.AffectedByTrait(trait)) return true;
        return false;
    }
}
