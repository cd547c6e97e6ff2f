using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tweens;

/// <summary>Fades its object's widget, or else its panel, with all that stands below it.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }

    public float To { get; set; } = 1;

    protected override void Apply(float amount)
    {
        var alpha = Maths.Clamp01(float.Lerp(From, To, amount));
        if (SceneObject.TryGetComponent<Widget>(out var widget)) widget.Alpha = alpha;
        else RequireComponent<Panel>().Alpha = alpha;
    }
}
