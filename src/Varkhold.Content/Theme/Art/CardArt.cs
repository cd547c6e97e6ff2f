/*
 * Paints the parts of a card's face: frames, backdrop, ribbon, cost orbs and rarity gems. Each
 * property holds one sprite made when the class is first used, and small helpers draw the shapes
 * that differ only in colour. White or grey pieces are meant to be tinted, while the others carry
 * their own colours. Overhang leaves room around a piece for what is painted outside its box.
 */
using Varkhold.Engine.Painting;

namespace Varkhold.Content.Theme;

/// <summary>The pieces of a card's face.</summary>
public sealed class CardArt : SpriteSheet
{
    /// <summary>
    /// Pieces that lie on one another share these sizes; the tinted rim, for one, fits the frame
    /// because both use Radius and Rim.
    /// </summary>
    const float Radius = 18, InnerRadius = 10, Rim = 4;

    public static SpriteArt CardFrame { get; } =
        Body(Gradient.Hex(0x3C3760, 0x26223F), Gradient.Hex(0xB4AED6, 0x4A4570), nameof(CardFrame));

    public static SpriteArt GoldenCardFrame { get; } =
        Body(Gradient.Hex(0xB8822A, 0x6E4410), new(Ink.Selected, Ink.Gold.Bottom), nameof(GoldenCardFrame));

    /// <summary>Behind the figure; it takes the card's gradient as its tint.</summary>
    public static SpriteArt CardBackdrop { get; } =
        Frame(p => p.Box(InnerRadius).Outline(2, Ink.Outline).Fill(Color.White).Sunken(8, 0.3f), overhang: 2);

    /// <summary>
    /// Has the backdrop's corner and outline, so the two match on the card, but keeps its own
    /// colour.
    /// </summary>
    public static SpriteArt CardParchment { get; } =
        Frame(p => p.Box(InnerRadius).Outline(2, Ink.Outline).Fill(Ink.Parchment), overhang: 2);

    public static SpriteArt CardRibbon { get; } = Ribbon(Gradient.Hex(0xA9A2C8, 0x4A4570), nameof(CardRibbon));

    public static SpriteArt GoldenCardRibbon { get; } = Ribbon(Ink.GoldEdge, nameof(GoldenCardRibbon));

    /// <summary>Lies on the frame's rim, and takes the colour of the card's hero or realm.</summary>
    public static SpriteArt CardRim { get; } = Frame(p => p.Box(Radius).Edge(Rim, Gradient.Hex(0xFFFFFF, 0x707080)));

    public static SpriteArt EmptyCard { get; } = Frame(p => p.Box(Radius).Hollow().Box(InnerRadius, 10).Edge(2, Ink.Tile));

    /// <summary>
    /// A negative inset grows the box. The glow starts 5 outside and reaches 16 further, 21 in all,
    /// which fits in the overhang of 22. The inner box grows by 3 and its radius by 3 too, so its
    /// corners stay parallel to the card's.
    /// </summary>
    public static SpriteArt CardGlow { get; } =
        Frame(p => p.Box(Radius, -5).Glow(16, Color.White).Box(Radius + 3, -3).Fill(Color.White), overhang: 22);

    /// <summary>What equipment costs.</summary>
    public static SpriteArt Spirit { get; } = Orb(Gradient.Hex(0x58B8F8, 0x1C48B8), nameof(Spirit));

    /// <summary>What a dungeon's monsters cost.</summary>
    public static SpriteArt Source { get; } = Orb(Gradient.Hex(0xD070F0, 0x6420A8), nameof(Source));

    /// <summary>
    /// The gems begin at rare; there is none here for a common card.
    /// </summary>
    public static SpriteArt Rarity_I { get; } = Gem(Ink.Rare, nameof(Rarity_I));

    public static SpriteArt Rarity_II { get; } = Gem(Ink.Epic, nameof(Rarity_II));

    public static SpriteArt Rarity_III { get; } = Gem(Ink.Legendary, nameof(Rarity_III));

    /// <summary>
    /// The name comes from the calling property, because two sprites are painted by this one
    /// method. Overhang is the shadow's 10 plus its offset of 4.
    /// </summary>
    static SpriteArt Body(Gradient face, Gradient rim, string name) =>
        Frame(p => p.Box(Radius).Shadow(10, 4).Fill(face).Edge(Rim, rim), overhang: 14, name);

    /// <summary>
    /// Derives the edge from the fill, so a new orb needs one gradient. The top goes 80% of the way
    /// to white: Spirit's red of 88 becomes about 222.
    /// </summary>
    static SpriteArt Orb(Gradient color, string name) => Emblem(56, p => p
        .Oval().Shadow(6, 3).Fill(color).Edge(3, new(Color.Lerp(color.Top, Color.White, 0.8f), color.Bottom.Shaded(1.15f)))
        .Oval(6).Gloss(0.3f), overhang: 9, name);

    static SpriteArt Ribbon(Gradient rim, string name) =>
        Frame(p => p.Box(InnerRadius).Shadow(6, 3).Plate(Ink.Panel, rim), overhang: 9, name);

    /// <summary>
    /// The first path is a whole diamond and the second its right half, closed along x = 12;
    /// darkening that half makes the gem look cut.
    /// </summary>
    static SpriteArt Gem(Color color, string name) => Icon(p => p
        .Path("M12 1l8.5 11-8.5 11-8.5-11z").Inked(new(Color.Lerp(color, Color.White, 0.7f), color))
        .Path("M12 1l8.5 11-8.5 11z").Fill(color.Shaded(0.7f).WithAlpha(0.35f)), name);
}
