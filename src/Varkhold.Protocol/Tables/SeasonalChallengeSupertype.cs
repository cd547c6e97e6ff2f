namespace Varkhold.Protocol;

/// <summary>The kinds of seasonal challenge.</summary>
public enum SeasonalChallengeSupertype
{
    Unknown = 0,
    Killstreak = 1,
    Multikill = 2,
    Envirokill = 3,
    HealYourself = 4,
    Supercharged = 5,
    ClearShard = 6,
}
