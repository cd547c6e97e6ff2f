/*
 * Holds the shared palette as static read-only values: flat colours for text, marks and outlines,
 * and two-colour gradients for surfaces and fills. TextStyle, Ui and CombatLooks read these fields
 * directly, so one edit here shows in labels, dividers, damage numbers and health bars alike.
 * Fields initialise from top to bottom, so one built from another must stand below it.
 */
using Varkhold.Engine.Painting;

namespace Varkhold.Content.Theme;

/// <summary>The interface's colours. No screen has any of its own.</summary>
public static class Ink
{
    public static readonly Color Text = Color.Hex(0xF6F0E4);
    public static readonly Color Quiet = Color.Hex(0xA9A2C8);
    public static readonly Color Accent = Color.Hex(0xFFD260);
    public static readonly Color Good = Color.Hex(0x8CE070);
    /// <summary>
    /// Also the flash of a player's unit when hit, and the damage number's onFriend colour.
    /// </summary>
    public static readonly Color Bad = Color.Hex(0xFF6A5A);
    public static readonly Color OnGold = Color.Hex(0x3A1E05);
    public static readonly Color OnParchment = Color.Hex(0x33281C);
    public static readonly Color QuietOnParchment = Color.Hex(0x80683F);
    public static readonly Color GoodOnParchment = Color.Hex(0x1E8A24), BadOnParchment = Color.Hex(0xC42A24);
    /// <summary>
    /// CombatLooks backs the health bar with it, and TextStyle fades it for shadows.
    /// </summary>
    public static readonly Color Outline = Color.Hex(0x1A1426);
    public static readonly Color Selected = Color.Hex(0xFFE9A8);

    /// <summary>Lies over a screen while a window is open.</summary>
    public static readonly Color Veil = Color.Hex(0x0B0914, 0.7f);

    public static readonly Gradient Panel = Gradient.Hex(0x2B2747, 0x1B182E);
    public static readonly Gradient PanelEdge = Gradient.Hex(0x6F6A94, 0x2C2945);
    public static readonly Gradient Tile = Gradient.Hex(0x37325A, 0x2D294B);
    public static readonly Gradient TileEdge = Gradient.Hex(0x565180, 0x3A3560);
    /// <summary>
    /// Runs from darker to lighter, the reverse of Panel and Tile; WellEdge does the same.
    /// </summary>
    public static readonly Gradient Well = Gradient.Hex(0x131020, 0x1C1930);
    public static readonly Gradient WellEdge = Gradient.Hex(0x2C2945, 0x4A4570);

    /// <summary>Dusk behind a model shown on its own, light enough that its dark foot and stones stand out.</summary>
    public static readonly Gradient Stage = Gradient.Hex(0xB3A9DE, 0x6F66A6);
    /// <summary>
    /// Ui.Divider draws its line in this gradient's Bottom colour.
    /// </summary>
    public static readonly Gradient Button = Gradient.Hex(0x565090, 0x3A3566);
    public static readonly Gradient ButtonEdge = Gradient.Hex(0x8A84C4, 0x45407A);
    public static readonly Gradient Gold = Gradient.Hex(0xFFD260, 0xEE9420);
    /// <summary>
    /// Reads Selected, which must stay declared above, or this edge would start from a default
    /// colour.
    /// </summary>
    public static readonly Gradient GoldEdge = new(Selected, Color.Hex(0xC97A18));
    public static readonly Gradient Parchment = Gradient.Hex(0xF6ECD4, 0xDCC9A0);

    public static readonly Gradient Ivory = Gradient.Hex(0xFFFFFF, 0xD5CFE8);
    public static readonly Gradient Steel = Gradient.Hex(0xDCE6F6, 0x8494B8);
    /// <summary>
    /// Starts at the same value as Bad but is written out separately, so changing one leaves the
    /// other.
    /// </summary>
    public static readonly Gradient Health = Gradient.Hex(0xFF6A5A, 0xC42A34);
    public static readonly Gradient Charge = Gradient.Hex(0x7FE0FF, 0x2A78E0);
    public static readonly Gradient Leaf = Gradient.Hex(0x9CE874, 0x3A9A40);
    public static readonly Gradient Amethyst = Gradient.Hex(0xE2C4FF, 0x9A50F0);

    public static readonly Color Rare = Color.Hex(0x58A8F0);
    public static readonly Color Epic = Color.Hex(0xB070FF);
    public static readonly Color Legendary = Color.Hex(0xFFA028);
}
