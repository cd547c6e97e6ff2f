using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;

namespace Varkhold.Content;

/// <summary>The sprites of the play scene.</summary>
public sealed class PlayArt : SpriteSheet
{
    const string MouseBody = "M12 1.5c4.2 0 6.8 2.7 6.8 6.7v7.4c0 4.2-2.8 6.9-6.8 6.9s-6.8-2.7-6.8-6.9V8.2c0-4 2.6-6.7 6.8-6.7z";

    const string ArrowPath = "M12 2.5l8.5 9.5h-5v9.5h-7V12h-5z";

    /// <summary>Points, from the screen's edge, back to the entrance: hollow, in its portal's blue, where the exit's is full.</summary>
    public static SpriteArt EntranceArrow { get; } =
        Icon(p => p.Path(ArrowPath).Fill(Ink.Outline.WithAlpha(0.6f)).Edge(1.8f, Ink.Charge));

    /// <summary>Points, from the screen's edge, to the exit once it has been found.</summary>
    public static SpriteArt ExitArrow { get; } = Icon(p => p.Path(ArrowPath).Inked(Ink.Gold).Edge(0.8f, Ink.Outline));

    public static SpriteArt Star_Full { get; } = Icon(p => p.Path(Icons.StarPath).Inked(Ink.Gold).Edge(0.7f, Ink.GoldEdge));

    public static SpriteArt Star_Empty { get; } = Icon(p => p.Path(Icons.StarPath).Inked(Ink.Well).Edge(0.7f, Ink.ButtonEdge));

    public static SpriteArt StarShape { get; } = Icon(p => p.Path(Icons.StarPath).Fill(Color.White));

    public static SpriteArt CastFace { get; } =
        Emblem(96, p => p.Oval().Shadow(8, 3).Fill(Gradient.Hex(0x8E62F0, 0x47289A)), overhang: 11);

    public static SpriteArt CastSocket { get; } = Emblem(96, p => p.Oval().Plate(Ink.Outline.WithAlpha(0.45f), Ink.PanelEdge));

    public static SpriteArt CastRim { get; } = Emblem(96, p => p.Oval().Edge(5, Ink.GoldEdge));

    public static SpriteArt CastHalo { get; } = Emblem(96, p => p.Oval().Glow(18, Ink.Selected), overhang: 22);

    /// <summary>The on-screen joystick's ring: a hollow in the glass of the screen, with a faint inner guide.</summary>
    public static SpriteArt JoystickRing { get; } = Emblem(192, p => p
        .Oval().Shadow(10, 2, 0.35f).Fill(Ink.Outline.WithAlpha(0.42f)).Sunken(14, 0.5f).Edge(4, Ink.PanelEdge)
        .Oval(58).Edge(2, Ink.Quiet.WithAlpha(0.35f)), overhang: 12);

    /// <summary>The joystick's knob, a raised button with a gold rim and a dimple for the thumb.</summary>
    public static SpriteArt JoystickKnob { get; } = Emblem(96, p => p
        .Oval().Shadow(8, 4).Fill(Ink.Button).Edge(4, Ink.GoldEdge)
        .Oval(24).Fill(Ink.Button.Bottom).Sunken(5, 0.5f).Edge(1.5f, Ink.ButtonEdge), overhang: 11);

    public static SpriteArt Skull { get; } = Icon(p => p
        .Path("M12 2C6.5 2 3 5.7 3 10.5c0 3 1.5 5 4 6V21h10v-4.5c2.5-1 4-3 4-6C21 5.7 17.5 2 12 2z").Inked(Ink.Ivory)
        .Path("M8.3 8.5a2.4 2.4 0 1 0 .01 0zM15.7 8.5a2.4 2.4 0 1 0 .01 0zM12 13l1.4 2.8h-2.8z").Fill(Ink.Outline)
        .Line("M10.3 18.5V21M13.7 18.5V21", 0.9f).Fill(Ink.Outline));

    public static SpriteArt ShareLink { get; } = LineIcon(Ink.Ivory, "M12 15V3.5M7.5 7.5L12 3l4.5 4.5M4.5 13v7h15v-7", 2.8f);

    public static SpriteArt StarterCard { get; } = Icon(p => p
        .Path("M6.5 1.5h11l1.5 1.5v18l-1.5 1.5h-11L5 21V3z").Inked(Ink.Ivory).Path("M12 6.5l4 5.5-4 5.5L8 12z").Fill(Ink.Button));

    /// <summary>Points to the right.</summary>
    public static SpriteArt GuideArrow { get; } = Icon(Ink.Gold, "M2 8.5h10V3l10.5 9L12 21v-5.5H2z");

    public static SpriteArt LeftClick { get; } = Icon(p => p
        .Path(MouseBody).Inked(Ink.Ivory).Path("M12 1.5v9H5.2V8.2c0-4 2.6-6.7 6.8-6.7z").Fill(Ink.Gold)
        .Line("M12 1.5v9M5.2 10.5h13.6", 0.9f).Fill(Ink.Outline));
}
