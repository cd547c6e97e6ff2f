/*
 * Paints the surfaces of the interface: panels, tiles, buttons, bars, glows and small marks. Each
 * property holds one sprite, made once, and its lambda describes the painting as a chain in which
 * later steps lie over earlier ones. Frame and Emblem draw most of them, and BarFill and Lip cover
 * families that differ in colour alone. Corner sizes come mainly from Sizes and colours from Ink,
 * so a change there reaches many sprites together. Where a shadow is painted, overhang must hold
 * its size plus its offset, or it would be cut off.
 */
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;

namespace Varkhold.Content.Theme;

/// <summary>The surfaces of panels and controls. White ones are there to be tinted.</summary>
public sealed class Frames : SpriteSheet
{
    /// <summary>
    /// Two such corners fill a height of 64, which gives pills and bars their round ends.
    /// </summary>
    const float Round = 32;

    /// <summary>
    /// A plain white square for flat areas; it can be tiny since it has no detail to lose when
    /// stretched.
    /// </summary>
    public static SpriteArt Solid { get; } = new(nameof(Solid), 4, 4, p => p.Box().Fill(Color.White)) { IsSoft = true };

    /// <summary>A round haze: a glow behind a figure or, in black, the shadow under it.</summary>
    public static SpriteArt Haze { get; } =
        new(nameof(Haze), 128, 128, p => p.Oval().FillRadially(new(Color.White, Color.White.WithAlpha(0)))) { IsSoft = true };

    public static SpriteArt Rounded { get; } = Frame(p => p.Box(Sizes.Radius).Fill(Color.White));

    public static SpriteArt Pill { get; } = Frame(p => p.Box(Round).Fill(Color.White));

    /// <summary>
    /// Grown by 3 and glowing 20 further, it needs 23 of the 24 overhang. Halo uses the same
    /// numbers, so the two can replace each other without shifting.
    /// </summary>
    public static SpriteArt Glow { get; } = Frame(p => p.Box(Sizes.PanelRadius, -3).Glow(20, Color.White), overhang: 24);

    /// <summary>A glow round the edge only, that leaves what it lights clear to read.</summary>
    public static SpriteArt Halo { get; } = Frame(p => p.Box(Sizes.PanelRadius, -3).Glow(20, Color.White, outsideOnly: true), overhang: 24);

    /// <summary>
    /// Shadow 20 plus offset 6 gives the overhang of 26.
    /// </summary>
    public static SpriteArt PanelFace { get; } =
        Frame(p => p.Box(Sizes.PanelRadius).Shadow(20, 6).Plate(Ink.Panel, Ink.PanelEdge), overhang: 26);

    /// <summary>A row of a list, or a group inside a panel.</summary>
    public static SpriteArt Tile { get; } = Frame(p => p.Box(Sizes.Radius).Plate(Ink.Tile, Ink.TileEdge));

    public static SpriteArt Well { get; } = Frame(p => p.Box(Sizes.Radius).Hollow());

    /// <summary>A lit backdrop for a model on a dark panel, where a well would put dark stone on dark.</summary>
    public static SpriteArt Stage { get; } = Frame(p => p.Box(Sizes.Radius).Plate(Ink.Stage, Ink.WellEdge));

    /// <summary>
    /// Has an edge but no fill, so what is selected stays visible through it.
    /// </summary>
    public static SpriteArt Selection { get; } = Frame(p => p.Box(Sizes.Radius).Edge(Sizes.Edge, Ink.GoldEdge));

    /// <summary>
    /// Twice the edge, with the corner 2 rounder to suit the thicker line.
    /// </summary>
    public static SpriteArt BoldSelection { get; } = Frame(p => p.Box(Sizes.Radius + 2).Edge(2 * Sizes.Edge, Ink.GoldEdge));

    public static SpriteArt ToastFace { get; } =
        Frame(p => p.Box(Sizes.Radius).Shadow(14, 4).Plate(Ink.Panel, Ink.GoldEdge), overhang: 18);

    /// <summary>The medallion on top of a dialog.</summary>
    public static SpriteArt Crest { get; } =
        Emblem(84, p => p.Oval().Shadow(10, 3).Plate(Ink.Gold, Ink.GoldEdge).Oval(6).Plate(Ink.Button, Ink.Well), overhang: 14);

    /// <summary>
    /// A diamond reaching 10 from its centre at 12, 12 in each direction.
    /// </summary>
    public static SpriteArt Lozenge { get; } = Icon(Ink.Gold, "M12 2L22 12L12 22L2 12Z");

    /// <summary>The waist of a haze: a line that fades towards its ends.</summary>
    public static SpriteArt Rule { get; } = new(nameof(Rule), 128, 4, p => p
        .Oval(new Insets(0, -62)).FillRadially(new(Ink.Accent, Ink.Accent.WithAlpha(0))))
    { IsSoft = true };

    public static SpriteArt HeaderBar { get; } = Frame(p => p
        .Box(0, new Insets(-24, 0)).Shadow(16, 4).Fill(Ink.Panel)
        .Box(0, new Insets(-24, p.Size.Y - 3, -24, 0)).Fill(Ink.Gold.Shaded(0.78f)), overhang: 20);

    public static SpriteArt CounterPill { get; } =
        Frame(p => p.Box(Round).Shadow(6, 2, 0.4f).Plate(Ink.Panel, Ink.PanelEdge), overhang: 8);

    /// <summary>
    /// The outline of 1.5 fits within the overhang of 7 that the shadow already needs.
    /// </summary>
    public static SpriteArt BadgePill { get; } =
        Frame(p => p.Box(Round).Shadow(5, 2).Outline(1.5f, Ink.Outline).Fill(Ink.Health), overhang: 7);

    public static SpriteArt KeyCap { get; } = Frame(p => p.Box(8).Shadow(4, 2).Plate(Ink.Panel, Ink.PanelEdge), overhang: 6);

    /// <summary>
    /// A darker slab with the same corner as the face, to show beneath it as the button's
    /// thickness.
    /// </summary>
    public static SpriteArt MainLip { get; } = Lip(Color.Hex(0x94520E), nameof(MainLip));

    public static SpriteArt MainFace { get; } = Frame(p => p.Box(Sizes.Radius).Plate(Ink.Gold, Gradient.Hex(0xFFF2C0, 0xE08416)));

    public static SpriteArt ButtonLip { get; } = Lip(Color.Hex(0x171430), nameof(ButtonLip));

    /// <summary>
    /// Paints no shadow, because the lip brings it.
    /// </summary>
    public static SpriteArt ButtonFace { get; } = Frame(p => p.Box(Sizes.Radius).Plate(Ink.Button, Ink.ButtonEdge));

    /// <summary>
    /// Differs from ButtonFace in its edge alone, so swapping them changes neither size nor corner.
    /// </summary>
    public static SpriteArt SelectedFace { get; } = Frame(p => p.Box(Sizes.Radius).Plate(Ink.Button, Ink.GoldEdge));

    /// <summary>
    /// Takes the lower colour of each gradient, which keeps tabs flat beside the shaded buttons.
    /// </summary>
    public static SpriteArt TabFace { get; } = Frame(p => p.Box(Sizes.Radius).Plate(Ink.Panel.Bottom, Ink.Button.Bottom));

    /// <summary>
    /// Shares the corner of the bar fills, so a fill follows the ends of its track.
    /// </summary>
    public static SpriteArt Track { get; } = Frame(p => p.Box(Round).Hollow());

    public static SpriteArt HealthFill { get; } = BarFill(Ink.Health, nameof(HealthFill));

    public static SpriteArt ChargeFill { get; } = BarFill(Ink.Charge, nameof(ChargeFill));

    public static SpriteArt GoldFill { get; } = BarFill(Ink.Gold, nameof(GoldFill));

    public static SpriteArt ScrollThumb { get; } = Frame(p => p.Box(Round).Fill(Ink.ButtonEdge.Top));

    public static SpriteArt Knob { get; } =
        Emblem(Sizes.Knob, p => p.Oval().Shadow(5, 2).Plate(Ink.Gold, Ink.GoldEdge), overhang: 7);

    /// <summary>
    /// White, like Ring, and of the same size of 96, so that tinted copies of both line up.
    /// </summary>
    public static SpriteArt Disc { get; } = Emblem(96, p => p.Oval().Fill(Color.White));

    public static SpriteArt Ring { get; } = Emblem(96, p => p.Oval().Edge(5, Color.White));

    /// <summary>
    /// The first line is a full circle of radius 9.5 round 12, 12. The gold arc runs clockwise from
    /// the top to 18.7, 18.7, at the lower right, which is 135 degrees or three eighths of the
    /// circle; the uneven colouring is what makes a turn visible.
    /// </summary>
    public static SpriteArt SpinnerArc { get; } = Emblem(64, p => p
        .Line("M12 2.5a9.5 9.5 0 1 1 0 19a9.5 9.5 0 1 1 0-19", 3).Fill(Ink.Button.Bottom)
        .Line("M12 2.5a9.5 9.5 0 0 1 6.7 16.2", 3).Fill(Ink.Gold));

    /// <summary>
    /// The gloss lies 2 inside the fill, so a rim of plain colour remains. The name is handed in,
    /// since three bars share this method.
    /// </summary>
    static SpriteArt BarFill(Gradient color, string name) =>
        Frame(p => p.Box(Round).Fill(color).Box(Round, 2).Gloss(0.55f), name: name);

    /// <summary>
    /// Shadow 8 plus offset 3 makes the overhang of 11; raise them together.
    /// </summary>
    static SpriteArt Lip(Color color, string name) =>
        Frame(p => p.Box(Sizes.Radius).Shadow(8, 3, 0.45f).Fill(color), overhang: 11, name);
}
