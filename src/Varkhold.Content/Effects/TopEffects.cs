using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Effects;

/// <summary>The shimmer of the golden, poisoned and slowed looks.</summary>
public static class TopEffects
{
    const int RampWidth = 128;

    /// <summary>Broad gleams that wander over the metal.</summary>
    public static TriplanarEffectDetails Golden => new()
    {
        _TriplanarTex = Sky.Clouds,
        _ShimmerRamp = Ramp(Color.Hex(0xFFE9A8), peak: 0.52f, spread: 0.06f),
        _TriplanarScale = 0.25f,
        _ShimmerAdditiveStrength = 7,
    };

    /// <summary>Blotches that well upwards.</summary>
    static TriplanarEffectDetails Poisoned => new()
    {
        _TriplanarTex = Sky.Clouds,
        _ShimmerRamp = Ramp(Color.Hex(0xB6FF3C), peak: 0.54f, spread: 0.09f),
        _TriplanarScale = 0.8f,
        _ShimmerAdditiveStrength = 8,
        _ShimmerSpeed1 = new Vector4(0, -0.3f, 0, 1),
        _ShimmerSpeed2 = new Vector4(0.06f, -0.45f, 0.06f, 1),
    };

    /// <summary>Veins of frost that barely creep.</summary>
    static TriplanarEffectDetails Slowed => new()
    {
        _TriplanarTex = Sky.Clouds,
        _ShimmerRamp = Ramp(Color.Hex(0xD8F6FF), peak: 0.48f, spread: 0.025f),
        _TriplanarScale = 0.45f,
        _ShimmerAdditiveStrength = 5,
        _ShimmerSpeed1 = new Vector4(0, 0.03f, 0, 1),
        _ShimmerSpeed2 = new Vector4(0.02f, 0, 0.02f, 1),
    };

    /// <summary>The keys are those under which the lit shader looks its values up.</summary>
    public static MaterialsTopEffectSettings AddTo(SceneObject target) =>
        target.AddComponent<MaterialsTopEffectSettings>(settings =>
            settings.triplanarEffects = [new("PRESTIGE", Golden), new("POISON", Poisoned), new("SLOW", Slowed)]);

    /// <summary>Black, but for the colour where the pattern is near the peak.</summary>
    static Texture Ramp(Color color, float peak, float spread) => new("Shimmer ramp", RampWidth, 1, texture =>
    {
        for (var x = 0; x < RampWidth; x++)
        {
            var strength = Maths.Smooth(1 - MathF.Abs((x + 0.5f) / RampWidth - peak) / spread);
            BitConverter.TryWriteBytes(texture.Pixels[(x * 4)..], color.Shaded(strength).Packed);
        }
    });
}
