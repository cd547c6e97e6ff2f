namespace Varkhold.Game.Cards;

/// <summary>The catalogue: finds a card's template by its identifier, and its numbers in the cached server tables.</summary>
public static partial class CCGItemsManager
{
    const string UnitPrefix = "unit";

    public static CCGItem? GetCard(string? identifier) =>
        string.IsNullOrEmpty(identifier) ? null : Global.cardSettings.GetCard(identifier);

    public static CCGIVariant? GetCardVariant(string? fullIdentifier) =>
        string.IsNullOrEmpty(fullIdentifier) ? null : Global.cardSettings.GetCardVariant(fullIdentifier);

    public static CCGIVariant? GetCardVariant(string? nakedIdentifier, bool golden) =>
        string.IsNullOrEmpty(nakedIdentifier) ? null : Global.cardSettings.GetCardVariant(nakedIdentifier, golden);

    /// <summary>Reloads every card, and so drops the enhancements of the hero's loadout until its next pass.</summary>
    public static List<CCGIVariant> GetAllCardVariantsThatSatisfy(Predicate<CCGIVariant> predicate)
    {
        var variants = Global.cardSettings.GetCardVariantsDict().Values.Where(variant => variant.ccgi != null).ToList();
        foreach (var card in variants.Select(variant => variant.ccgi).Distinct()) card.LoadCardProperties();
        return variants.FindAll(predicate);
    }

    /// <inheritdoc cref="GetAllCardVariantsThatSatisfy"/>
    public static List<CCGIVariant> GetAllCardVariantsOfType(CCGItemType cardType) =>
        GetAllCardVariantsThatSatisfy(variant => variant.ccgi.cardType == cardType);

    public static List<CCGIVariant_Equipment> GetAllEquipmentVariantsForSlot(EquipmentSlot slot) =>
    [
        .. Global.cardSettings.GetCardVariantsDict().Values.OfType<CCGIVariant_Equipment>()
            .Where(variant => variant.ccgiTyped.GetEquipmentSlot() == slot),
    ];

    /// <summary>The units that a dungeon of this colour may hold. Colour 0 on either side fits all.</summary>
    public static List<CCGIVariant_DungeonObject> GetAllDungeonObjectVariantsByColor(int dungeonColor) =>
        UnitsForDungeonColor(GetAllCardVariantsOfType(CCGItemType.Unit), dungeonColor);

    /// <summary>Of the variants of unit cards, those that a dungeon of this colour may hold, in their order.</summary>
    internal static List<CCGIVariant_DungeonObject> UnitsForDungeonColor(IEnumerable<CCGIVariant> units, int dungeonColor)
    {
        var found = new List<CCGIVariant_DungeonObject>();
        foreach (var variant in units)
        {
            if (variant is not CCGIVariant_DungeonObject placeable)
            {
                Log.Info("WTF?? - zkontroluj to, neshoda typu, neco co ma bejt jednotka neni dungeon object: " +
                    variant.fullIdentifier);
                continue;
            }
            var fits = dungeonColor == 0 || variant.ccgi.color == 0 || variant.ccgi.color == dungeonColor;
            if (fits && Utils.StartsWithIgnoreCase(variant.fullIdentifier, UnitPrefix)) found.Add(placeable);
        }
        return found;
    }
}
