namespace Varkhold.Game.Foundation;

/// <summary>Animates the alpha of a material's colour and leaves its red, green and blue to others.</summary>
public sealed class SimpleAnim_ShaderColorAlpha() : MaterialCurveAnim(Material.ColorProperty)
{
    public Curve aValue = Curve.Linear;

    /// <inheritdoc cref="LoopingAnim.loopDuration"/>
    public float duration
    {
        get => loopDuration;
        set => loopDuration = value;
    }

    protected override void Show(float curveTime)
    {
        var usedColor = targetMaterial.GetColor(valueName) ?? Color.White;
        targetMaterial.Set(valueName, usedColor.WithAlpha(aValue.Evaluate(curveTime)));
    }
}
