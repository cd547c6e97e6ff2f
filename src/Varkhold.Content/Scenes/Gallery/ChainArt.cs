using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content;

/// <summary>The chain gallery's icons: a chain of dungeons, and the mark of a chain kept for later.</summary>
public sealed class ChainArt : SpriteSheet
{
    public static SpriteArt Links { get; } = Icon(p => p
        .Path("M9.5 6.5a5 5 0 0 1 0 7.07l-1.4 1.4a5 5 0 0 1-7.07-7.07l1.4-1.4a5 5 0 0 1 7.07 0zM7.4 8.6a2 2 0 0 0-2.83 0"
            + "l-1.4 1.4a2 2 0 0 0 2.83 2.83l1.4-1.4a2 2 0 0 0 0-2.83z").Inked(Ink.Gold)
        .Path("M21 11a5 5 0 0 1 0 7.07l-1.4 1.4a5 5 0 0 1-7.07-7.07l1.4-1.4A5 5 0 0 1 21 11zm-2.1 2.1a2 2 0 0 0-2.83 0l-1.4 1.4"
            + "a2 2 0 0 0 2.83 2.83l1.4-1.4a2 2 0 0 0 0-2.83z").Inked(Ink.Gold)
        .Path("M8.2 9.8l6 4.4-1.2 1.6-6-4.4z").Inked(Ink.Ivory));

    public static SpriteArt Bookmark { get; } = Icon(Ink.Ivory, "M6 2.5h12q1 0 1 1V22l-7-4.5L5 22V3.5q0-1 1-1z");
}
