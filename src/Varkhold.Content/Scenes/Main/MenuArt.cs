using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content;

/// <summary>The sprites of the main menu.</summary>
public sealed class MenuArt : SpriteSheet
{
    /// <summary>A sealed pack with a gem on its flap.</summary>
    public static SpriteArt Pack { get; } = Icon(p => p
        .Path("M5 3.5h14l1.5 2v15l-1.5 2H5l-1.5-2v-15z").Inked(Ink.Amethyst)
        .Path("M3.5 5.5h17v4.5L12 13.5 3.5 10z").Fill(Ink.Outline.WithAlpha(0.25f))
        .Path("M12 9.5l3 3.5-3 3.5-3-3.5z").Inked(Ink.Gold));

    /// <summary>Three cards fanned out.</summary>
    public static SpriteArt Cards { get; } = Icon(p => p
        .Path("M2.5 7.5l6-2.5 4 11-6 2.5z").Inked(new(Color.Lerp(Ink.Rare, Color.White, 0.35f), Ink.Rare))
        .Path("M15.5 5l6 2.5-4 11-6-2.5z").Inked(new(Color.Lerp(Ink.Epic, Color.White, 0.35f), Ink.Epic))
        .Path("M8.5 2.5h7l1 1v16l-1 1h-7l-1-1v-16z").Inked(Ink.Parchment)
        .Path("M12 7.5l2.5 3.5-2.5 3.5-2.5-3.5z").Fill(Ink.Legendary));

    /// <summary>A scroll with ticks, for the day's goals.</summary>
    public static SpriteArt Goals { get; } = Icon(p => p
        .Path("M5 2.5h12.5l2 2v15l-2 2H5l-1.5-2v-15z").Inked(Ink.Parchment)
        .Line("M7 8l1.6 1.6L11.5 6.5M13 8.5h4.5M7 14l1.6 1.6 2.9-3.1M13 14.5h4.5", 1.6f).Fill(Ink.OnParchment));

    /// <summary>A shield for the player's level, on which the number stands.</summary>
    public static SpriteArt LevelShield { get; } = Icon(p => p
        .Path("M12 1.5l9 3v7c0 5.5-3.8 9.3-9 11-5.2-1.7-9-5.5-9-11v-7z").Inked(Ink.Button).Edge(1.4f, Ink.GoldEdge));
}
