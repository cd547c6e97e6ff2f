/*
 * Answers queries over the owned cards by joining their identifiers with the catalogue in
 * Global.cardSettings. The queries rest on two sequences: NewCards, for cards with a new variant,
 * and OwnedVariants, for variants with at least one copy. Identifiers the catalogue does not know
 * are left out of both.
 */
namespace Varkhold.Game.Backend;

public static partial class PlayerInfo
{
    /// <summary>
    /// Units and other cards that are not equipment do not count, even when new.
    /// </summary>
    public static bool HasNewCardsForAvatar(Avatar avatar) =>
        NewCards().Any(card => card is CCGI_Equipment && avatar.CanEquip(card));

    public static bool HasNewCardsOfColor(int color) => NewCards().Any(card => card.color == color);

    /// <summary>Of the owned variants that the catalogue knows, each card's normal one before its golden one.</summary>
    public static List<CCGIVariant> GetAllCardVariantsThatSatisfy(Func<CCGIVariant, bool> predicate) =>
        [.. OwnedVariants().Where(predicate)];

    public static int CountAllCardVariantsThatSatisfy(Func<CCGIVariant, bool> predicate) => OwnedVariants().Count(predicate);

    public static List<CCGIVariant> GetAllCardVariantsOfType(CCGItemType cardType) =>
        GetAllCardVariantsThatSatisfy(variant => variant.ccgi.cardType == cardType);

    public static List<CCGIVariant_Equipment> GetAllEquipmentVariantsForSlot(EquipmentSlot slot) =>
        [.. OwnedVariants().OfType<CCGIVariant_Equipment>().Where(variant => variant.ccgiTyped.GetEquipmentSlot() == slot)];

    /// <summary>The units for a dungeon of that colour. Colour 0, on either side, matches any.</summary>
    public static List<CCGIVariant_DungeonObject> GetAllDungeonObjectVariantsByColor(int dungeonColor) =>
        CCGItemsManager.UnitsForDungeonColor(GetAllCardVariantsOfType(CCGItemType.Unit), dungeonColor);

    static IEnumerable<CCGItem> NewCards() => ownedCardsByIdentifier_lowercase.Keys
        .Where(identifier => IsGivenCardVariantNew(identifier, golden: false) || IsGivenCardVariantNew(identifier, golden: true))
        .Select(Global.cardSettings.GetCard).OfType<CCGItem>();

    /// <summary>
    /// Runs lazily over the live keys, so no card may be added or cleared until the caller has
    /// finished with it. The methods that return lists copy it at once.
    /// </summary>
    static IEnumerable<CCGIVariant> OwnedVariants()
    {
        foreach (var identifier in ownedCardsByIdentifier_lowercase.Keys)
        {
            foreach (var golden in (bool[])[false, true])
            {
                // Copies do not multiply the result: three normal and no golden copies yield one
                // variant.
                var variant =
                    GetCardVariantCount(identifier, golden) > 0 ? Global.cardSettings.GetCardVariant(identifier, golden) : null;
                if (variant == null) continue;
                // Done before the variant is handed out, so that predicates can read the loaded
                // properties.
                variant.ccgi.LoadCardProperties();
                yield return variant;
            }
        }
    }
}
