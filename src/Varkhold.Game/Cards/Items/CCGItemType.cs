/*
 * Numbers the kinds of card with a hundred for each family, and with gaps, so the values cannot
 * serve as consecutive indexes.
 */
namespace Varkhold.Game.Cards;

/// <summary>The kinds of card.</summary>
public enum CCGItemType
{
    Unknown = 0,
    Gear_Head = 100,
    Gear_Body = 101,
    Gear_Primary = 102,
    Gear_Secondary = 104,
    Gear_Shoulders = 105,
    Gear_Legs = 106,
    Gear_Hands = 107,
    Gear_Neck = 108,
    SpecialAbility = 200,
    MovementSkill = 201,
    Unit = 300,
    DungeonObject = 400,
    DungeonSkin = 500,
    DungeonShardstone = 505,
}
