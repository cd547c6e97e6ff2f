using Varkhold.Engine.Text;
using Varkhold.Engine.Widgets;

namespace Varkhold.Content.Theme;

/// <summary>
/// The ways in which text is set. Vary one with <c>with</c>, or with the members that name a colour or a place.
/// </summary>
public sealed record TextStyle(float Size, bool IsBold, Color Color)
{
    /// <summary>What keeps text readable over the world and over pictures.</summary>
    public static readonly TextEffects Outline = new()
    {
        OutlineColor = Ink.Outline,
        OutlineWidth = 0.09f,
        ShadowColor = Ink.Outline.WithAlpha(0.7f),
        ShadowDrop = 0.07f,
    };

    static readonly TextEffects Shadow = new() { ShadowColor = Ink.Outline.WithAlpha(0.6f), ShadowDrop = 0.07f };

    public static TextStyle Title { get; } = new(36, true, Ink.Text) { MaxLines = 1, Effects = Shadow };

    public static TextStyle Heading { get; } = new(26, true, Ink.Text) { MaxLines = 1, Effects = Shadow };

    /// <summary>Names, numbers and the captions of small controls.</summary>
    public static TextStyle Strong { get; } = new(21, true, Ink.Text) { MaxLines = 1 };

    public static TextStyle Body { get; } = new(21, false, Ink.Text);

    public static TextStyle Small { get; } = new(18, false, Ink.Text);

    public static TextStyle SmallStrong { get; } = new(18, true, Ink.Text) { MaxLines = 1 };

    /// <summary>0 lets the text wrap freely; one line shrinks instead.</summary>
    public int MaxLines { get; init; }

    public Align Align { get; init; } = Align.Start;

    public TextEffects Effects { get; init; }

    public TextStyle Quiet => this with { Color = Ink.Quiet };

    public TextStyle Accent => this with { Color = Ink.Accent };

    public TextStyle OnParchment => this with { Color = Ink.OnParchment, Effects = default };

    public TextStyle OnGold => this with { Color = Ink.OnGold, Effects = default };

    public TextStyle Outlined => this with { Effects = Outline };

    public TextStyle Centered => this with { Align = Align.Center };

    public TextStyle FlushRight => this with { Align = Align.End };

    public void ApplyTo(Label label) =>
        (label.FontSize, label.IsBold, label.Color, label.MaxLines, label.AlignX, label.Effects) =
            (Size, IsBold, Color, MaxLines, Align, Effects);

    // A record would print the members above, each of which is a style again.
    public override string ToString() => $"{Size}{(IsBold ? " bold" : "")}";
}
