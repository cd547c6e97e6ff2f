using Varkhold.Engine.Modelling;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Models;

/// <summary>
/// The tiles of one island, in its colours, each in several variants. A tile is one unit across and centred on the origin.
/// Ground has its surface at height 0; floors, stairs and walls stand on that.
/// </summary>
public sealed class Terrain
{
    public const float LayerHeight = 0.8f;

    const int VariantCount = 12;
    const int Steps = 4;
    const double Joint = 0.02;

    readonly Color earth, stone;

    public Terrain(Color turf, Color paving, Color earth, Color stone)
    {
        (this.earth, this.stone) = (earth, stone);
        // The ground is most of the screen: its surface comes first, so that the soil under it is not lit only to be covered.
        Turf = Variants(nameof(Turf), castsShadows: false,
            random => Covered(Covered(Soil(random), TurfSlab(turf)), Meadow(turf, random)));
        Paved = Variants(nameof(Paved), castsShadows: false, random => Covered(Soil(random), Flagstones(paving, random)));
        Floor = Variants(nameof(Floor), castsShadows: true, _ => Group(
            Courses(count: 2, height: 0.31),
            Slab(stone, 1, 0.18, 1).At(y: LayerHeight - 0.09).Varied(0.07).Foot(0.8)));
        Wall = Variants(nameof(Wall), castsShadows: true, random => Group(Courses(count: 4, height: 0.28), Coping(turf, random).At(y: 1.12)));
        Stairs = new Model(nameof(Stairs), Many(Steps, Step));
    }

    /// <summary>Grass and grey stone.</summary>
    public static Terrain Ruin { get; } = new(Grass, Sandstone, Earth, Stone);

    public IReadOnlyList<Model> Turf { get; }

    public IReadOnlyList<Model> Paved { get; }

    /// <summary>One layer high.</summary>
    public IReadOnlyList<Model> Floor { get; }

    public IReadOnlyList<Model> Wall { get; }

    /// <summary>They climb one layer towards +z.</summary>
    public Model Stairs { get; }

    /// <summary>A tile of this island's soil under a surface of the caller's own.</summary>
    public Model Ground(string name, int seed, params Shape[] surface) =>
        new(name, Covered(Soil(new Random(seed)), Group(surface))) { Seed = seed, CastsShadows = false };

    static Model[] Variants(string name, bool castsShadows, Func<Random, Shape> make) =>
        [.. Enumerable.Range(0, VariantCount).Select(seed => new Model(name, make(new Random(seed))) { Seed = seed, CastsShadows = castsShadows })];

    static double Between(Random random, double min, double max) => double.Lerp(min, max, random.NextDouble());

    /// <summary>A stone that fills the given space but for its joints.</summary>
    static Shape Slab(Color color, double width, double height, double depth) =>
        Box(color, width - Joint, height, depth - Joint, chamfer: 0.035).Without(Vector3.Down);

    static Shape TurfSlab(Color turf) => Box(turf, 1.03, 0.18, 1.03, chamfer: 0.03).At(y: -0.09).Without(Vector3.Down).Varied(0.05);

    static Shape Meadow(Color turf, Random random)
    {
        var tuft = Group(
            Spike(turf, 0.03, 0.17, sides: 3),
            Spike(turf, 0.028, 0.14, sides: 3).Turned(x: 32).At(z: 0.02).Around(3)).Tipped(Color.Lerp(turf, Spark, 0.45f)).Foot(0.8);
        var flower = Group(
            Spike(turf, 0.014, 0.1, sides: 3),
            Lathe(random.Next(2) == 0 ? Bone : Blush, 5, (0, 0.07), (0.055, 0.11), (0, 0.1)).Glowing(0.25),
            Spike(Straw, 0.02, 0.025).At(y: 0.1).Foot(1));
        return Group(Many(random.Next(3), _ => Strewn(tuft)), Many(random.Next(5) / 3, _ => Strewn(flower)));

        Shape Strewn(Shape shape) => shape.Scaled(Between(random, 0.75, 1.15)).Turned(y: random.Next(360))
            .At(x: Between(random, -0.38, 0.38), z: Between(random, -0.38, 0.38));
    }

    static Shape Flagstones(Color paving, Random random)
    {
        var split = Between(random, 0.42, 0.58);
        var stones = random.Next(6) == 0 ? Slab(paving, 1, 0.16, 1) : Group(Row(split).At(z: split / 2 - 0.5), Row(1 - split).At(z: split / 2));
        return stones.At(y: -0.08).Varied(0.09).Turned(y: 90 * random.Next(4));

        Shape Row(double depth)
        {
            var width = Between(random, 0.38, 0.62);
            return random.Next(4) == 0
                ? Slab(paving, 1, 0.16, depth)
                : Group(Slab(paving, width, 0.16, depth).At(x: width / 2 - 0.5), Slab(paving, 1 - width, 0.16, depth).At(x: width / 2));
        }
    }

    Shape Soil(Random random) => Group(
        Box(earth.Shaded(0.6f), 0.95, 0.1, 0.95, chamfer: 0).At(y: -0.13).Without(Vector3.Down),
        Group(
            Box(earth, 0.98, 0.36, 0.98, chamfer: 0.04).At(y: -0.32).Foot(0.8),
            Box(earth.Shaded(0.8f), 0.93, 0.34, 0.93, chamfer: 0).Tapered(bottom: 0.94).At(y: -0.65)).Varied(0.08).Without(Vector3.Up, Vector3.Down),
        Lathe(Bedrock, 5, (0, -Between(random, 1.7, 2.7)), (0.34, -1.35), (0.52, -0.76)).Without(Vector3.Up).Rough(0.05).Turned(y: random.Next(360)));

    /// <summary>Two bricks to a course, each course across the last, around a dark core that shows in the joints.</summary>
    Shape Courses(int count, double height) => Group(
        Box(stone.Shaded(0.4f), 0.9, count * height - 0.04, 0.9, chamfer: 0).At(y: count * height / 2).Without(Vector3.Down),
        Many(count, i => Slab(stone, 0.5, height, 1).At(0.25, (i + 0.5) * height).Mirrored().Turned(y: 90 * i)).Varied().Foot(0.72));

    Shape Coping(Color turf, Random random) => (random.Next(3) switch
    {
        0 => Group(Box(turf, 0.62, 0.08, 0.7).At(0.1, 0.02, 0.05), Box(turf, 0.4, 0.06, 0.36).At(-0.2, 0.01, -0.22), Meadow(turf, random).Scaled(0.7).At(y: 0.04)),
        1 => Group(Slab(stone, 0.5, 0.24, 0.62).At(0.22, 0.12, 0.16), Slab(stone, 0.3, 0.14, 0.3).Turned(y: 20).At(-0.24, 0.07, -0.2)),
        _ => Slab(stone, 0.62, 0.22, 0.62).At(y: 0.11),
    }).Varied(0.08).Turned(y: 90 * random.Next(4));

    Shape Step(int index)
    {
        const double rise = LayerHeight / (double)Steps, tread = 1.0 / Steps;
        var depth = 1 - index * tread;
        return Slab(stone, 1, rise, depth).At(y: (index + 0.5) * rise, z: 0.5 - depth / 2).Varied(0.07);
    }
}
