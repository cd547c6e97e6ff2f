/*
 * Draws one cut gem in six colours as vector icons, each made once when the class is first used.
 * The Gem method layers the same three paths for each and only the gradient differs. Gems puts
 * them in a fresh array on each read, and since a colour number is an index into it, their order
 * there must stay.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content;

/// <summary>The cut gems by which the collection chooses a colour: none, then the five heroes' and realms'.</summary>
public sealed class CollectionArt : SpriteSheet
{
    /// <summary>
    /// Facets and Table reuse these corners, such as 7,3 and 17,3, so a change of outline has to be
    /// carried into both.
    /// </summary>
    const string Cut = "M7 3h10l5.5 6.5L12 22 1.5 9.5z";
    const string Facets = "M1.5 9.5h21M7 3l5 6.5L17 3M7 3L5 9.5 12 22l7-12.5L17 3";
    const string Table = "M7 3h10l-5 6.5z";

    public static SpriteArt ColorlessGem { get; } = Gem(Gradient.Hex(0xC8FFF4, 0x3AA59B));

    public static SpriteArt EmberGem { get; } = Gem(Gradient.Hex(0xFFB4A0, 0xD8343A));

    public static SpriteArt MossGem { get; } = Gem(Gradient.Hex(0xD0F8A8, 0x3A9A40));

    public static SpriteArt FrostGem { get; } = Gem(Gradient.Hex(0xC8ECFF, 0x2A78E0));

    public static SpriteArt CrystalGem { get; } = Gem(Ink.Amethyst);

    public static SpriteArt CryptGem { get; } = Gem(Gradient.Hex(0xB8BCD0, 0x3C3E58));

    /// <summary>By colour number.</summary>
    public static SpriteArt[] Gems => [ColorlessGem, EmberGem, MossGem, FrostGem, CrystalGem, CryptGem];

    /// <summary>
    /// The caller's name fills in by itself: an initializer passes its property's name, so
    /// EmberGem's icon is named "EmberGem".
    /// </summary>
    static SpriteArt Gem(Gradient color, [System.Runtime.CompilerServices.CallerMemberName] string name = "") => Icon(p => p
        .Path(Cut).Inked(color)
        .Path(Table).Fill(Color.White.WithAlpha(0.45f))
        .Line(Facets, 0.7f).Fill(Ink.Outline.WithAlpha(0.35f)), name);
}
