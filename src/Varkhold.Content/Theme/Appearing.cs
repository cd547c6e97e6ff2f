using Varkhold.Engine.Tweens;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Theme;

/// <summary>How pieces of the interface appear.</summary>
public static class Appearing
{
    public const float Seconds = 0.2f;

    const float PopFrom = 0.88f;

    public static void Pop(ScaleTween tween) =>
        (tween.From, tween.Duration, tween.Curve) = (new Vector3(PopFrom), Seconds, Curve.Overshoot);

    /// <summary>Fades in each time it is switched on.</summary>
    public static T FadingIn<T>(this T piece, float delay = 0) where T : Component
    {
        piece.With<AlphaTween>(fade => (fade.Duration, fade.Delay, fade.Curve) = (Seconds, delay, Curve.EaseOut));
        piece.With<RestartTweensOnEnable>();
        return piece;
    }

    /// <summary>Fades in and springs to its size each time it is switched on.</summary>
    public static T PoppingIn<T>(this T piece) where T : Component
    {
        piece.With<ScaleTween>(Pop);
        return piece.FadingIn();
    }
}
