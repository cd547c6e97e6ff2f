/*
 * Builds the click, arrow and highlight templates that tutorial handlers point with, and the
 * instruction line that goes with a step. The three templates are made once, through Make, when
 * the class is initialised, and Equip gives the same ones to each handler along with its scene's
 * canvas. Swaying and Pulse supply the motion to and fro, which the won windows also use for their
 * stars and arrows.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Tweens;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Social;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>What the tutorial points with. Each template's origin is the place that it points at.</summary>
static class TutorialPointers
{
    /// <summary>
    /// Beat is the time of one way of a pulse, so there and back takes a second. The ripple lasts
    /// two beats and thus keeps time with the mouse beside it.
    /// </summary>
    const float RingSize = 84, MouseSize = 64, ArrowSize = 76, Beat = 0.5f;

    /// <summary>A ripple on the spot, and beside it a mouse that clicks.</summary>
    static SceneObject Click { get; } = Make("Click here", () =>
    {
        var ripple = Icon(Frames.Ring, RingSize).Colored(Ink.Selected);
        // Growth and fading share one duration and loop, so the ring is fully faded when it
        // reaches 1.5 and its jump back to 0.4 isn't seen.
        ripple.With<ScaleTween>(grow =>
            (grow.From, grow.To, grow.Duration, grow.Loop) = (new(0.4f), new(1.5f), 2 * Beat, Tween.Looping.Loop));
        ripple.With<AlphaTween>(fade => (fade.From, fade.To, fade.Duration, fade.Loop) = (1, 0, 2 * Beat, Tween.Looping.Loop));
        // Moves ten units left and ten up, towards the spot, and back again.
        var mouse = Swaying(Icon(PlayArt.LeftClick, MouseSize), new(72, -52, 0), new(62, -42, 0));
        return [ripple, Icon(Frames.Ring, RingSize).Colored(Ink.Accent), mouse];
    });

    /// <summary>Points along its own x axis.</summary>
    static SceneObject Arrow { get; } =
        Make("Arrow", () => [Swaying(Icon(PlayArt.GuideArrow, ArrowSize), new(-135, 0, 0), new(-105, 0, 0))]);

    static SceneObject Highlight { get; } = Make("Highlight", () =>
    {
        var ring = Icon(Frames.Ring, MouseSize).Colored(Ink.Selected);
        ring.With<ScaleTween>(pulse => Pulse(pulse).To = new(1.15f));
        return [ring];
    });

    /// <summary>Gives a handler its canvas and the common pointers.</summary>
    public static T Equip<T>(T handler, SceneBase scene) where T : TutorialHandler
    {
        handler.uiRoot2D = scene.Canvas;
        (handler.tutorialFingerPointerTemplate, handler.tutorialPointerTemplate, handler.tutorialHighlightTemplate) =
            (Click, Arrow, Highlight);
        return handler;
    }

    /// <summary>The line that says what a step asks, beside its icon.</summary>
    public static Sprite Instruction(SpriteArt icon, string term, float maxWidth) =>
        Surface(Frames.ToastFace,
            Row(Icon(icon, Sizes.LargeIcon), Label(term, TextStyle.Heading with { MaxLines = 0 }).NoWiderThan(maxWidth)))
            .Padded(new Insets(Space.L, Space.M));

    /// <summary>
    /// The parts are made inside the template's build, which is why they come as a function. The
    /// stack has no size of its own, so that their positions count from the point that is shown.
    /// </summary>
    public static SceneObject Make(string name, Func<Component[]> parts) =>
        Template.Build(() =>
            Stack(parts().Select(part => part.Floating())).Sized(0, 0).Floating().Named(name).Lifted(Depth.Popups).SceneObject);

    public static T Swaying<T>(T piece, Vector3 from, Vector3 to) where T : Component
    {
        // Pulse returns the tween it was given, so From and To are set on the same object.
        piece.With<PositionTween>(sway => (Pulse(sway).From, sway.To) = (from, to));
        return piece;
    }

    /// <summary>
    /// Overwrites duration, curve and loop but leaves the end points to the caller, who can set
    /// them on the returned tween in the same expression.
    /// </summary>
    public static T Pulse<T>(T tween) where T : Tween
    {
        (tween.Duration, tween.Curve, tween.Loop) = (Beat, Curve.EaseInOut, Tween.Looping.PingPong);
        return tween;
    }
}
