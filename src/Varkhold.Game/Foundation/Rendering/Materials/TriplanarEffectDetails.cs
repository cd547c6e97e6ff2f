namespace Varkhold.Game.Foundation;

/// <summary>A shimmer: two drifting readings of a pattern, laid on a model from three sides and coloured by a ramp.</summary>
public sealed class TriplanarEffectDetails
{
    public Texture? _TriplanarTex, _ShimmerRamp;
    public float _TriplanarScale = 0.5f;

    /// <summary>How far the second reading is shifted.</summary>
    public float _ShimmerOffset = 0.02f;

    /// <summary>How much finer the second reading is.</summary>
    public float _ShimmerGhostFactor = 2.3f;

    public float _ShimmerAdditiveStrength = 7;
    public Vector4 _ShimmerSpeed1 = new(0.21f, 0.21f, 0.21f, 1), _ShimmerSpeed2 = new(-0.25f, -0.25f, -0.25f, 1);

    /// <summary>Sets a global shader value for each field, named as the field after the prefix.</summary>
    public void Publish(string prefix)
    {
        var values = ShaderValues.Global;
        values.Set(prefix + nameof(_TriplanarTex), _TriplanarTex);
        values.Set(prefix + nameof(_ShimmerRamp), _ShimmerRamp);
        values.Set(prefix + nameof(_TriplanarScale), _TriplanarScale);
        values.Set(prefix + nameof(_ShimmerOffset), _ShimmerOffset);
        values.Set(prefix + nameof(_ShimmerGhostFactor), _ShimmerGhostFactor);
        values.Set(prefix + nameof(_ShimmerAdditiveStrength), _ShimmerAdditiveStrength);
        values.Set(prefix + nameof(_ShimmerSpeed1), _ShimmerSpeed1);
        values.Set(prefix + nameof(_ShimmerSpeed2), _ShimmerSpeed2);
    }
}
