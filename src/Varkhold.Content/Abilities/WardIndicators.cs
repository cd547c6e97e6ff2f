using Varkhold.Content.Effects;
using Varkhold.Content.Units;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>What a unit wears while an ability's ward or curse is on it, besides the traits' own looks.</summary>
public static class WardIndicators
{
    /// <summary>Long enough for the last particles to die.</summary>
    public const float Linger = 0.5f;

    /// <summary>Armour knocked loose: grey flakes that fall from the shoulders.</summary>
    public static SceneObject Sundered { get; } = TraitIndicators.Particles(nameof(Sundered), Emit.Aura(Stone, 0.3f) with
    {
        Material = Engine.Graphics.Material.Lit,
        Mesh = EffectMeshes.Leaf,
        Offset = Vector3.Up * 0.9f,
        Velocity = Vector3.Down * 0.9f,
        Swirl = 40,
        Rate = 14,
        Spin = (150, 300),
        Size = (0.18f, 0.28f),
        Colors = [Steel, Iron],
    });

    /// <summary>Fighting blood: red sparks that rise about the chest.</summary>
    public static SceneObject Roused { get; } = TraitIndicators.Particles(nameof(Roused),
        Emit.Aura(Crimson, 0.38f) with { Offset = Vector3.Up * 0.4f, Rate = 14, Velocity = Vector3.Up * 0.9f, Swirl = 260 });

    /// <summary>A blessing: gold motes and a slow ring at the feet.</summary>
    public static SceneObject Hallowed { get; } = TraitIndicators.Particles(nameof(Hallowed),
        Emit.Motes(Spark, 0.6f) with { Rate = 12, Lifetime = (0.8f, 1.2f) },
        Emit.Shockwave(Gold, 0.55f) with { Rate = 1.5f, Lifetime = 1, FollowsEmitter = true });
}
