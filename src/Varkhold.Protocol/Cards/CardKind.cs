/*
 * Ties each card type's wire name to its row class and to a factory for owned records, so that
 * code can go from a name to the right classes. A new card type must be added to the list to be
 * found by name.
 */
namespace Varkhold.Protocol;

/// <summary>A kind of card: its name on the wire, and the classes of its table's rows and of its owned records.</summary>
public sealed record CardKind(string Name, Type RowType, Func<NetCCGItem> NewOwnedCard)
{
    public static IReadOnlyList<CardKind> All { get; } =
    [
        Of<NetBodyEquipment, NetBodyEquipmentProperties>(),
        Of<NetHandsEquipment, NetHandsEquipmentProperties>(),
        Of<NetHeadEquipment, NetHeadEquipmentProperties>(),
        Of<NetLegsEquipment, NetLegsEquipmentProperties>(),
        Of<NetNeckEquipment, NetNeckEquipmentProperties>(),
        Of<NetPrimaryEquipment, NetPrimaryEquipmentProperties>(),
        Of<NetSecondaryEquipment, NetSecondaryEquipmentProperties>(),
        Of<NetShouldersEquipment, NetShouldersEquipmentProperties>(),
        Of<NetSpecialAbility, NetSpecialAbilityProperties>(),
        Of<NetMovementSkill, NetMovementSkillProperties>(),
        Of<NetDungeonShardstone, NetDungeonShardstoneProperties>(),
        Of<NetDungeonSkin, NetDungeonSkinProperties>(),
        Of<NetUnit, NetUnitProperties>(),
    ];

    /// <summary>
    /// The match is exact and case-sensitive, and an unknown name gives null.
    /// </summary>
    public static CardKind? Named(string name) => All.FirstOrDefault(kind => kind.Name == name);

    /// <summary>
    /// The name is an instance property, so one throwaway card is created just to read it.
    /// </summary>
    static CardKind Of<TOwned, TRow>() where TOwned : NetCCGItem, new() where TRow : NetCCGItemProperties =>
        new(new TOwned().ccgiType, typeof(TRow), () => new TOwned());
}
