namespace Varkhold.Game.Foundation;

/// <summary>Animates a number of a material.</summary>
public sealed class SimpleAnim_TextureValue() : MaterialCurveAnim("_Cutoff")
{
    public Curve value = Curve.Linear;

    protected override void Show(float curveTime) => targetMaterial.Set(valueName, value.Evaluate(curveTime));
}
