using Varkhold.Engine.Widgets;

namespace Varkhold.Content.Theme;

public static partial class Ui
{
    /// <summary>
    /// Scrolls up and down. The content, a column or a grid, is as wide as the view. Give the view a size, or let it grow.
    /// </summary>
    public static ScrollView Scroll(Component content) => Scroll(content, isVertical: true);

    /// <summary>Scrolls a row or a grid from side to side.</summary>
    public static ScrollView SideScroll(Component content) => Scroll(content, isVertical: false);

    /// <summary>Cells of one size for a list that the game fills, in a scroll view.</summary>
    /// <param name="perRow">0 puts all in one row.</param>
    public static Grid Grid(float cellWidth, float cellHeight, int perRow = 0, params IEnumerable<Component> children) =>
        Piece<Widget>("Grid").Holding(children)
            .With<Grid>(grid => (grid.CellWidth, grid.CellHeight, grid.PerLine) = (cellWidth, cellHeight, perRow));

    static ScrollView Scroll(Component content, bool isVertical)
    {
        var frame = Stack().Named("Scroll view").Clickable();
        var sheet = new SceneObject("Content", frame.Transform).AddComponent<Panel>().Holding(content);
        var view = frame.With<ScrollView>(scroll =>
            (scroll.Content, scroll.CanMoveVertically, scroll.CanMoveHorizontally, scroll.Padding) =
                (sheet, isVertical, !isVertical, Space.S));

        var inner = content.RequireComponent<Widget>();
        var thumb = Picture(Frames.ScrollThumb, Sizes.ScrollBar, Sizes.ScrollBar);
        var track =
            Picture(Frames.Pill, Sizes.ScrollBar, Sizes.ScrollBar).Tinted(Ink.Well.Top).Named("Scroll bar").Holding(thumb);
        var clear = Sizes.ScrollBar + Space.S;
        if (isVertical)
        {
            (inner.Left, inner.Right, inner.Pivot) = (new(frame, 0), new(frame, 1, -clear), new Vector2(0.5f, 1));
            (track.Right, track.Bottom, track.Top) = (new(frame, 1), new(frame, 0), new(frame, 1));
        }
        else
        {
            (inner.Bottom, inner.Top, inner.Pivot) = (new(frame, 0, clear), new(frame, 1), new Vector2(0, 0.5f));
            (track.Left, track.Right, track.Bottom) = (new(frame, 0), new(frame, 1), new(frame, 0));
        }
        if (content is ChildLayout cells) cells.Pivot = inner.Pivot;
        return view.Holding(track.With<ScrollBar>(bar => (bar.View, bar.Thumb) = (view, thumb)));
    }
}
