namespace Varkhold.Game.Units;

/// <summary>Who is friend and who is foe.</summary>
public static class AffiliationMethods
{
    const int CombinationsSide = 7;

    static readonly Affiliation[] Singles = Enum.GetValues<Affiliation>();

    /// <summary>A combination of sides is everybody's friend, but only when it stands first.</summary>
    public static bool FriendsWith(this Affiliation thisAffil, Affiliation otherAffil) => thisAffil switch
    {
        Affiliation.Unknown => false,
        Affiliation.Player or Affiliation.Friendly => otherAffil is Affiliation.Player or Affiliation.Friendly,
        Affiliation.Neutral or Affiliation.Hostile or Affiliation.DestructableObject => otherAffil == thisAffil,
        _ => true,
    };

    public static bool EnemiesWith(this Affiliation thisAffil, Affiliation otherAffil) => !thisAffil.FriendsWith(otherAffil);

    /// <summary>The side of a unit's object: one for each single side, one for all combinations; 0 is left to the rest.</summary>
    public static int Side(this Affiliation affil) =>
        IsSingle(affil) ? BitOperations.Log2((uint)affil) + 1 : CombinationsSide;

    /// <summary>The sides, a bit each, on which some unit could be an enemy of this one: those of its friends are left out.</summary>
    public static int SidesOfPossibleEnemies(this Affiliation affil)
    {
        var sides = SceneObject.AllSides;
        foreach (var single in Singles)
        {
            if (affil.FriendsWith(single)) sides &= ~(1 << single.Side());
        }
        // Only a combination, which is everybody's friend, is a friend of combinations.
        if (!IsSingle(affil)) sides &= ~(1 << CombinationsSide);
        return sides;
    }

    static bool IsSingle(Affiliation affil) => affil is > 0 and <= Affiliation.DestructableObject && BitOperations.IsPow2((int)affil);
}
