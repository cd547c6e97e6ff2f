using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Theme;

public static partial class Ui
{
    const float CrestSize = 84;

    /// <summary>The frame of a dialog or a window: a crest on its upper edge, the title, and the rest in a column.</summary>
    public static Sprite Modal(SpriteArt icon, Label title, params IEnumerable<Component> children)
    {
        TextStyle.Title.Centered.ApplyTo(title);
        var crest = Surface(Frames.Crest, Icon(icon, CrestSize / 2).Docked(Dock.Center, 0)).Sized(CrestSize, CrestSize);
        var frame = Panel(Column(Space.L, [Column(Space.M, title, Flourish()), .. children]))
            .Padded(new Insets(Space.XL, CrestSize / 2 + Space.M, Space.XL, Space.XL));
        crest.Top = new Anchor(frame, 1, CrestSize / 2);
        return frame.Holding(crest);
    }

    /// <summary>The buttons at the foot of a modal. The main one comes last.</summary>
    public static Widget Answers(params IEnumerable<Component> buttons) =>
        Row(Space.L, buttons).Aligning(Align.Center).Margin(new Insets(0, Space.S, 0, 0));

    /// <summary>A golden rule that fades out at both ends.</summary>
    public static Widget Flourish() =>
        Stack(Surface(Frames.Rule).High(Sizes.Edge).Aligned(y: Align.Center), Icon(Frames.Lozenge, Space.M)
            .Docked(Dock.Center, 0));

    /// <summary>For <see cref="WithCorner"/>.</summary>
    public static GenericDelegateButton CloseButton() => IconButton(Icons.Close, Sizes.Control).WithKey(EscapeKey);

    /// <summary>Hangs a button on a modal's top right corner.</summary>
    public static T WithCorner<T>(this T modal, Component button) where T : Component
    {
        var (frame, corner) = (modal.RequireComponent<Widget>(), button.RequireComponent<Widget>());
        (corner.Right, corner.Top) = (new Anchor(frame, 1, Space.M), new Anchor(frame, 1, Space.M));
        return modal.Holding(button);
    }
}
