namespace Varkhold.Game.Units;

/// <summary>Who is friend and who is foe.</summary>
public static class AffiliationMethods
{
    /// <summary>A combination of sides is everybody's friend, but only when it stands first.</summary>
    public static bool FriendsWith(this Affiliation thisAffil, Affiliation otherAffil) => thisAffil switch
    {
        Affiliation.Unknown => false,
        Affiliation.Player or Affiliation.Friendly => otherAffil is Affiliation.Player or Affiliation.Friendly,
        Affiliation.Neutral or Affiliation.Hostile or Affiliation.DestructableObject => otherAffil == thisAffil,
        _ => true,
    };

    public static bool EnemiesWith(this Affiliation thisAffil, Affiliation otherAffil) => !thisAffil.FriendsWith(otherAffil);
}
