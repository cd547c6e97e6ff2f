/*
 * Checks how a figure joins the meshes of its parts into fewer draw items, when a part must be
 * drawn alone, and how small models lose detail on screen and in shadows. Tests add parts beneath
 * the one figure made in the constructor, then either collect draw items to count them or take a
 * picture to see where the parts landed. The same scene therefore answers both what is sent to be
 * drawn and what is seen.
 */
using Varkhold.Engine;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Modelling;

namespace Varkhold.Desktop.Tests.Rendering;

public sealed class FigureTests : DrawingTest
{
    /// <summary>
    /// Parts must share a material to be joined, so their colours are put into the vertices
    /// instead.
    /// </summary>
    static readonly Material Shared = new("Part", Solid);

    readonly Figure figure;

    public FigureTests() => figure = new SceneObject("Figure").AddComponent<Figure>();

    [Fact]
    public void LookalikePartsAreDrawnInOneCallEachWhereItsPoseSetsIt()
    {
        var (left, right) = (Part(Red, -0.5f), Part(Green, 0.5f));
        Assert.Single(Collected(), item => item.PartPoses != null);
        var picture = Host.Screenshot();
        AssertColor(Red, picture[25, 50]);
        AssertColor(Green, picture[75, 50]);
        AssertColor(Blue, picture[50, 50]);

        // Each change spoils something the joined mesh was built from: a pose, a mesh, the number
        // of parts. The centres at x -0.5, 0 and 0.5 land on pixels 25, 50 and 75, and a part is
        // 20 pixels wide.
        left.Transform.Position = Vector3.Zero;
        right.Mesh = Coloured(Red);
        var third = Part(Green, -0.5f);
        picture = Host.Screenshot();
        AssertColor(Red, picture[50, 50]);
        AssertColor(Red, picture[75, 50]);
        AssertColor(Green, picture[25, 50]);

        third.SceneObject.SetActive(false);
        AssertColor(Blue, Host.Screenshot()[25, 50]);
    }

    /// <summary>
    /// Three parts alike make one item. One odd part leaves two joined and itself alone, so two
    /// items, and with the figure off each part makes its own, so three.
    /// </summary>
    [Theory]
    [InlineData("alike", 1)]
    [InlineData("flashed", 2)]
    [InlineData("own material", 2)]
    [InlineData("transparent", 2)]
    [InlineData("mirrored", 2)]
    [InlineData("figure off", 3)]
    public void APartThatLooksOtherwiseIsDrawnAlone(string difference, int items)
    {
        Part(Red, -0.5f);
        Part(Red, 0);
        var odd = Part(Green, 0.5f);
        switch (difference)
        {
            case "flashed": odd.Flash = Color.White.WithAlpha(0.5f); break;
            case "own material": odd.OwnMaterial().Color = Red; break;
            case "transparent": odd.Material = new Material("Glass", Shader.Unlit) { Color = Red.WithAlpha(0.5f) }; break;
            case "mirrored": odd.Transform.LocalScale = new Vector3(-1, 1, 1); break;
            case "figure off": figure.Enabled = false; break;
        }
        Assert.Equal(items, Collected().Length);
        AssertColor(Red, Host.Screenshot()[25, 50]);
    }

    /// <summary>The screen shows 50 pixels to a unit.</summary>
    [Theory]
    [InlineData(1, true, 12)]
    [InlineData(1, false, 12)]
    [InlineData(2, true, 44)]
    [InlineData(2, false, 44)]
    public void WhereItIsSmallOnScreenAModelIsDrawnWithoutItsDetailsUnderTwoPixels(float scale, bool joined, int triangles)
    {
        // A plain box has 12 triangles. Chamfering adds two for each of 12 edges and one for each
        // of 8 corners, which makes 44. For two parts that is 72 or 264 indices, whether they are
        // joined or not.
        var parts = TwoPartsOf(new Model("Block", Shapes.Box(Red, 0.4, 0.4, 0.4, chamfer: 0.015)), 0.5f, scale, joined);

        var items = Collected();

        Assert.Equal(parts.Length * triangles * 3, items.Sum(item => item.IndexCount));
        Assert.Equal(joined ? 1 : 2, items.Length);
    }

    /// <summary>The knob, 0.2 long, is too small to shade anything where the model covers few pixels.</summary>
    [Theory]
    [InlineData(1, true, 12)]
    [InlineData(1, false, 12)]
    [InlineData(2, true, 24)]
    [InlineData(2, false, 24)]
    public void WhereItIsSmallOnScreenAModelCastsItsShadowWithoutItsSmallerSolids(float scale, bool joined, int triangles)
    {
        // Body and knob are plain boxes of 12 triangles each, so the count is 24 with the knob and
        // 12 without.
        var knobbed = new Model("Knobbed", Shapes.Box(Red, 0.4, 0.4, 0.4), Shapes.Box(Red, 0.2, 0.2, 0.2).At(x: 0.4));
        var parts = TwoPartsOf(knobbed, 1, scale, joined);

        var list = new DrawList();
        // Reaches 100 units each way, so that no caster is left out for lying outside the light's
        // view.
        var everywhere = new Frustum(Matrix4x4.CreateOrthographicOffCenterLeftHanded(-100, 100, -100, 100, -100, 100));
        Runtime.Get<RenderScene>().CollectShadowCasters(Camera, everywhere, list);

        Assert.Equal(parts.Length * triangles * 3, list.Items.ToArray().Sum(item => item.Mesh.Caster!.Indices.Length));
    }

    /// <summary>Two parts of the figure that show the model at that scale, at that distance each side of its middle.</summary>
    MeshRenderer[] TwoPartsOf(Model model, float apart, float scale, bool joined)
    {
        var parts = new[] { Part(Red, -apart), Part(Red, apart) };
        // Replaces the coloured quad and the scale of 0.4 that Part gave, so the scale under test
        // is the whole scale.
        foreach (var part in parts) (part.Mesh, part.CastsShadows, part.Transform.LocalScale) = (model.Mesh, true, new Vector3(scale));
        figure.Enabled = joined;
        return parts;
    }

    static Mesh Coloured(Color color)
    {
        var mesh = new Mesh($"{color}");
        mesh.Set([.. Mesh.Quad.Vertices.ToArray().Select(vertex => vertex with { Color = color.Packed })], Mesh.Quad.Indices);
        return mesh;
    }

    MeshRenderer Part(Color color, float x)
    {
        var part = new SceneObject($"Part at {x}", figure.Transform).AddComponent<MeshRenderer>();
        (part.Mesh, part.Material) = (Coloured(color), Shared);
        part.Transform.Position = new Vector3(x, 0, 0);
        part.Transform.LocalScale = new Vector3(0.4f);
        return part;
    }

    /// <summary>
    /// Gathers what the camera would draw without drawing it, so items can be counted before any
    /// picture is taken.
    /// </summary>
    DrawItem[] Collected()
    {
        var list = new DrawList();
        Runtime.Get<RenderScene>().Collect(Camera, list);
        return list.Items.ToArray();
    }
}
