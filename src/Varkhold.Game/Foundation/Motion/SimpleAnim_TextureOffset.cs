/*
 * Writes two curves, evaluated at the loop's progress, as the texture's offset, through a
 * placement built on the first Show because targetMaterial is settled only during set-up.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Slides one of a material's textures.</summary>
public sealed class SimpleAnim_TextureOffset() : MaterialCurveAnim(Material.TextureProperty)
{
    public Curve offsetX = Curve.Constant(0), offsetY = Curve.Constant(0);

    TexturePlacement? placement;

    protected override void Show(float curveTime)
    {
        placement ??= new TexturePlacement(targetMaterial, valueName);
        placement.SetOffset(new Vector2(offsetX.Evaluate(curveTime), offsetY.Evaluate(curveTime)));
    }
}
