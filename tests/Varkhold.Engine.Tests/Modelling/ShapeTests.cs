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
    };

    public static TheoryData<string> Names => [.. Samples.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_faces_outwards_also_when_mirrored(string name)
    {
        var volume = Volume(Samples[name]);

        Assert.True(volume > 0);
        Assert.Equal(volume, Volume(Samples[name].Flipped().At(5, 6, 7)), volume / 100);
    }

    [Fact]
    public void Faces_that_lie_against_each_other_are_left_out()
    {
        var row = new Model("Row", Box(Color.White, 1, 1, 1, chamfer: 0).Repeated(2, x: 1));

        Assert.Equal(10, row.Mesh.Indices.Length / 6);
    }

    /// <summary>Signed by the winding. Only for a closed surface is it the same wherever the surface stands.</summary>
    static float Volume(Shape shape)
    {
        var mesh = new Model("Sample", shape).Mesh;
        return mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
    }
}
