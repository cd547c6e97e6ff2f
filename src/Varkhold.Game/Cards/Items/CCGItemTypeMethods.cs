/*
 * Derives a card's family, gear slot and face icon from its kind by fixed lookups without state.
 * IsEquipment builds on GearSlot, but the dungeon test and the sprite names keep their own lists,
 * so a new kind has to be considered in each. A kind that is missing there gives false, Hidden or
 * null, not an error.
 */
namespace Varkhold.Game.Cards;

/// <summary>What follows from a card's kind.</summary>
public static class CCGItemTypeMethods
{
    /// <summary>
    /// Gear counts through its slot: Gear_Head maps to Head and passes, Unit maps to Hidden and
    /// fails. The two skill kinds have no gear slot and are named outright.
    /// </summary>
    public static bool IsEquipment(this CCGItemType type) =>
        type is CCGItemType.SpecialAbility or CCGItemType.MovementSkill || type.GearSlot() != EquipmentSlot.Hidden;

    /// <summary>
    /// Not the opposite of IsEquipment: Unknown is false for both.
    /// </summary>
    public static bool IsDungeonCard(this CCGItemType type) =>
        type is CCGItemType.Unit or CCGItemType.DungeonObject or CCGItemType.DungeonSkin or CCGItemType.DungeonShardstone;

    /// <summary>Hidden for whatever is not gear.</summary>
    public static EquipmentSlot GearSlot(this CCGItemType type) => type switch
    {
        CCGItemType.Gear_Head => EquipmentSlot.Head,
        CCGItemType.Gear_Body => EquipmentSlot.Body,
        CCGItemType.Gear_Primary => EquipmentSlot.Primary,
        CCGItemType.Gear_Secondary => EquipmentSlot.Secondary,
        CCGItemType.Gear_Shoulders => EquipmentSlot.Shoulders,
        CCGItemType.Gear_Legs => EquipmentSlot.Legs,
        CCGItemType.Gear_Hands => EquipmentSlot.Hands,
        CCGItemType.Gear_Neck => EquipmentSlot.Neck,
        _ => EquipmentSlot.Hidden,
    };

    /// <summary>The sprite that marks the kind on a card's face.</summary>
    public static string? GetSpriteName(this CCGItemType type) => type switch
    {
        CCGItemType.Gear_Head => "helmet",
        CCGItemType.Gear_Body => "armor",
        CCGItemType.Gear_Primary => "weapon",
        CCGItemType.Gear_Secondary => "shield",
        CCGItemType.Gear_Shoulders => "arms",
        CCGItemType.Gear_Legs => "legs",
        CCGItemType.Gear_Hands => "gloves",
        CCGItemType.Gear_Neck => "necklace",
        CCGItemType.SpecialAbility => "hot",
        CCGItemType.MovementSkill => "Dash",
        CCGItemType.Unit => "creature",
        CCGItemType.DungeonSkin => "realm",
        CCGItemType.DungeonShardstone => "shardstone",
        _ => null,
    };
}
