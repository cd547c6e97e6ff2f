/*
 * Replaces the widget's colour outright at each step; the amount arrives from the base class
 * already curved, and is not clamped here.
 */
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tweens;

/// <summary>Blends the colour of its object's widget.</summary>
public sealed class ColorTween : Tween
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    protected override void Apply(float amount) => RequireComponent<Widget>().Color = Color.Lerp(From, To, amount);
}
