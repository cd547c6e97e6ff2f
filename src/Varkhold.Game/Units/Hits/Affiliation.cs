namespace Varkhold.Game.Units;

/// <summary>The side that a unit is on.</summary>
[Flags]
public enum Affiliation
{
    Unknown = 1,
    Player = 2,
    Friendly = 4,
    Neutral = 8,
    Hostile = 16,
    DestructableObject = 32,
}
