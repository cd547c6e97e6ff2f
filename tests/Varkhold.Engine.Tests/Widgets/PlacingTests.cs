/*
 * Checks where anchors, rows, columns and grids put widgets and how large they make them. Each
 * test builds a small tree under the root, lets Host.Step run the layout, and compares places and
 * sizes. Rectangles are measured from the centre of the widget they are given in, with y upwards.
 * Box makes the rows and columns, and its gap and padding enter into the expected numbers.
 */
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tests.Widgets;

public sealed class PlacingTests : CanvasTest
{
    [Fact]
    public void Anchors_follow_the_window_and_a_target_that_comes_later_in_the_tree()
    {
        // The badge is made before the bar it hangs on, so its place depends on a widget that
        // follows it in the tree.
        var (badge, bar) = (Add<Widget>(Root, 20, 20), Add<Widget>(Root, height: 50));
        (bar.Left, bar.Right, bar.Top) = (new(Root, 0, 10), new(Root, 1, -10), new(Root, 1));
        (badge.Right, badge.Top) = (new(bar, 1), new(bar, 0));
        // At a canvas height of 600 this window is 1000 units wide. The bar runs from -500 + 10 to
        // 500 - 10 and hangs from the top at 300, so its bottom is at 250; the badge hangs from
        // that corner.
        Host.Device.ScreenSize = (2000, 1200);
        Host.Step();

        Assert.Equal(new Rect(-490, 250, 980, 50), bar.RectIn(Root.Transform));
        Assert.Equal(new Rect(470, 230, 20, 20), badge.RectIn(Root.Transform));
        Assert.Equal(UiRoot.WorldHeight, Root.RectIn(null).Height, 4);
    }

    [Fact]
    public void Anchoring_again_leaves_a_tween_alone_until_the_anchored_place_changes()
    {
        var window = Add<Widget>(Root);
        window.AnchorTo(Root, 100);
        var content = Add<Widget>(window);
        content.AnchorTo(window, 10);
        Host.Step();

        (window.Transform.LocalPosition, window.Transform.LocalScale) = (new Vector3(0, 70, 0), Vector3.Zero);
        Root.CanvasHeight = 600;
        window.AnchorTo(Root, 100);
        Host.Step(3);
        // The window is 800 - 200 by 600 - 200, and the content 10 less on each side, whatever the
        // window's scale.
        Assert.Equal((70, new Vector2(580, 380)), (window.Transform.LocalPosition.Y, content.Size));

        // The bottom moves to -300 + 120 = -180 while the top stays at 200, so the centre is at
        // 10.
        window.Bottom = new Anchor(Root, 0, 120);
        Host.Step();
        Assert.Equal(10, window.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_row_shares_out_its_room_and_closes_up_at_once()
    {
        // Inside the padding 420 units remain, from -210 on. Two gaps and the fixed cell take 120,
        // and the other 300 are shared 1 to 2.
        var row = Box(Root, Layout.Flow.Row, 450, 50);
        Widget[] cells = [Add<Widget>(row, 100, 30), Add<Widget>(row, 0, 30), Add<Widget>(row, 0, 30)];
        (cells[1].Placement, cells[2].Placement) = (new() { Grow = 1 }, new() { Grow = 2 });
        Host.Step();
        Assert.Equal([(-210, 100), (-100, 100), (10, 200)], Spans(row, cells));

        cells[2].SceneObject.SetActive(false);
        // The growing cell now comes first and gets 420 - 10 - 100 = 310.
        cells[0].Transform.SiblingIndex = 1;
        Host.Step();
        Assert.Equal([(110, 100), (-210, 310)], Spans(row, cells[..2]));

        EngineObject.Destroy(cells[0].SceneObject);
        Host.Step();
        Assert.Equal([(-210, 420)], Spans(row, cells[1]));
    }

    [Fact]
    public void A_grid_glides_what_it_had_aside_for_a_newcomer_which_appears_in_its_own_place()
    {
        // With its pivot in the top right corner, the first cell's centre lies at (-150, -40).
        var grid = new SceneObject("Grid", Root.Transform).AddComponent<Grid>(grid =>
            (grid.CellWidth, grid.CellHeight, grid.PerLine, grid.Pivot) = (300, 80, 1, Vector2.One));
        grid.Sorting = (a, b) => string.CompareOrdinal(a.Name, b.Name);
        var older = Add<Widget>(grid, 300, 80);
        older.SceneObject.Name = "B";
        Host.Step();
        Assert.Equal(new Vector3(-150, -40, 0), older.Transform.LocalPosition);

        var newcomer = new SceneObject("A").AddComponent<Widget>(widget => widget.Size = new Vector2(300, 80));
        grid.Add(newcomer.Transform);
        Host.Step();
        Assert.Equal(new Vector3(-150, -40, 0), newcomer.Transform.LocalPosition);
        // After one step the older cell is on its way, neither at its old place nor yet at -120.
        Assert.InRange(older.Transform.LocalPosition.Y, -119, -41);
        Host.Step(60);
        Assert.Equal(new Vector3(-150, -120, 0), older.Transform.LocalPosition);
    }

    [Fact]
    public void A_copied_column_grows_with_the_text_that_wraps_inside_it()
    {
        var template = Template.Build(() =>
        {
            var box = Box(new SceneObject().Transform, Layout.Flow.Column, 200, 0);
            var label = Add<Label>(box);
            Add<Widget>(box, 40, 40);
            (box.FitsHeight, label.FitsWidth, label.FitsHeight, label.FontSize, label.Text) = (true, true, true, 20, "short");
            return box;
        });
        var column = EngineObject.Instantiate(template, Root.Transform);
        Host.Step();
        // Padding, one line of text, gap, the widget of 40 and padding; a second line adds another
        // 25.
        Assert.Equal(new Vector2(200, 15 + 25 + 10 + 40 + 15), column.Size);

        column.GetComponentInChildren<Label>()!.Text = "a text that needs a second line";
        Host.Step();
        Assert.Equal(new Vector2(200, 15 + 50 + 10 + 40 + 15), column.Size);
    }

    static (float, float)[] Spans(Widget row, params Widget[] cells) =>
        [.. cells.Select(cell => (cell.RectIn(row.Transform).X, cell.Width))];

    /// <summary>
    /// The gap of 10 and the padding of 15 are part of the sums in the tests.
    /// </summary>
    static Widget Box(Component parent, Layout.Flow direction, float width, float height)
    {
        var box = Add<Widget>(parent, width, height);
        box.SceneObject.AddComponent<Layout>(layout => (layout.Direction, layout.Gap, layout.Padding) = (direction, 10, 15));
        return box;
    }
}
