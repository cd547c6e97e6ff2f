/*
 * Draws small vector icons as static sprites, built when the class is initialised. Three take a
 * shape from Icons and give it another name, while the others are drawn from path strings, either
 * as one path in one paint or as a chain of layers. In a chain, the Inked or Fill after a Path or
 * Line paints that shape, and later layers lie over earlier ones, so their order is part of the
 * picture. Coordinates keep within a square of 24 units, with y growing downwards.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content.Cards;

/// <summary>The stats, the kinds of card and the two dusts, under the names by which the cards ask for them.</summary>
public sealed class CardIcons : SpriteSheet
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these shared paints must stay above the
    /// icons, or an icon drawn at once would get their default values.
    /// </summary>
    static readonly Gradient Hide = Gradient.Hex(0xE0A468, 0x96582C), Ember = Gradient.Hex(0xFFD260, 0xF0502A);
    static readonly Color Groove = Ink.Outline.WithAlpha(0.45f);

    public static SpriteArt Weapon { get; } = Icons.Sword.Renamed("weapon");

    public static SpriteArt Shield { get; } = Icons.Shield.Renamed("shield");

    public static SpriteArt Mana { get; } = Icons.Bolt.Renamed("mana");

    /// <summary>
    /// Two equal chevrons, the second 8.5 units to the right of the first (10.5 against 2), which
    /// together span 2 to 22.
    /// </summary>
    public static SpriteArt AttackSpeed { get; } =
        Icon(Ink.Gold, "M2 4h4.5l7 8-7 8H2l7-8zM10.5 4H15l7 8-7 8h-4.5l7-8z", "attack_speed");

    public static SpriteArt Speed { get; } = Icon(p => p
        .Line("M2 8h4M1.5 12.5h4", 1.8f).Inked(Ink.Ivory)
        .Path("M9 2.5h7.5v10l4.5 2.5q1.5 1 1.5 3v3H8z").Inked(Ink.Leaf).Line("M9 18.3h12.5", 1).Fill(Groove), "speed");

    public static SpriteArt Claws { get; } = Icon(Ink.Health,
        "M11 2Q3 7 2 17 6 9.5 11 2zM18.5 2.5Q8 9 6 21.5 13 13 18.5 2.5zM22.5 8Q15 13 13.5 22 19 16 22.5 8z", "attack_creature");

    public static SpriteArt Carapace { get; } = Icon(p => p
        .Path("M12 1.5l9 5.2v10.6l-9 5.2-9-5.2V6.7z").Inked(Ink.Leaf)
        .Line("M12 7.5l4 2.3v4.4l-4 2.3-4-2.3V9.8zM12 2v5.5M16 14.2l4.5 2.7M8 14.2l-4.5 2.7", 1.1f).Fill(Groove),
            "armor_creature");

    /// <summary>
    /// The visor is no layer of its own: the outline runs round an eye slot from y 10 to 13 and a
    /// slit below it from x 9.5 to 14.5. The gold strip then comes down between the eyes.
    /// </summary>
    public static SpriteArt Helmet { get; } = Icon(p => p
        .Path("M12 2q8.5 0 8.5 10v7l-6 3v-7.5l3.5-1.5v-3H6v3l3.5 1.5V22l-6-3v-7Q3.5 2 12 2z").Inked(Ink.Steel)
        .Path("M10.7 1.5h2.6v11.5h-2.6z").Inked(Ink.Gold), "helmet");

    public static SpriteArt Armor { get; } = Icon(p => p
        .Path("M8 2.5q4 4 8 0l6 3-1.5 5.5-2.5-.5-.5 6 1.5 4.5Q12 23 5 21l1.5-4.5-.5-6-2.5.5L2 5.5z").Inked(Ink.Steel)
        .Path("M6.3 15h11.4v2.5H6.3z").Inked(Ink.Gold), "armor");

    public static SpriteArt Pauldron { get; } = Icon(p => p
        .Path("M10 8l6.5-6.5L17 10z").Inked(Ink.Gold)
        .Path("M5 15h15l1 6.5Q13 19 6.5 21z").Inked(Ink.Steel.Shaded(0.8f))
        .Path("M2 16.5Q2 6 12 6t10 10.5q-10-3-20 0z").Inked(Ink.Steel), "arms");

    public static SpriteArt Legs { get; } = Icon(p => p
        .Path("M6 4h12l2 18h-6l-2-11-2 11H4z").Inked(Ink.Steel).Path("M5.7 2h12.6v3.2H5.7z").Inked(Ink.Gold), "legs");

    /// <summary>
    /// The three seams stand 3.2 apart and part the top edge, from 7 to 20, into four nearly equal
    /// fingers.
    /// </summary>
    public static SpriteArt Gloves { get; } = Icon(p => p
        .Path("M7 5q0-3 3-3h7q3 0 3 3v8l-2 5H8l-5.5-6.5L4.5 9 7 11z").Inked(Hide)
        .Line("M10.3 3v5M13.5 3v5M16.7 3v5", 0.9f).Fill(Groove).Path("M7.5 17.5h11l1 4.5h-13z").Inked(Ink.Steel), "gloves");

    public static SpriteArt Necklace { get; } = Icon(p => p
        .Line("M4.5 3Q4 11 12 13q8-2 7.5-10", 2).Inked(Ink.Gold).Path("M12 11l5 5.5-5 6-5-6z").Inked(Ink.Amethyst), "necklace");

    public static SpriteArt Ability { get; } = Icon(p => p
        .Path("M12 1.5q1 4 5 8 3 3 3 6 0 7-8 7t-8-7q0-3.5 3-6.5 .5 2.5 2 3-.5-6 3-10.5z").Inked(Ember)
        .Path("M12 13q3.5 3.5 3.5 5.5 0 3-3.5 3t-3.5-3q0-2 3.5-5.5z").Fill(Ink.Selected), "hot");

    public static SpriteArt Dash { get; } = Icon(p => p
        .Line("M3 6.5h5M2 12h3M3 17.5h5", 1.8f).Inked(Ink.Ivory).Path("M13 3l9.5 9-9.5 9v-6H8V9h5z").Inked(Ink.Charge));

    public static SpriteArt Creature { get; } = Icon(p => p
        .Path("M2 2l6 4.5h8L22 2l-1.5 8 .5 5-4 3v4H7v-4l-4-3 .5-5z").Inked(Ink.Leaf)
        .Path("M6 10.5l4.7 2-.7 2.5H7zM18 10.5l-4.7 2 .7 2.5h3zM10 18.5h1.2V22H10zM12.8 18.5H14V22h-1.2z").Fill(Ink.Outline),
            "creature");

    /// <summary>
    /// The castle ends at y 13 and the rock begins at 14; the band drawn last, from 11.5 to 14.5,
    /// hides the gap.
    /// </summary>
    public static SpriteArt Realm { get; } = Icon(p => p
        .Path("M2.5 14h19L16 20l-2-1-2 3.5L9 19l-2 .5z").Inked(Hide)
        .Path("M7 13V2h2.4v2h1.4V2h2.4v2h1.4V2H17v11z").Inked(Ink.Steel).Path("M1.5 11.5h21v3h-21z").Inked(Ink.Leaf), "realm");

    /// <summary>
    /// The side shards come first and darker, so that the middle one covers their inner edges and
    /// stands in front.
    /// </summary>
    public static SpriteArt Shardstone { get; } = Icon(p => p
        .Path("M2 11l5 1.5 4 9.5H6zM22 10l-5 2.5-3 9.5h4.5z").Inked(Ink.Amethyst.Shaded(0.8f))
        .Path("M12 1.5l4.5 6-2 14.5h-5l-2-14.5z").Inked(Ink.Amethyst), "shardstone");

    public static SpriteArt Stardust { get; } = Icon(Ink.Gold,
        "M10 5l2.4 6.1 6.1 2.4-6.1 2.4L10 22l-2.4-6.1-6.1-2.4 6.1-2.4zM18.5 1.5l1.2 3 3 1.2-3 1.2-1.2 3-1.2-3-3-1.2 3-1.2z");

    public static SpriteArt MistDrops { get; } = Icon(Gradient.Hex(0xC8FFF0, 0x38B8B0),
        "M9 4q6.5 8.5 6.5 12 0 6-6.5 6t-6.5-6Q2.5 12.5 9 4zM18.5 2q3.3 4.5 3.3 6.3 0 3-3.3 3t-3.3-3q0-1.8 3.3-6.3z");
}
