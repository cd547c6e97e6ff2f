/*
 * Converts between heroes and their numbers, which run from 1 to Count, and derives colour, name
 * key and equipment rules from the number.
 */
namespace Varkhold.Game.Cards;

/// <summary>What is known of each hero, and which cards it may equip.</summary>
public static class AvatarMethods
{
    public const int Count = (int)Avatar.AV5;

    /// <summary>
    /// A number outside the range, such as 0 or Count + 1, gives UNSPECIFIED and not an undefined
    /// enum value.
    /// </summary>
    public static Avatar Get(int number) => number is >= 1 and <= Count ? (Avatar)number : Avatar.UNSPECIFIED;

    public static int IntValue(this Avatar avatar) => (int)avatar;

    public static Avatar RandomAvatar() => (Avatar)Rng.Range(1, Count + 1);

    /// <summary>
    /// Wraps from the last hero to the first.
    /// </summary>
    public static Avatar GetSuccessor(this Avatar avatar) => avatar == Avatar.AV5 ? Avatar.AV1 : avatar + 1;

    /// <summary>The five heroes have the five dungeon colours.</summary>
    public static Color AssociatedColor(this Avatar avatar) => DungeonColorMethods.Get(avatar.IntValue()).AssociatedColor();

    public static bool IsFemale(this Avatar avatar) => avatar is Avatar.AV3 or Avatar.AV4;

    /// <summary>
    /// Colour 0 fits every hero; any other must equal the hero's number. A card that is not
    /// equipment gives false.
    /// </summary>
    public static bool CanEquip(this Avatar avatar, CCGItem card) =>
        card is CCGI_Equipment equipment && (equipment.equipColor == 0 || equipment.equipColor == avatar.IntValue());

    public static string AvatarName(this Avatar avatar) => Tx.Text($"avatar_{avatar.IntValue()}");
}
