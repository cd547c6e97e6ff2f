using Varkhold.Content.Theme;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>
/// The glowing frame that the main menu puts round a control that a new player has not used yet, with a caption that says
/// why.
/// </summary>
static class MenuHighlights
{
    /// <summary>The size that a scale of 1 gives, as the tutorial's highlights have.</summary>
    const float Unit = 64, Beat = 0.8f;

    public static SceneObject Glowing { get; } = Template.Build(() =>
    {
        var frame = Stack(Surface(Frames.Halo).Colored(Ink.Selected), Surface(Frames.BoldSelection))
            .Sized(Unit, Unit).Named("Frame").Floating();
        frame.With<AlphaTween>(pulse =>
            (pulse.From, pulse.To, pulse.Duration, pulse.Curve, pulse.Loop) =
                (0.45f, 1, Beat, Curve.EaseInOut, Tween.Looping.PingPong));
        var text = Readout(TextStyle.SmallStrong.Accent);
        var caption = Surface(Frames.ToastFace, text).Padded(new Insets(Space.M, Space.XS)).Named("Caption").Hidden();
        var highlight = Stack(frame, caption).Sized(0, 0).Floating().Named("Highlight").Lifted(Depth.Popups);
        highlight.With<HighlightFrame>(sizing => (sizing.frame, sizing.caption, sizing.captionLabel) = (frame, caption, text));
        return highlight.SceneObject;
    });
}
