/*
 * Ties a card's item to one of its two forms, normal or golden, as a component on a scene object.
 * ManufactureVariant picks the subclass by the item's runtime class, adds it to the target and has
 * VariantSet fill in the item, the form and both identifiers. The static identifier methods pass
 * their work to CardIdentifiers.
 */
namespace Varkhold.Game.Cards;

/// <summary>The normal or the golden form of a card. Both sit on the card's template and share its item.</summary>
public abstract class CCGIVariant : Component
{
    public string fullIdentifier { get; set; } = "";
    public string nakedIdentifier { get; set; } = "";
    public bool golden { get; set; }
    /// <summary>
    /// Null until VariantSet has run, which ManufactureVariant does before it returns the variant.
    /// </summary>
    public CCGItem ccgi { get; set; } = null!;

    /// <summary>The item as the class that this kind of variant is made for.</summary>
    public virtual CCGItem ccgiTyped => ccgi;

    public static string GetFullIdentifier(string nakedIdentifier, bool golden) => CardIdentifiers.Full(nakedIdentifier, golden);

    public static string GetNakedIdentifier(string fullIdentifier) => CardIdentifiers.Naked(fullIdentifier);

    public static (string Naked, bool Golden) GetNakedIdentifierAndGoldness(string fullIdentifier) =>
        (GetNakedIdentifier(fullIdentifier), IsGolden(fullIdentifier));

    public static bool IsGolden(string fullIdentifier) => CardIdentifiers.IsGolden(fullIdentifier);

    /// <summary>Adds the variant that suits the item's class, if one does.</summary>
    public static CCGIVariant? ManufactureVariant(SceneObject target, CCGItem ccgi, bool golden)
    {
        // The arms are tried from the top. Weapons and secondary, head and body equipment are Gear
        // too, so their arms must stand before the Gear arm. An item of no listed class adds no
        // component and gives null.
        CCGIVariant? variant = ccgi switch
        {
            Weapon => target.AddComponent<CCGIVariant_Weapon>(),
            SecondaryEquipment => target.AddComponent<CCGIVariant_SecondaryEquipment>(),
            HeadEquipment => target.AddComponent<CCGIVariant_HeadEquipment>(),
            BodyEquipment => target.AddComponent<CCGIVariant_BodyEquipment>(),
            Gear => target.AddComponent<CCGIVariant_Gear>(),
            SpecialAbility => target.AddComponent<CCGIVariant_SpecialAbility>(),
            MovementSkill => target.AddComponent<CCGIVariant_MovementSkill>(),
            Unit => target.AddComponent<CCGIVariant_Unit>(),
            CCGI_DungeonSkin => target.AddComponent<CCGIVariant_DungeonSkin>(),
            CCGI_DungeonShardstone => target.AddComponent<CCGIVariant_DungeonShardstone>(),
            _ => null,
        };
        if (variant != null) variant.VariantSet(ccgi, golden);
        return variant;
    }

    /// <summary>
    /// Call this again to change the form, since setting golden alone leaves fullIdentifier as it
    /// was.
    /// </summary>
    public void VariantSet(CCGItem ccgi, bool golden)
    {
        (this.ccgi, this.golden) = (ccgi, golden);
        // Must come first, as the full identifier is built from this lower-case one.
        nakedIdentifier = ccgi.identifier.ToLowerInvariant();
        fullIdentifier = GetFullIdentifier(nakedIdentifier, golden);
    }
}
