/*
 * Draws small scenes of quads into a 100 by 100 picture and compares single pixels, to check
 * mirroring, blending order, hosted items, culling, texture updates, alpha cutoff and the greying
 * layers. Each test builds its scene with the base class's helpers, changes one thing at a time
 * and takes a new picture after each change, so a later assertion depends on the state left by the
 * earlier ones. A quad at the origin covers pixels 25 to 75 both ways, and blue is what shows
 * where nothing is drawn. ClippingHost stands in for a renderer that submits another's items and
 * alters them on the way.
 */
using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Tests.Rendering;

public sealed class DrawItemTests : DrawingTest
{
    /// <summary>
    /// A negative x or y scale reverses the winding of the triangles, yet the face still looks at
    /// the camera and must show. A negative z turns the outside away, and a scale of zero leaves no
    /// area, so both expect the blue behind.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, true)]
    [InlineData(-1, 1, 1, true)]
    [InlineData(-1, -1, 1, true)]
    [InlineData(1, 1, -1, false)]
    [InlineData(0, 0, 0, false)]
    public void MirroringKeepsTheOutsideOut(float x, float y, float z, bool shows)
    {
        AddQuad(Red, Solid).Transform.LocalScale = new Vector3(x, y, z);
        AssertColor(shows ? Red : Blue, Middle());
    }

    [Fact]
    public void TransparentThingsBlendFromBackToFrontUnlessOrdered()
    {
        // The faint red is nearer, so green is drawn first and red over it gives 0.5 red plus 0.5
        // green. It is added first on purpose: drawing in order of creation would give plain
        // green.
        AddQuad(Red.WithAlpha(0.5f), Shader.Unlit);
        var far = AddQuad(Green, Shader.Unlit, Vector3.Forward);
        AssertColor(new Color(0.5f, 0.5f, 0), Middle());
        far.SortingOrder = 1;
        AssertColor(Green, Middle());
        AddQuad(Color.White, Solid, Vector3.Back);
        AssertColor(Color.White, Middle());
    }

    [Fact]
    public void AHostClipsFadesAndStandsItsItemsInFront()
    {
        // The green quad is nearer than the host's red one, so red can show over it just because
        // the altered item clears depth. At y 40 the clip lets half of it through, and at y 60 it
        // is cut off by the clip's edge at 50.
        AddQuad(Green, Solid, Vector3.Back);
        var host = new SceneObject().AddComponent<ClippingHost>();
        host.Child = AddQuad(Red, Solid, parent: host.Transform);
        var picture = Host.Screenshot();
        AssertColor(new Color(0.5f, 0.5f, 0), picture[40, 40]);
        AssertColor(Green, picture[40, 60]);
    }

    [Fact]
    public void CullingFollowsMovesAndMeshChanges()
    {
        var quad = AddQuad(Red, Solid, new Vector3(9, 0, 0));
        AssertColor(Blue, Middle());
        quad.Transform.Position = Vector3.Zero;
        AssertColor(Red, Middle());

        // The renderer keeps its place here while the mesh beneath it changes. Moved up by one,
        // the quad spans y 0.5 to 1.5 and misses the middle, so bounds kept from before either
        // call to Set would give a wrong answer.
        var mesh = quad.Mesh = new Mesh("Shifting");
        mesh.Set([.. Mesh.Quad.Vertices.ToArray().Select(
            vertex => vertex with { Position = vertex.Position + Vector3.Up })], Mesh.Quad.Indices);
        AssertColor(Blue, Middle());
        mesh.Set(Mesh.Quad.Vertices, Mesh.Quad.Indices);
        AssertColor(Red, Middle());
    }

    /// <param name="width">Wide enough, the rows go to the device in several bands.</param>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(8192, 64)]
    public void ATextureStandsUprightAndTakesChangedRows(int width, int height)
    {
        var texture = new Texture("Rows", width, height, blank => blank.Pixels.Fill(byte.MaxValue));
        AddQuad(Color.White, Solid).Material!.Texture = texture;
        AssertColor(Color.White, Host.Screenshot()[50, 72]);
        // A pixel takes four bytes, so width times height bytes are the first quarter of the rows:
        // for 1 by 8 that is 8 bytes, or two rows, just what MarkChanged is told.
        texture.Pixels[..(width * height)].Clear();
        texture.MarkChanged(0, height / 4);
        var picture = Host.Screenshot();
        AssertColor(Color.Black, picture[50, 72]);
        AssertColor(Color.White, picture[50, 28]);
    }

    [Fact]
    public void APatchedTextureShowsEachRectangleWhereItWasWrittenUntilItIsCleared()
    {
        var texture = new PatchedTexture("Patches", 8, 8);
        AddQuad(Color.White, Solid).Material!.Texture = texture;
        // Four bytes for each pixel of a rectangle 4 wide and 2 high. With 50 screen pixels to 8
        // texels, x 35 falls in column 1 and x 65 in column 6, while y 72 falls in row 0 and y 28
        // in row 7.
        var white = Enumerable.Repeat(byte.MaxValue, 4 * 4 * 2).ToArray();
        texture.Write(0, 0, 4, 2, white);
        var picture = Host.Screenshot();
        AssertColor(Color.White, picture[35, 72]);
        AssertColor(Color.Black, picture[65, 72]);
        AssertColor(Color.Black, picture[35, 28]);

        texture.Clear();
        texture.Write(4, 6, 4, 2, white);
        picture = Host.Screenshot();
        AssertColor(Color.Black, picture[35, 72]);
        AssertColor(Color.White, picture[65, 28]);
        Assert.Empty(texture.Waiting);
    }

    [Fact]
    public void UnderACutoffATexturesAlphaOrdersItsPixelsAndWhatStandsAboveShowsWhole()
    {
        // Faint at the left, nearly solid at the right.
        var ramp = new Texture("Ramp", 8, 1, texture =>
        {
            for (var i = 0; i < 8; i++) texture.Pixels.Slice(i * 4, 4).Fill((byte)(255 * i / 7));
        });
        var material = AddQuad(Red, Shader.Unlit).Material!;
        (material.Texture, material.Color) = (ramp, Red);
        material.SetKeyword(Shader.CutoffKeyword, true);
        // The alphas run 0, 36, 72, 109, 145, 182, 218, 255. Pixel 30 falls on the first, under
        // the cutoff, and pixel 70 on the last, above it.
        material.Set(Shader.CutoffProperty, 0.5f);
        var picture = Host.Screenshot();
        AssertColor(Blue, picture[30, 50]);
        AssertColor(Red, picture[70, 50]);
    }

    [Fact]
    public void TheGreyLayersDrainColour()
    {
        var quad = AddQuad(Green, Shader.Lit);
        quad.SceneObject.Layer = LayerLook.DesaturatedLayer;
        var grey = Middle();
        quad.SceneObject.Layer = LayerLook.DarkenedLayer;
        Assert.InRange(grey.G - grey.R, 0, 0.1f);
        Assert.InRange(Middle().G, 0.1f, grey.G * 0.7f);
    }

    sealed class ClippingHost : Renderer, IRendererHost
    {
        public Renderer Child { get; set; } = null!;

        public override Bounds Bounds => default;

        public override void Submit(DrawList list)
        {
            list.BeginSequence(RenderQueue.Transparent, 0, Vector3.Zero);
            Child.Submit(list);
            // Rewrites the item the child has just added, so the child must submit at least one
            // before this runs.
            list.Items[^1] = list.Items[^1] with { Clip = new Rect(0, 0, 100, 50), Opacity = 0.5f, ClearsDepth = true };
            list.EndSequence();
        }
    }
}
