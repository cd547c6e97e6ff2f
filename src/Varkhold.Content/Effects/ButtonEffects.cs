using Varkhold.Engine.Particles;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Effects;

/// <summary>What a clicked button throws off. Sizes are in canvas units, since the effect takes the button's scale.</summary>
public static class ButtonEffects
{
    /// <summary>Sparkles for a button that does something, pale enough to show on a golden one.</summary>
    public static DelayedDespawn Click { get; } = OverWidgets(
        "Button click",
        Ripple(Color.Hex(0xFFE9A8), size: 130),
        Emit.Twinkles(Color.Hex(0xFFF2C4), count: 12) with
        {
            Material = EffectMaterials.WidgetStar,
            Lifetime = (0.35f, 0.6f),
            Shape = EmitterShape.UprightRing,
            ShapeScale = new Vector3(50, 30, 0),
            Speed = (280, 600),
            Drag = 7,
            Gravity = 120,
            Size = (16, 34),
        });

    /// <summary>A small dull ripple, for a button that has nothing to do.</summary>
    public static DelayedDespawn Refused { get; } = OverWidgets("Button refused", Ripple(Color.Hex(0xA9A2C8), size: 80));

    internal static ParticleRecipe Ripple(Color color, float size) => Emit.Shockwave(color) with
    {
        Material = EffectMaterials.WidgetRing,
        Facing = ParticleFacing.Camera,
        Lifetime = 0.3f,
        Size = size,
        Colors = color.WithAlpha(0.7f),
    };

    /// <summary>On real time, since buttons are also clicked while the game is paused.</summary>
    internal static DelayedDespawn OverWidgets(string name, params ParticleRecipe[] layers)
    {
        var effect = EffectMaker.Effect(name, [.. layers.Select(layer => layer with { UsesRealTime = true })]);
        // Above every panel, which draws all that is in it at its own place in the order.
        foreach (var system in effect.GetComponentsInChildren<ParticleSystem>())
            system.SceneObject.AddComponent<SetRenderersRenderOrder>(order => order.sortingOrderInLayer = int.MaxValue);
        return effect;
    }
}
