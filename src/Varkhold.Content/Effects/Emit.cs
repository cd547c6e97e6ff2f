using Varkhold.Engine.Graphics;
using Varkhold.Engine.Particles;

namespace Varkhold.Content.Effects;

/// <summary>
/// The stock of particles, sized for a figure one tile tall. Vary one as in <c>Emit.Sparks(gold) with { Gravity = 0 }</c>.
/// This file holds those that go off once.
/// </summary>
public static partial class Emit
{
    /// <summary>High enough for a flat particle to clear paving stones.</summary>
    static readonly Vector3 JustAboveGround = new(0, 0.06f, 0);

    static readonly FloatRange AnyAngle = (0, 360);

    /// <summary>A blink of light.</summary>
    public static ParticleRecipe Flash(Color color, float size = 1.6f) => new(EffectMaterials.Glow)
    {
        Burst = 1,
        Lifetime = 0.25f,
        Size = size,
        SizeOverLife = EffectCurves.Swell,
        Colors = color,
        OpacityOverLife = EffectCurves.Dwindle,
    };

    /// <summary>The single star that marks a blow.</summary>
    public static ParticleRecipe Impact(Color color, float size = 1.1f) => new(EffectMaterials.Star)
    {
        Burst = 1,
        Lifetime = 0.18f,
        Size = size,
        SizeOverLife = EffectCurves.Pop,
        Angle = (-30, 30),
        Colors = [Color.White, Pale(color)],
    };

    public static ParticleRecipe Sparks(Color color, int count = 14) => new(EffectMaterials.Spark)
    {
        Burst = count,
        Lifetime = (0.3f, 0.55f),
        Shape = EmitterShape.Dome,
        Speed = (6, 11),
        Drag = 6,
        Gravity = 6,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.09f,
        Size = (0.12f, 0.2f),
        SizeOverLife = EffectCurves.Dwindle,
        Colors = [Color.White, color, color],
    };

    /// <summary>Stars that scatter and hang in the air.</summary>
    public static ParticleRecipe Twinkles(Color color, int count = 12) => new(EffectMaterials.Star)
    {
        Burst = count,
        Lifetime = (0.45f, 0.85f),
        Shape = EmitterShape.Dome,
        ShapeScale = new Vector3(0.3f),
        Speed = (3, 5.5f),
        Drag = 4,
        Gravity = -1.5f,
        Size = (0.2f, 0.42f),
        SizeOverLife = EffectCurves.Pop,
        Spin = (-200, 200),
        Colors = [Color.White, color, color],
    };

    /// <summary>A cloud that billows out and shrinks away.</summary>
    public static ParticleRecipe Poof(ColorRamp colors, int count = 10) => new(EffectMaterials.Puff)
    {
        Burst = count,
        Lifetime = (0.45f, 0.75f),
        Shape = EmitterShape.Dome,
        ShapeScale = new Vector3(0.4f),
        Speed = (2, 4),
        Drag = 5,
        Gravity = -2,
        Size = (0.4f, 0.7f),
        SizeOverLife = EffectCurves.Pop,
        Angle = (-30, 30),
        Spin = (-120, 120),
        Colors = colors,
        Brightness = (0.88f, 1),
    };

    /// <summary>Puffs that run out along the ground, as under a landing.</summary>
    public static ParticleRecipe Dust(Color color, float radius = 1) => Poof(color, count: 16) with
    {
        Shape = EmitterShape.Ring,
        Offset = JustAboveGround,
        Speed = new FloatRange(3.5f, 5) * radius,
        Gravity = -0.6f,
        Size = (0.32f, 0.55f),
    };

    /// <summary>A ring that races out over the ground.</summary>
    public static ParticleRecipe Shockwave(Color color, float radius = 1.2f) => new(EffectMaterials.Ring)
    {
        Burst = 1,
        Lifetime = 0.45f,
        Offset = JustAboveGround,
        Facing = ParticleFacing.Ground,
        Size = 2 * radius,
        SizeOverLife = EffectCurves.Swell,
        Colors = [Pale(color), color, color],
        OpacityOverLife = EffectCurves.Dwindle,
    };

    /// <summary>Lit chips that tumble, and bounce on the level that the emitter stands on.</summary>
    public static ParticleRecipe Debris(Color color, int count = 10) => new(Material.Lit)
    {
        Burst = count,
        Lifetime = (0.9f, 1.3f),
        Mesh = EffectMeshes.Chip,
        Shape = EmitterShape.Dome,
        ShapeScale = new Vector3(0.4f),
        Offset = new Vector3(0, 0.3f, 0),
        Speed = (1.5f, 3),
        Velocity = new Vector3(0, 2.5f, 0),
        Gravity = 16,
        Drag = 2,
        Floor = 0.06f,
        Size = (0.18f, 0.34f),
        SizeOverLife = EffectCurves.Linger,
        Angle = AnyAngle,
        Spin = (400, 900),
        Colors = color,
        Brightness = (0.75f, 1.1f),
    };

    /// <summary>The colour at the hot heart of a light.</summary>
    public static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.7f);
}
