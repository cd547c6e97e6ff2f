/*
 * Holds each shared colour once, as red, green and blue bytes, so that one edit recolours whatever
 * is drawn with it. Models read the colours while their own static members are built, and derive
 * shades and transparent halos from them with Shaded and WithAlpha. No colour is computed from
 * another, so their order is free.
 */
namespace Varkhold.Content.Models;

/// <summary>The colours that models share, named for what they are the colour of.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x74A846);
    public static readonly Color Sandstone = Color.Hex(0xC4AE90);
    public static readonly Color Earth = Color.Hex(0x8A5A3A);
    public static readonly Color Bedrock = Color.Hex(0x5E4C58);
    public static readonly Color Stone = Color.Hex(0xA29EB2);
    public static readonly Color Slate = Color.Hex(0x5F6A82);

    public static readonly Color Wood = Color.Hex(0x8E5A30);
    public static readonly Color Bark = Color.Hex(0x5E3E2A);
    public static readonly Color Leather = Color.Hex(0x70462A);
    public static readonly Color Amber = Color.Hex(0xE0822A);
    public static readonly Color Rust = Color.Hex(0xC9502A);
    public static readonly Color Straw = Color.Hex(0xEAB040);

    public static readonly Color Steel = Color.Hex(0xC9D1E0);
    public static readonly Color Iron = Color.Hex(0x505468);
    public static readonly Color Gold = Color.Hex(0xF4BC3C);

    public static readonly Color Skin = Color.Hex(0xF4BE94);
    public static readonly Color Moss = Color.Hex(0x8FC83E);
    public static readonly Color Bone = Color.Hex(0xEEE6D0);
    /// <summary>
    /// Serves for eyes, mouths and doorways, so it has to stay darker than what it is laid on.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1E1830);

    public static readonly Color Crimson = Color.Hex(0xD2343A);
    public static readonly Color Violet = Color.Hex(0x7038C0);
    public static readonly Color Plum = Color.Hex(0x43247C);
    public static readonly Color Blush = Color.Hex(0xF49A9A);

    public static readonly Color Flame = Color.Hex(0xFF7A1E);
    /// <summary>
    /// Colours both the goblin's eyes and the entrance's markings, halos included, so a change
    /// shows in both.
    /// </summary>
    public static readonly Color Spark = Color.Hex(0xFFE060);
    public static readonly Color Frost = Color.Hex(0x52E0FF);
    public static readonly Color Azure = Color.Hex(0x2A7CF0);
    public static readonly Color Arcane = Color.Hex(0xFF6AE6);
}
