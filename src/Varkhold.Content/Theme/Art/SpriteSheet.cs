using System.Reflection;
using System.Runtime.CompilerServices;
using Varkhold.Engine.Painting;

namespace Varkhold.Content.Theme;

/// <summary>A set of sprites, each a public static property and known to the game by that property's name.</summary>
public abstract class SpriteSheet
{
    internal const float IconOutline = 1.25f;

    /// <summary>Nine-sliced art is painted to measure up to this size, so its gradient is true on all but the largest.</summary>
    const float FrameWidth = 96, FrameHeight = 256, FrameBorder = 40;

    /// <summary>Makes the sprites of every sheet known by name. Nothing is painted yet.</summary>
    public static void InstallAll()
    {
        var properties = Designs.All<SpriteSheet>()
            .SelectMany(sheet => sheet.GetType().GetProperties(BindingFlags.Public | BindingFlags.Static));
        foreach (var art in properties.Select(property => property.GetValue(null)).OfType<SpriteArt>()) SpriteLibrary.Add(art);
    }

    /// <summary>A filled path on the painter's grid, with a dark outline.</summary>
    protected static SpriteArt Icon(Gradient color, string path, [CallerMemberName] string name = "") =>
        Icon(icon => icon.Path(path).Inked(color), name);

    /// <summary>A stroke of a round pen along a path, with a dark outline.</summary>
    protected static SpriteArt LineIcon(Gradient color, string path, float width = 3.4f, [CallerMemberName] string name = "") =>
        Icon(icon => icon.Line(path, width).Inked(color), name);

    /// <summary>An icon of several shapes.</summary>
    protected static SpriteArt Icon(Action<Painter> paint, [CallerMemberName] string name = "") =>
        new(name, Painter.Grid, Painter.Grid, paint) { Overhang = IconOutline };

    /// <summary>Art for a widget of any size, which keeps its corners and edges as they are.</summary>
    protected static SpriteArt Frame(Action<Painter> paint, float overhang = 0, [CallerMemberName] string name = "") =>
        new(name, FrameWidth, FrameHeight, paint) { Border = FrameBorder, Overhang = overhang };

    /// <summary>Square art that is scaled as a whole.</summary>
    protected static SpriteArt Emblem(
        float size, Action<Painter> paint, float overhang = 0, [CallerMemberName] string name = "") =>
        new(name, size, size, paint) { Overhang = overhang };
}
