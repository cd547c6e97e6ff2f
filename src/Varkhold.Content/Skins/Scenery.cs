using Varkhold.Content.Models;
using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Skins;

/// <summary>The models that every skin has, cut from its own stone and lit in its own colour.</summary>
/// <param name="Glow">What shines in the joints, the runes and the lanterns.</param>
/// <param name="Sprout">A small thing that grows or lies on the ground, and hangs from its edges.</param>
public sealed record Scenery(Terrain Terrain, Color Stone, Color Tile, Color Glow, Color Cloth, Shape Sprout)
{
    const int Variants = 4;

    /// <summary>Four dark tiles, with light welling up between them.</summary>
    public IEnumerable<Model> Inlaid => Enumerable.Range(0, Variants).Select(seed => Terrain.Ground(nameof(Inlaid), seed,
        Box(Glow, 0.86, 0.04, 0.86, chamfer: 0).At(y: -0.055).Glowing(0.75),
        Box(Tile, 0.48, 0.16, 0.48, chamfer: 0.03).Without(Vector3.Down).At(0.25, -0.08, 0.25).Around(4).Varied(0.1)));

    /// <summary>Planks on beams, with nothing below.</summary>
    public IEnumerable<Model> Bridge => Enumerable.Range(0, Variants).Select(seed => new Model(nameof(Bridge),
        Box(Leather, 0.99, 0.08, 0.22, chamfer: 0.015).At(y: -0.04, z: -0.375).Repeated(4, z: 0.25)
            .Varied().Rough(0.005).Foot(0.8),
        Box(Bark, 0.14, 0.16, 1, chamfer: 0.02).At(0.36, -0.15).Mirrored(),
        Group(Box(Bark, 0.13, 1.1, 0.13, chamfer: 0).Tapered(bottom: 0.5).At(y: -0.7), Ball(Iron, 0.035, sides: 4)).At(0.38, 0, 0.38).Around(4))
    { Seed = seed, CastsShadows = false });

    public Model Tuft => new(nameof(Tuft), Sprout) { CastsShadows = false };

    public Model Rubble => new(nameof(Rubble),
        Many(3, i => Ball(Stone, 0.085 - i * 0.02, sides: 5).Stretched(y: 0.65).Rough(0.015).At(y: 0.02, z: 0.09).Turned(y: i * 125)))
    { CastsShadows = false };

    public Model Drain => new(nameof(Drain),
        Ring(Iron, 0.4, 0.08, 0.06).At(y: 0.02),
        Drum(Glow, 0.33, 0.02, chamfer: 0).At(y: 0.005).Glowing(),
        Box(Iron, 0.055, 0.035, 0.6, chamfer: 0.01).At(-0.195, 0.025).Repeated(4, x: 0.13),
        Halo(Glow.WithAlpha(0.3f), 0.6).At(y: 0.1))
    { CastsShadows = false };

    public Model Column => new(nameof(Column),
        Box(Stone, 0.7, 0.18, 0.7).At(y: 0.09),
        Drum(Stone, 0.25, 0.38).At(y: 0.37).Repeated(3, y: 0.38).Varied().Foot(0.8),
        Ring(Glow, 0.262, 0.03, 0.04).At(y: 0.94).Glowing(),
        Box(Stone, 0.62, 0.16, 0.62).Tapered(bottom: 0.8).At(y: 1.4),
        Sprout.At(y: 1.48));

    public Model Lantern => new(nameof(Lantern),
        Lathe(Iron, 6, (0.17, 0), (0.15, 0.07), (0.05, 0.16), (0.035, 0.85), (0.15, 0.92)),
        Lathe(Glow, 4, (0.1, 0.92), (0.15, 1.18)).Tipped(Color.White).Glowing(),
        Rod(Iron, 0.014, (0.075, 0.92, 0.075), (0.11, 1.19, 0.11)).Around(4),
        Spike(Iron, 0.23, 0.18).At(y: 1.18),
        Halo(Glow.WithAlpha(0.45f), 0.6).At(y: 1.05),
        Lamp(Glow, 1.6).At(y: 1.05));

    /// <summary>Hangs from the cliff on the +x side of a ground tile.</summary>
    public Shape Fringe => Group(Sprout.Turned(z: -70).At(0.45, -0.45, 0.15), Sprout.Scaled(0.7).Turned(z: -100).At(0.44, -0.65, -0.22));

    /// <summary>Hangs on the +z face of a wall.</summary>
    public Shape Pennant => Group(
        Plate(Cloth, thickness: 0.03, bevel: 0.01, (-0.2, 0), (0.2, 0), (0.2, -0.66), (0, -0.52), (-0.2, -0.66)).Foot(0.75),
        Plate(Gold, thickness: 0.06, bevel: 0.03, (0, -0.14), (0.09, -0.27), (0, -0.4), (-0.09, -0.27)),
        Rod(Gold, 0.022, (-0.26, 0, 0.01), (0.26, 0, 0.01))).At(y: 1, z: 0.51);

    /// <summary>Props up the -x face of a wall.</summary>
    public Shape Buttress => Box(Stone, 0.16, 0.8, 0.44).Tapered(top: 0.75).At(-0.5, 0.4);

    /// <summary>Crowns a wall.</summary>
    public Shape Finial => Group(Drum(Stone, 0.2, 0.3, sides: 6).At(y: 1.3), Crystal(Glow, 0.09, 0.36).At(y: 1.43).Glowing(),
        Halo(Glow.WithAlpha(0.3f), 0.4).At(y: 1.6));
}
