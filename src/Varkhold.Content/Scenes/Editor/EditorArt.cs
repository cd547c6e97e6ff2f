/*
 * Draws the editor's own icons from path strings, in strokes through LineIcon or filled shapes
 * through Icon. Each is built once, when the class is initialised, and the same instance is handed
 * to every reader. EditorScreen sets most of them in pairs on the two faces of a toggle, so the
 * two pictures of a pair should stay alike but for what the switch changes. The brush pictures get
 * their paths from Cells.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content;

/// <summary>The editor's tools: saving, the eraser and the brush sizes, and the view's grid, walls, zoom and turn.</summary>
public sealed class EditorArt : SpriteSheet
{
    const string Square = "M{0} {1}h{2}v{2}h-{2}z";

    /// <summary>
    /// The gradients must stay above the icons: static initialisers run in textual order, so an
    /// icon placed higher would be built with an unset gradient.
    /// </summary>
    static readonly Gradient Stone = Gradient.Hex(0xD8CCB4, 0x9A8C74);
    static readonly Gradient Rubber = Gradient.Hex(0xFF9A8A, 0xD8504A);

    public static SpriteArt Redo { get; } = LineIcon(Ink.Ivory, "M15.5 3.5l5 5-5 5M20 8.5H9.5a5.75 5.75 0 0 0 0 11.5H15", 2.8f);

    public static SpriteArt Save { get; } = Icon(p => p
        .Path("M3 3h14.5L21 6.5V21H3z").Inked(Ink.Charge)
        .Path("M7 3h9v6H7z").Fill(Ink.Ivory.Top).Path("M6.5 13h11v8h-11z").Fill(Ink.Ivory.Bottom));

    /// <summary>
    /// The ivory end retraces the lower left of the rubber's outline, so it has to come after it.
    /// </summary>
    public static SpriteArt Eraser { get; } = Icon(p => p
        .Path("M14 2.5l7.5 7.5-9 9H7.5L2.5 14z").Inked(Rubber).Path("M2.5 14l5-5 7.5 7.5-3 3H7.5z").Fill(Ink.Ivory.Bottom)
        .Line("M12 21.5h9", 2).Inked(Ink.Ivory));

    /// <summary>One cell.</summary>
    public static SpriteArt BrushSmall { get; } = Icon(Stone, Cells((1, 1)));

    /// <summary>A plus of five cells.</summary>
    public static SpriteArt BrushPlus { get; } = Icon(Stone, Cells((1, 0), (0, 1), (1, 1), (2, 1), (1, 2)));

    /// <summary>A square of nine cells.</summary>
    public static SpriteArt BrushSquare { get; } =
        Icon(Stone, Cells((0, 0), (1, 0), (2, 0), (0, 1), (1, 1), (2, 1), (0, 2), (1, 2), (2, 2)));

    public static SpriteArt GridShown { get; } = LineIcon(Ink.Ivory, "M3 3h18v18H3zM9 3v18M15 3v18M3 9h18M3 15h18", 1.8f);

    public static SpriteArt GridHidden { get; } = LineIcon(Ink.Quiet, "M3 3h18v18H3z", 1.8f);

    public static SpriteArt WallsShown { get; } = Icon(Stone, "M2 4h9v5H2zM13 4h9v5h-9zM2 11h4v5H2zM8 11h9v5H8zM19 11h3v5h-3zM2 18h9v4H2zM13 18h9v4h-9z");

    /// <summary>
    /// Only the lowest course of WallsShown, with the same numbers.
    /// </summary>
    public static SpriteArt WallsHidden { get; } = Icon(Stone, "M2 18h9v4H2zM13 18h9v4h-9z");

    public static SpriteArt ZoomIn { get; } = LineIcon(Ink.Ivory, "M10 3a7 7 0 1 0 0 14a7 7 0 1 0 0-14M15 15l6 6M7 10h6M10 7v6", 2.6f);

    public static SpriteArt ZoomOut { get; } = LineIcon(Ink.Ivory, "M10 3a7 7 0 1 0 0 14a7 7 0 1 0 0-14M15 15l6 6M7 10h6", 2.6f);

    public static SpriteArt TurnView { get; } = LineIcon(Ink.Ivory, "M4 12a8 8 0 1 1 2.3 5.7M4 20v-5h5", 2.6f);

    public static SpriteArt FullCards { get; } = Icon(p => p.Path("M5 2h14v20H5z").Inked(Ink.Parchment).Path("M7 4h10v10H7z").Fill(Ink.Rare));

    public static SpriteArt SmallCards { get; } = Icon(p => p
        .Path("M2 6h9v12H2z").Inked(Ink.Parchment).Path("M13 6h9v12h-9z").Inked(Ink.Parchment));

    /// <summary>
    /// Columns and rows run from 0 to 2. Cell (2, 1) starts at 15.4, 9.2 and ends at 21 across,
    /// leaving 0.6 between neighbours. The invariant culture keeps the decimal point, since a comma
    /// would split a number in the path.
    /// </summary>
    static string Cells(params (int X, int Y)[] cells) =>
        string.Concat(cells.Select(cell => string.Format(System.Globalization.CultureInfo.InvariantCulture, Square, 3 + cell.X * 6.2, 3 + cell.Y * 6.2, 5.6)));
}
