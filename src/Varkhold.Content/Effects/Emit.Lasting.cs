using Varkhold.Engine.Graphics;
using Varkhold.Engine.Particles;

namespace Varkhold.Content.Effects;

// The particles that go on until they are stopped.
public static partial class Emit
{
    /// <summary>Tongues that cool from the heart's colour to the tip's. By default, as wide as a torch.</summary>
    public static ParticleRecipe Flames(Color heart, Color tip, float width = 0.15f) => new(EffectMaterials.Flame)
    {
        Rate = 20 + 80 * width * width,
        Lifetime = (0.4f, 0.6f),
        Shape = EmitterShape.Disc,
        ShapeScale = new Vector3(width),
        Velocity = new Vector3(0, 0.9f, 0),
        Gravity = -3,
        Sway = 0.12f,
        Size = (0.32f, 0.48f),
        SizeOverLife = EffectCurves.Pop,
        Angle = (-12, 12),
        Colors = [Color.Lerp(heart, Color.White, 0.5f), heart, tip, tip, tip.Shaded(0.8f)],
    };

    public static ParticleRecipe Smoke(Color color) => new(EffectMaterials.Puff)
    {
        Rate = 6,
        Lifetime = (1.3f, 1.8f),
        ShapeScale = new Vector3(0.15f),
        Velocity = new Vector3(0.15f, 1.1f, 0),
        Sway = 0.2f,
        Size = (0.6f, 0.95f),
        SizeOverLife = EffectCurves.Swell,
        Angle = (-30, 30),
        Spin = (-25, 25),
        Colors = [color.WithAlpha(0.6f), color.WithAlpha(0.35f), color.WithAlpha(0)],
        OpacityOverLife = EffectCurves.Visit,
    };

    /// <summary>Specks that drift upwards: embers, spores, bubbles.</summary>
    public static ParticleRecipe Motes(Color color, float width = 0.4f) => new(EffectMaterials.Dot)
    {
        Rate = 8,
        Lifetime = (0.8f, 1.4f),
        Shape = EmitterShape.Disc,
        ShapeScale = new Vector3(width),
        Velocity = new Vector3(0, 1.1f, 0),
        Sway = 0.3f,
        Size = (0.07f, 0.13f),
        SizeOverLife = EffectCurves.Pop,
        Colors = [Pale(color), color, color],
    };

    /// <summary>Stars that wind up around a figure and go where it goes.</summary>
    public static ParticleRecipe Aura(Color color, float radius = 0.5f) => new(EffectMaterials.Star)
    {
        Rate = 18,
        Lifetime = (0.7f, 1.1f),
        Shape = EmitterShape.Ring,
        ShapeScale = new Vector3(2 * radius),
        FollowsEmitter = true,
        Velocity = new Vector3(0, 1.2f, 0),
        Swirl = 160,
        Size = (0.2f, 0.36f),
        SizeOverLife = EffectCurves.Pop,
        Colors = [Pale(color), color, color],
    };

    /// <summary>What a projectile or a dash sheds on its way.</summary>
    public static ParticleRecipe Wake(Color color) => Twinkles(color, count: 0) with
    {
        RatePerUnit = 5,
        Shape = EmitterShape.Sphere,
        Lifetime = (0.3f, 0.55f),
        Speed = (0.3f, 1.2f),
        Size = (0.14f, 0.28f),
    };

    /// <summary>
    /// What falls through a level box of 16 by 16 around the emitter; a negative speed rises. Give it a
    /// <see cref="ParticleRecipe.Material"/>, a rate and a size of its own for rain or ash.
    /// </summary>
    public static ParticleRecipe Weather(Color color, float fallSpeed = 1.2f) => new(EffectMaterials.Dot)
    {
        Rate = 40,
        Prewarmed = true,
        Lifetime = (4, 6),
        Shape = EmitterShape.Box,
        ShapeScale = new Vector3(16, 1, 16),
        Speed = (0, 0.25f),
        Velocity = new Vector3(0.35f, -fallSpeed, 0),
        Sway = 0.5f,
        Size = (0.05f, 0.12f),
        SizeOverLife = EffectCurves.Visit,
        Colors = color,
    };

    /// <summary>Weather of lit, tumbling leaves.</summary>
    public static ParticleRecipe Leaves(Color color) => Weather(color, fallSpeed: 0.9f) with
    {
        Material = Material.Lit,
        Mesh = EffectMeshes.Leaf,
        Rate = 10,
        Size = (0.24f, 0.34f),
        Angle = AnyAngle,
        Spin = (90, 240),
        Brightness = (0.75f, 1.15f),
    };
}
