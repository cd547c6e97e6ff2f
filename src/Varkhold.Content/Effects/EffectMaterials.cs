using Varkhold.Engine.Graphics;

namespace Varkhold.Content.Effects;

/// <summary>The materials of effects. Only light is additive: on sunlit ground, added colour washes out to white.</summary>
public static class EffectMaterials
{
    /// <summary>Adds light, over the solid shapes of its effect.</summary>
    public static Material Glow { get; } = Of(EffectTextures.Glow, Shader.Additive, layer: 3);

    public static Material Dot { get; } = Of(EffectTextures.Dot, Shader.Unlit, layer: 2);

    public static Material Spark { get; } = Of(EffectTextures.Spark, Shader.Unlit, layer: 2);

    /// <summary>Four sparks along the length of what wears it, which a texture slide can set flowing.</summary>
    public static Material SparkTrain { get; } = Of(EffectTextures.SparkTrain, Shader.Unlit, layer: 2, repeats: new Vector2(1, 4));

    public static Material Star { get; } = Of(EffectTextures.Star, Shader.Unlit, layer: 2);

    public static Material Flame { get; } = Of(EffectTextures.Flame, Shader.Unlit, layer: 1);

    public static Material Streak { get; } = Of(EffectTextures.Streak, Shader.Unlit, layer: 0);

    public static Material Puff { get; } = Of(EffectTextures.Puff, Shader.Unlit, layer: 0);

    public static Material Ring { get; } = Of(EffectTextures.Ring, Shader.Unlit, layer: -1);

    public static Material Zone { get; } = Of(EffectTextures.Zone, Shader.Unlit, layer: -2);

    /// <summary>For among widgets, where nothing may hide it by depth.</summary>
    public static Material WidgetStar { get; } = Of(EffectTextures.Star, Shader.Widget, layer: 2);

    /// <inheritdoc cref="WidgetStar"/>
    public static Material WidgetRing { get; } = Of(EffectTextures.Ring, Shader.Widget, layer: -1);

    public static Material Lightning(Color color)
    {
        var material = Of(EffectTextures.Lightning, Shader.Additive, layer: 3);
        material.Color = color;
        return material;
    }

    /// <param name="layer">Fixes the order of an effect's parts, which stand too close together for distance to decide.</param>
    static Material Of(Texture texture, Shader shader, int layer, Vector2? repeats = null) =>
        new(texture.Name, shader) { Texture = texture, Queue = RenderQueue.Transparent + layer, TextureScale = repeats ?? Vector2.One };
}
