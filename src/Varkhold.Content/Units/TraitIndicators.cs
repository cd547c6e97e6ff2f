/*
 * Builds one shared template per trait indicator, when the class is initialized. Particles makes
 * those that consist of emitters and lists them in a component, so that they can be stopped when
 * the modifier ends. Turning makes those that are solid shapes and spins them about the vertical
 * axis, without that component. Traits.Row tells the two kinds apart by that component when it
 * sets how long an indicator lingers.
 */
using Varkhold.Content.Effects;
using Varkhold.Engine.Modelling;
using Varkhold.Engine.Particles;
using Varkhold.Game.Foundation;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Units;

/// <summary>What a unit wears while a trait lasts. Each has a shape or a motion of its own, not only a colour.</summary>
public static class TraitIndicators
{
    /// <summary>
    /// Must stay above the indicators that use it: static initializers run in textual order, and a
    /// later one would still read as zero, putting the particles at the feet.
    /// </summary>
    static readonly Vector3 HeadHigh = new(0, 1.15f, 0);

    public static SceneObject Fury { get; } =
        Particles(nameof(Fury), Emit.Aura(Flame, 0.42f) with { Swirl = 520, Velocity = Vector3.Up * 1.5f });

    /// <summary>
    /// Uses a lit leaf mesh that tumbles, which tells it from the other auras by shape as well as
    /// by colour.
    /// </summary>
    public static SceneObject Agility { get; } = Particles(nameof(Agility), Emit.Aura(Straw) with
    {
        Material = Engine.Graphics.Material.Lit,
        Mesh = EffectMeshes.Leaf,
        Rate = 10,
        Swirl = 300,
        Spin = (200, 400),
    });

    public static SceneObject Haste { get; } = Particles(nameof(Haste),
        Emit.Wake(Spark) with { Offset = Vector3.Up * 0.25f, RatePerUnit = 8 },
        Emit.Aura(Spark, 0.35f) with { Velocity = Vector3.Up * 0.25f, Swirl = 700 });

    public static SceneObject Clarity { get; } =
        Particles(nameof(Clarity), Emit.Aura(Frost, 0.25f) with { Offset = HeadHigh, Rate = 10, Velocity = Vector3.Up * 0.6f });

    public static SceneObject Vitality { get; } = Particles(
        nameof(Vitality), Emit.Motes(Blush, 0.9f) with { Rate = 16, Size = (0.1f, 0.18f), Lifetime = (0.7f, 1) }, Pulse(Blush));

    public static SceneObject Rage { get; } = Particles(
        nameof(Rage), Emit.Flames(Flame, Crimson, 0.75f) with { Shape = EmitterShape.Ring, Rate = 36, FollowsEmitter = true });

    /// <summary>
    /// The pulse is given an upward speed, so its rings climb the body: 1.3 a second over a
    /// lifetime of 0.8 s is about one unit.
    /// </summary>
    public static SceneObject DebuffImmunity { get; } =
        Particles(nameof(DebuffImmunity), Pulse(Color.White) with { Velocity = Vector3.Up * 1.3f, FollowsEmitter = true });

    public static SceneObject Blind { get; } = Particles(nameof(Blind), Emit.Aura(Plum, 0.22f) with
    {
        Material = EffectMaterials.Puff,
        Offset = Vector3.Up * 0.9f,
        Velocity = Vector3.Up * 0.2f,
        Size = (0.3f, 0.45f),
        Colors = [Plum, Ink],
    });

    /// <summary>
    /// Sinks from head height, where Clarity, in the same colour, rises from it. The pulse at the
    /// feet adds a second difference.
    /// </summary>
    public static SceneObject Slow { get; } = Particles(nameof(Slow),
        Emit.Aura(Frost, 0.38f) with { Offset = HeadHigh, Velocity = Vector3.Down * 1.1f, Swirl = 30, Rate = 10 }, Pulse(Azure));

    public static SceneObject Poison { get; } = Particles(nameof(Poison),
        Emit.Motes(Moss, 0.55f) with { Offset = Vector3.Up * 0.6f, Rate = 12, Size = (0.12f, 0.24f), Lifetime = (0.6f, 1) });

    /// <summary>
    /// Three tiers at heights 0.25, 0.53 and 0.81, each turned 120 degrees from the last. A tier is
    /// five boxes along an arc of radius 0.5, 16 degrees apart, whose height shrinks from 0.06 to
    /// 0.012, so that it tapers like a streak of wind. At 480 degrees a second it makes a turn in
    /// 0.75 s.
    /// </summary>
    public static SceneObject Windshield { get; } = Turning(nameof(Windshield), 480, Many(3, i =>
        Many(5, j => Box(Steel, 0.15, 0.012 * (5 - j), 0.015, chamfer: 0).At(z: 0.5).Turned(y: -16 * j)).Glowing()
            .At(y: 0.25 + 0.28 * i).Turned(y: 120 * i)));

    public static SceneObject Thorns { get; } = Turning(nameof(Thorns), 70, Group(
        Ring(Bark, 0.48, 0.05, 0.05, sides: 9), Spike(Rust, 0.045, 0.22).Tipped(Bone).Turned(x: 75).At(z: 0.45).Around(9))
            .At(y: 0.4));

    public static SceneObject Invulnerability { get; } = Turning(nameof(Invulnerability), 220, Group(
        Ring(Gold, 0.66, 0.035, 0.035, sides: 14).Turned(x: 40).Around(3).Glowing(), Halo(Spark.WithAlpha(0.4f), 1)).At(y: 0.6));

    /// <summary>
    /// The speed is zero, so the roots stand still; going through Turning still gives them the same
    /// build as the other solid indicators.
    /// </summary>
    public static SceneObject Root { get; } = Turning(nameof(Root), 0, Group(
        Spike(Bark, 0.09, 0.7, sides: 5, bend: -95).Tipped(Wood).Turned(x: 38, z: 14).At(z: 0.36).Around(6),
        Ring(Earth, 0.44, 0.18, 0.08).Rough(0.02)));

    /// <summary>
    /// The star is moved 0.28 off the axis before it is repeated, so three of them circle above the
    /// head and do not spin in place.
    /// </summary>
    public static SceneObject Stun { get; } = Turning(nameof(Stun), 300, Group(
        Plate(Spark, thickness: 0.05, bevel: 0.015, Star).Glowing(), Halo(Spark.WithAlpha(0.4f), 0.18)).At(y: 1.5, z: 0.28)
            .Around(3));

    public static SceneObject Mark { get; } = Turning(nameof(Mark), 90, Group(
        Ring(Crimson, 0.55, 0.05, 0.02, sides: 16),
        Spike(Crimson, 0.1, 0.26).Turned(x: -90).Stretched(y: 0.2).At(z: 0.7).Around(4)).At(y: 0.08).Glowing());

    /// <summary>
    /// Outline of a five-pointed star: ten corners 36 degrees apart, even ones at radius 0.13 and
    /// odd ones at 0.06. Corner 0 is (0, 0.13) and corner 1 about (-0.035, 0.049); the minus sign
    /// sets the direction in which the outline runs. Being computed at each read, it does not
    /// depend on the order of initializers.
    /// </summary>
    static (double, double)[] Star =>
        [.. Enumerable.Range(0, 10).Select(i => (Radius: i % 2 == 0 ? 0.13 : 0.06, Turn: Math.SinCos(-i * Math.PI / 5)))
            .Select(point => (point.Radius * point.Turn.Sin, point.Radius * point.Turn.Cos))];

    /// <summary>Rings that keep spreading from the feet.</summary>
    static ParticleRecipe Pulse(Color color) =>
        Emit.Shockwave(color, 0.6f) with { Rate = 2, Lifetime = 0.8f, FollowsEmitter = true };

    /// <summary>An indicator of particle layers, which stop emitting when its modifier ends.</summary>
    internal static SceneObject Particles(string name, params ParticleRecipe[] layers) => Template.Build(() =>
    {
        var root = new SceneObject(name);
        // AddParticles both attaches a layer to the root and returns what the component must stop,
        // so a layer added in another way would not be stopped with the rest.
        root.AddComponent<UnitPropertyModifierIndicator>(look =>
            look.particleSystemsToStop = [.. layers.Select(root.AddParticles)]);
        return root;
    });

    static SceneObject Turning(string name, float degreesPerSecond, Shape shape) => Template.Build(() =>
    {
        var root = new Model(name, shape) { CastsShadows = false }.Place();
        root.AddComponent<Rotate>(spin => spin.rotSpeed = Vector3.Up * degreesPerSecond);
        return root;
    });
}
