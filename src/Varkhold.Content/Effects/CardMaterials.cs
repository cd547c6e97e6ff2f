using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Effects;

/// <summary>What the sprites of a card's face wear. The golden ones shimmer by the global values that have no prefix.</summary>
public static class CardMaterials
{
    static readonly Shader Card = new("Card", "card")
    {
        Blend = Shader.Blending.Alpha,
        Queue = RenderQueue.Transparent,
        WritesDepth = false,
        TestsDepth = false,
        IsTwoSided = true,
    };

    public static Material Normal { get; } = Create("Card", golden: false, reflective: false);

    /// <summary>With a band of gloss that passes now and then.</summary>
    public static Material Reflective { get; } = Create("Card, reflective", golden: false, reflective: true);

    public static Material Golden { get; } = Create("Card, golden", golden: true, reflective: false);

    public static Material GoldenReflective { get; } = Create("Card, golden and reflective", golden: true, reflective: true);

    static Material Create(string name, bool golden, bool reflective)
    {
        var material = new Material(name, Card);
        material.SetKeyword(IngameObjectMaterialEffectsHandler.GoldenKeyword, golden);
        material.SetKeyword("_REFLECTIVE", reflective);
        return material;
    }
}
