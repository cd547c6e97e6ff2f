/*
 * Checks what panels draw: the order and clipping of widgets and models, partial fills, alpha,
 * drawing in the world, and the reuse of meshes and atlas pages. Block and AddModel put flat
 * coloured squares under a parent, and the tests read pixels of a screenshot, where the canvas
 * centre is at (400, 300) and y grows upwards. The last two tests also collect a DrawList
 * themselves, to look at the meshes and textures behind the picture.
 */
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Text;
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tests.Widgets;

public sealed class PanelTests : CanvasTest
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Models_stand_between_widgets_and_are_clipped_with_them_unless_lifted()
    {
        // Clips the panel to 150 units on either side of the centre and to 50 above and below it.
        var view = Add<Widget>(Root, 300, 100);
        var panel = new SceneObject("Panel", view.Transform).AddComponent<Panel>(panel => panel.ClipTo = view);
        Block(panel, Red, 400);
        // The depths run against the order in the tree, with this model nearer to the camera than
        // the green one, yet the order in the tree has to win.
        AddModel(panel, Blue, 240, depth: -300);
        Block(panel, Red, 200);
        AddModel(panel, Green, 160, depth: 300);
        var top = Block(panel, Blue, 120);
        Host.Step();
        var picture = Host.Screenshot();
        // Half sizes from the top down are 60, 80, 100, 120 and 200, so 70 lies beyond the blue
        // block and on the green model, and 160 lies outside the clip.
        Assert.Equal([Blue, Green, Red, Blue, Red, Color.Black],
            new[] { 0, 70, 90, 110, 130, 160 }.Select(x => picture[400 + x, 300]));
        // The top block reaches 60 units up, but the clip ends at 50.
        Assert.Equal(Color.Black, picture[400, 355]);

        // A panel of its own lifts the block out of the clip and above what is added to the root
        // later.
        top.SceneObject.AddComponent<Panel>().SortingOrder = 1;
        var later = Block(Root, Red, 500);
        Assert.Equal(Blue, Host.Screenshot()[400, 355]);
        Assert.True(Panel.CompareDepth(top.Transform, later.Transform) > 0 &&
            Panel.CompareDepth(later.Transform, panel.Transform) > 0);
    }

    /// <summary>
    /// The corners are read clockwise from the top right, 80 units from the centre. A radial fill
    /// starts at the top: 0.7 is 252 degrees and takes in the corners at 45, 135 and 225, but not
    /// the one at 315. Backwards, 0.4 is 144 degrees the other way and reaches the two left
    /// corners.
    /// </summary>
    [Theory]
    [InlineData(Filling.Horizontal, 0.3f, false, "..##")]
    [InlineData(Filling.Vertical, 0.3f, true, "#..#")]
    [InlineData(Filling.Shortened, 0.3f, true, "##..")]
    [InlineData(Filling.Radial, 0.2f, false, "#...")]
    [InlineData(Filling.Radial, 0.7f, false, "###.")]
    [InlineData(Filling.Radial, 0.4f, true, "..##")]
    public void A_sprite_fills_in_part(Filling fill, float amount, bool backwards, string cornersClockwise)
    {
        var sprite = Block(Root, Red, 200);
        (sprite.Fill, sprite.FillAmount, sprite.FillsBackwards) = (fill, amount, backwards);
        var picture = Host.Screenshot();

        Assert.Equal(cornersClockwise,
            string.Concat(new[] { picture[480, 380], picture[480, 220], picture[320, 220], picture[320, 380] }
            .Select(pixel => pixel == Red ? '#' : '.')));
    }

    [Fact]
    public void Alpha_reaches_widgets_and_models_below()
    {
        var group = Add<Widget>(Root);
        Block(group, Red, 100).Transform.LocalPosition = new Vector3(200, 0, 0);
        AddModel(group, Green, 100, depth: 0);
        // The two halves multiply to 0.25, which on black is also the value of the colour channel.
        group.Alpha = Root.RequireComponent<Panel>().Alpha = 0.5f;
        var picture = Host.Screenshot();

        Assert.Equal(0.25, picture[600, 300].R, 0.02);
        Assert.Equal(0.25, picture[400, 300].G, 0.02);
    }

    [Fact]
    public void Widgets_and_text_stand_in_the_world_under_a_perspective_camera()
    {
        Eye.IsOrthographic = false;
        var sign = new SceneObject().AddComponent<Panel>();
        // The scale of 0.01 makes the block of 100 units one world unit wide.
        sign.Transform.SetLocalPose(new Vector3(-3, 0, 0), Quaternion.Euler(0, 30, 0), new Vector3(0.01f));
        Block(sign, Red, 100);
        new SceneObject().AddComponent<WorldText>(text => (text.Text, text.FontSize, text.Color) = ("I", 3, Green));
        var picture = Host.Screenshot();

        Assert.Equal((Red, Green), (picture[(int)Eye.WorldToScreen(sign.Transform.Position).X, 300], picture[400, 300]));
    }

    [Fact]
    public void A_frame_in_which_only_a_panel_moves_rebuilds_and_allocates_nothing()
    {
        var panel = new SceneObject("Panel", Root.Transform).AddComponent<Panel>();
        var column = Add<Widget>(panel, 200, 200);
        column.SceneObject.AddComponent<Layout>();
        Add<Label>(column, 100, 30).Text = "Still";
        Block(column, Red, 50);
        AddModel(column, Green, 50, depth: 0);
        var list = new DrawList();
        // The first two frames build the meshes and let the lists grow, so that the third can be
        // measured.
        Frame();
        Frame();
        // The counter is read last, after everything else in this line.
        var (mesh, version, allocated) = (list.Items[0].Mesh, list.Items[0].Mesh.Version, GC.GetAllocatedBytesForCurrentThread());
        Frame();

        // The counter is read again before Assert runs, so what Assert allocates is not counted.
        Assert.Equal((allocated, version), (GC.GetAllocatedBytesForCurrentThread(), mesh.Version));

        void Frame()
        {
            panel.Transform.LocalPosition += new Vector3(0, 3.3f, 0);
            Widget.LayOut(Root.Transform);
            Runtime.Get<RenderScene>().Collect(Eye, list);
        }
    }

    [Fact]
    public void A_full_atlas_starts_afresh_and_what_is_shown_survives_that()
    {
        var label = Add<Label>(Root, 200, 50);
        label.Text = "Kept";
        var large = Add<Sprite>(Root);
        // The art paints nothing, so the pictures before and after can differ only by the label.
        large.Art = new SpriteArt("Large", 10, 10, _ => { });
        var before = Host.Screenshot().ToPng();
        var list = new DrawList();
        HashSet<Texture?> pages = [];
        for (var size = 900; size < 940; size++)
        {
            large.Size = new Vector2(size);
            Host.Step();
            Runtime.Get<RenderScene>().Collect(Eye, list);
            // The large sprite comes last in the tree, so the last item is its own.
            pages.Add(list.Items[^1].Texture);
        }

        // More than one page shows that the atlas did start afresh; at most four for forty sizes
        // shows that a page serves many of them.
        Assert.InRange(pages.Count, 2, 4);
        Assert.Equal(before, Host.Screenshot().ToPng());
    }

    /// <summary>
    /// A white texture takes on the tint unchanged, so a pixel can be compared with the colour
    /// itself.
    /// </summary>
    static Sprite Block(Component parent, Color color, float size)
    {
        var sprite = Add<Sprite>(parent, size, size);
        (sprite.Texture, sprite.Color) = (Texture.White, color);
        return sprite;
    }

    static void AddModel(Component parent, Color color, float size, float depth)
    {
        var material = new Material("Flat", new Shader("Flat", "unlit")) { Color = color };
        new SceneObject("Model", parent.Transform)
            .AddComponent<MeshRenderer>(model => (model.Mesh, model.Material) = (Mesh.Quad, material))
            .Transform.SetLocalPose(new Vector3(0, 0, depth), Quaternion.Identity, new Vector3(size));
    }
}
