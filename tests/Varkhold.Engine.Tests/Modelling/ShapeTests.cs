/*
 * Builds models from sample shapes and checks their meshes by volume, triangle count and vertex
 * count. A model yields its full mesh, a Caster that stands in for it in shadows, and a Small mesh
 * with a caster of its own for when it is tiny on screen. Volume is the main tool: it is signed,
 * so it reveals holes and faces turned inside out, and it shows how far a simplified mesh strays
 * from the full one.
 */
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Modelling;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Engine.Tests;

public sealed class ShapeTests
{
    static readonly Dictionary<string, Shape> Samples = new()
    {
        ["box"] = Box(Color.White, 1, 2, 3),
        ["ball"] = Ball(Color.White, 1),
        ["horn"] = Spike(Color.White, 0.3, 1, bend: 60),
        ["ring"] = Ring(Color.White, 1, 0.2, 0.3),
        ["concave plate"] = Plate(Color.White, 0.2, 0.05, (0, 0), (1, 0), (1, 1), (0.5, 0.5), (0, 1)),
        ["many-sided drum"] = Drum(Color.White, 0.5, 0.4, sides: 10).Tapered(top: 0.6),
    };

    public static TheoryData<string> Names => [.. Samples.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_faces_outwards_also_when_mirrored(string name)
    {
        var volume = Volume(Samples[name]);

        Assert.True(volume > 0);
        // Mirroring reverses the winding, so without a correction this volume would be negative.
        // The move away from the origin would change the result if the surface had a hole.
        Assert.Equal(volume, Volume(Samples[name].Flipped().At(5, 6, 7)), volume / 100);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_shadow_is_cast_by_a_closed_stand_in_of_about_the_same_volume_in_no_more_triangles(string name)
    {
        var model = new Model("Sample", Samples[name]);
        var caster = model.Mesh.Caster!;

        // The caster may lose 5% of the volume or gain 10%, as filling in chamfers adds a little.
        Assert.InRange(Volume(caster), Volume(model.Mesh) * 0.95, Volume(model.Mesh) * 1.1);
        Assert.Equal(Volume(caster), Volume(new Model("Sample", Samples[name].Flipped().At(5, 6, 7)).Mesh.Caster!), Volume(caster) / 100);
        Assert.InRange(caster.Indices.Length, 1, model.Mesh.Indices.Length);
    }

    [Fact]
    public void Chamfers_and_details_too_small_to_shade_are_left_out_of_the_shadow()
    {
        var lamp = new Model("Lamp", Box(Color.White, 0.2, 0.4, 0.2), Ball(Color.White, 0.02).At(y: 0.25));

        // Twelve triangles on eight corners are one plain box: the chamfers are squared off and
        // the tiny ball is gone.
        Assert.Equal(12, lamp.Mesh.Caster!.Indices.Length / 3);
        Assert.Equal(8, lamp.Mesh.Caster.Vertices.Length);
    }

    [Fact]
    public void Where_it_is_small_on_screen_a_model_casts_no_shadow_of_its_hands_and_spikes()
    {
        var figure = new Model("Figure", Box(Color.White, 0.3, 0.6, 0.3), Box(Color.White, 0.25, 0.2, 0.2).At(x: 0.5));

        // Two plain boxes of 12 triangles cast the normal shadow, but just the body casts the
        // small one.
        Assert.Equal((24, 12), (figure.Mesh.Caster!.Indices.Length / 3, figure.Mesh.Small!.Caster!.Indices.Length / 3));
    }

    /// <summary>
    /// A chamfered box has 12 triangles on its faces, 24 along its edges and 8 at its corners, 44
    /// in all. The seven-sided drum has 10 on its caps, 14 round its side and 28 on its two
    /// chamfered rims, 52 in all; without the rims 24 remain.
    /// </summary>
    public static TheoryData<string, int, int> SmallMeshCases => new()
    {
        { "box of a chamfer under two pixels", 44, 12 },
        { "box of the usual chamfer", 44, 44 },
        { "drum of a chamfer under two pixels", 52, 24 },
        { "thin ring of many sides", 64, 32 },
        { "wide ring of many sides", 64, 64 },
    };

    /// <summary>
    /// Keys must match the names in SmallMeshCases, by which the test looks the shapes up.
    /// </summary>
    static readonly Dictionary<string, Shape> SmallMeshSamples = new()
    {
        ["box of a chamfer under two pixels"] = Box(Color.White, 0.5, 0.3, 0.4, chamfer: 0.015),
        ["box of the usual chamfer"] = Box(Color.White, 0.5, 0.3, 0.4),
        ["drum of a chamfer under two pixels"] = Drum(Color.White, 0.1, 0.3, sides: 7, chamfer: 0.02),
        ["thin ring of many sides"] = Ring(Color.White, 0.02, 0.008, 0.01),
        ["wide ring of many sides"] = Ring(Color.White, 0.5, 0.1, 0.1),
    };

    [Theory]
    [MemberData(nameof(SmallMeshCases))]
    public void Where_it_is_small_on_screen_a_model_leaves_out_only_the_details_under_two_pixels(string name, int seen, int small)
    {
        var model = new Model("Sample", SmallMeshSamples[name].Turned(y: 30));
        // Where nothing would be left out, the small mesh is empty rather than a copy, and the mesh itself is drawn.
        Assert.Equal(small == seen, model.Mesh.Small!.Indices.IsEmpty);
        var smallMesh = model.Mesh.Small.Indices.IsEmpty ? model.Mesh : model.Mesh.Small;

        Assert.Equal((seen, small), (model.Mesh.Indices.Length / 3, smallMesh.Indices.Length / 3));
        // Leaving out detail must not change the bulk: at most 2% may be lost and 10% gained.
        Assert.InRange(Volume(smallMesh), Volume(model.Mesh) * 0.98, Volume(model.Mesh) * 1.1);
    }

    [Fact]
    public void Faces_that_meet_in_one_colour_share_their_corners_so_that_each_is_shaded_once()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f);
        // Three faces meet at each corner of a plain box and share one vertex there, hence 8. A
        // chamfered box has 24 corner points, each stored twice, once in the face's colour and
        // once in the chamfer's, hence 48.
        var plain = new Model("Plain", Box(grey, 1, 1, 1, chamfer: 0));
        var chamfered = new Model("Chamfered", Box(grey, 1, 1, 1));

        // The chamfers are brighter than the faces between them, so those keep corners of their own.
        Assert.Equal((8, 48), (plain.Mesh.Vertices.Length, chamfered.Mesh.Vertices.Length));
    }

    [Fact]
    public void Faces_that_lie_against_each_other_are_left_out()
    {
        var row = new Model("Row", Box(Color.White, 1, 1, 1, chamfer: 0).Repeated(2, x: 1));

        // Two cubes have 12 faces, and the two that touch are dropped. A face is two triangles, so
        // six indices.
        Assert.Equal(10, row.Mesh.Indices.Length / 6);
    }

    [Fact]
    public void A_covered_shape_is_drawn_after_its_cover_but_varied_as_in_a_group()
    {
        var (soil, slab) = (Box(Color.White, 1, 0.2, 1).Varied(0.5), Box(Color.White, 0.8, 0.2, 0.8).At(y: 0.5).Varied(0.5));
        // Both models use the same seed, so any difference in colour would come from Covered
        // handing out the variation in another order than Group.
        var grouped = new Model("Grouped", Group(soil, slab)) { Seed = 3 }.Mesh;
        var covered = new Model("Covered", Covered(soil, slab)) { Seed = 3 }.Mesh;

        Assert.Equal(Triangles(grouped).Order(), Triangles(covered).Order());
        // The soil is 0.2 tall and cannot reach 0.3, so a first triangle above that height belongs
        // to the slab.
        Assert.All(Corners(covered).Take(3), corner => Assert.True(corner.Position.Y > 0.3f, $"{corner.Position} is not the slab's"));

        static IEnumerable<Vertex> Corners(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index]);

        // Writes each triangle as text so that two meshes can be sorted and compared whatever
        // their drawing order. Within a triangle the order of corners still counts.
        static IEnumerable<string> Triangles(Mesh mesh) =>
            Corners(mesh).Chunk(3).Select(corners => string.Join(' ', corners.Select(corner => $"{corner.Position}{corner.Color}")));
    }

    /// <summary>Signed by the winding. Only for a closed surface is it the same wherever the surface stands.</summary>
    static float Volume(Shape shape) => Volume(new Model("Sample", shape).Mesh);

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and each triangle; those facing away from
    /// the origin add and those facing it subtract, which leaves the enclosed volume.
    /// </summary>
    static float Volume(Mesh mesh) => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
