namespace Varkhold.Game.Units;

/// <summary>A named buff or debuff. What it does is its row in <see cref="TraitsSettings"/>.</summary>
public enum Trait
{
    Unknown = -100,
    Fury = 100,
    Agility = 101,
    UNUSED_FORMER_RAGE = 102,
    Clarity = 103,
    Windshield = 104,
    Haste = 105,
    Vitality = 106,
    Rage = 107,
    Thorns = 108,
    Invulnerability = 109,
    DebuffImmunity = 110,
    Blind = 200,
    Slow = 202,
    Root = 203,
    Stun = 204,
    Mark = 300,
    Poison = 320,
    SuperFury = 1100,
    SuperAgility = 1101,
    UNUSED_FORMER_SUPERRAGE = 1102,
    SuperHaste = 1103,
    SuperSlow = 1202,
}
