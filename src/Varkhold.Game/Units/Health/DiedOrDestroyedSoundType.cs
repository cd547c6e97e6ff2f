/*
 * Picks the sound UnitHealth_Standard plays at death; the explicit numbers keep their values when
 * members are added or reordered.
 */
namespace Varkhold.Game.Units;

/// <summary>What a unit's death sounds like.</summary>
public enum DiedOrDestroyedSoundType
{
    Unknown = -1000,
    Armor = 1000,
    Bone = 2000,
    Clay = 2200,
    Demon = 2300,
    Glass = 2400,
    Eggs = 2500,
    Ice = 2750,
    Insect = 3000,
    Insect_small = 3010,
    Insect_giant = 3020,
    Meat = 4000,
    Mech = 5000,
    Rock = 6000,
    Wood = 7000,
}
