/*
 * Evaluates one curve per channel at the loop's progress and writes a whole new colour, so the
 * red, green, blue and alpha that the material held are all replaced.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Animates all four channels of a material's colour.</summary>
public sealed class SimpleAnim_ShaderColorValue() : MaterialCurveAnim(Material.ColorProperty)
{
    public Curve rValue = Curve.Linear, gValue = Curve.Linear, bValue = Curve.Linear, aValue = Curve.Linear;

    protected override void Show(float curveTime) => targetMaterial.Set(valueName, new Color(
        rValue.Evaluate(curveTime), gValue.Evaluate(curveTime), bValue.Evaluate(curveTime), aValue.Evaluate(curveTime)));
}
