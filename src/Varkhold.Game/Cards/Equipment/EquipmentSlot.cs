/*
 * Names the places of a loadout; rules refer to them by lower-cased member name, so renaming a
 * member changes the word that rules must use.
 */
namespace Varkhold.Game.Cards;

/// <summary>The places of a loadout.</summary>
public enum EquipmentSlot
{
    Hidden = 0,
    Head = 1,
    Body = 2,
    Primary = 3,
    Secondary = 4,
    Shoulders = 5,
    Legs = 6,
    Hands = 7,
    Neck = 8,
    SpecialAbility = 100,
    MovementSkill = 101,
}
