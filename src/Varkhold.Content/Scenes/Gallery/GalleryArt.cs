/*
 * Draws the gallery's icons from path text. Gauge and Coins paint the difficulty and coin icons
 * from a few numbers each, with Circle and Diamond writing the paths for the coins. Paths added
 * later lie over earlier ones, which is how the chest covers the lower edge of its coins.
 */
using System.Globalization;
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content;

/// <summary>
/// The gallery's icons: how hard a dungeon is for the player, how many coins it still holds, and the two views.
/// </summary>
public sealed class GalleryArt : SpriteSheet
{
    /// <summary>
    /// All three bars are 5 wide and stand on y = 22, with heights of 7, 12.5 and 19.
    /// </summary>
    const string LowBar = "M2.5 15h5v7h-5z", MiddleBar = "M9.5 9.5h5V22h-5z", HighBar = "M16.5 3h5v19h-5z";

    /// <summary>
    /// Static initialisers run from top to bottom, so the gradients stand above the icons that use
    /// them; further down, they could still be unset when an icon is painted.
    /// </summary>
    static readonly Gradient Unlit = Gradient.Hex(0x4A4570, 0x35315A);
    static readonly Gradient Wood = Gradient.Hex(0xC07A3C, 0x7A4420);

    public static SpriteArt Easy { get; } = Gauge(1, Ink.Leaf, "Difficulty_Easy");

    public static SpriteArt Medium { get; } = Gauge(2, Ink.Gold, "Difficulty_Medium");

    public static SpriteArt Hard { get; } = Gauge(3, Ink.Health, "Difficulty_Hard");

    public static SpriteArt FewCoins { get; } = Coins("Orbs_Few", (12, 12, 8));

    public static SpriteArt ManyCoins { get; } = Coins("Orbs_Many", (8.5f, 14.5f, 6.5f), (15.5f, 9.5f, 6.5f));

    public static SpriteArt LoadsOfCoins { get; } = Coins("Orbs_Loads", (6.5f, 16, 5.5f), (17.5f, 16, 5.5f), (12, 8.5f, 5.5f));

    public static SpriteArt HeapsOfCoins { get; } =
        Coins("Orbs_Heaps", (5.5f, 17.5f, 4.5f), (12, 18, 4.5f), (18.5f, 17.5f, 4.5f), (8.5f, 10.5f, 4.5f), (15.5f, 10.5f, 4.5f),
            (12, 4.5f, 3.5f));

    public static SpriteArt Treasure { get; } = Icon(p => p
        .Path(Circle(7, 7, 4)).Inked(Ink.Gold).Path(Circle(12, 5.5f, 4)).Inked(Ink.Gold).Path(Circle(17, 7, 4)).Inked(Ink.Gold)
        .Path("M2 10h20v11q0 1.5-1.5 1.5h-17Q2 22.5 2 21z").Inked(Wood)
        .Path("M2 13.5h20v2H2z").Fill(Ink.GoldEdge).Path("M10 12.5h4v5.5h-4z").Inked(Ink.Gold), "Orbs_Treasure");

    /// <summary>The next dungeon of a chain.</summary>
    public static SpriteArt NextInChain { get; } = Icon(p => p
        .Path(Circle(12, 12, 10.5f)).Inked(Ink.Gold).Path("M9.5 6.5l8 5.5-8 5.5z").Fill(Color.Hex(0x8A4A0A)), "play-button");

    public static SpriteArt Tiles { get; } =
        Icon(Ink.Ivory, "M3 3h7.5v7.5H3zM13.5 3H21v7.5h-7.5zM3 13.5h7.5V21H3zM13.5 13.5H21V21h-7.5z");

    public static SpriteArt Rows { get; } = Icon(Ink.Ivory, "M3 3.5h18v4.5H3zM3 9.75h18v4.5H3zM3 16h18v4.5H3z");

    public static SpriteArt Plays { get; } = Icon(Ink.Ivory, "M3 5q0-2 2-2h14q2 0 2 2v14q0 2-2 2H5q-2 0-2-2zM9.5 7.5v9l7-4.5z");

    static SpriteArt Gauge(int lit, Gradient color, string name) => Icon(p =>
    {
        string[] bars = [LowBar, MiddleBar, HighBar];
        // The first bars take the colour and the rest stay dark: with lit = 2, bars 0 and 1 are
        // coloured and bar 2 is Unlit.
        for (var i = 0; i < bars.Length; i++) p.Path(bars[i]).Inked(i < lit ? color : Unlit);
    }, name);

    static SpriteArt Coins(string name, params (float X, float Y, float R)[] coins) => Icon(p =>
    {
        // Rim and diamond scale with the coin: a radius of 8 gives an edge of 1.6 and a diamond
        // reaching 4 above and below the centre.
        foreach (var (x, y, r) in coins)
            p.Path(Circle(x, y, r)).Inked(Ink.Gold).Edge(r / 5, Ink.GoldEdge).Path(Diamond(x, y, r / 2)).Fill(Color.Hex(0x8A4A0A));
    }, name);

    /// <summary>
    /// Two half arcs, because an arc that ends where it starts draws nothing. Circle(12, 12, 8)
    /// starts at (12, 4), runs to (12, 20) and back.
    /// </summary>
    static string Circle(float x, float y, float r) => Invariant($"M{x} {y - r}a{r} {r} 0 1 0 0 {2 * r}a{r} {r} 0 1 0 0 {-2 * r}z");

    static string Diamond(float x, float y, float r) =>
        Invariant($"M{x} {y - r}l{r * 0.7f} {r}l{-r * 0.7f} {r}l{-r * 0.7f} {-r}z");

    /// <summary>
    /// A culture with a decimal comma would turn 6.5 into 6,5, which a path reads as two numbers.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
