using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>What the galleries of dungeons and of campaigns share: the row of tabs, and the notice of an empty tab.</summary>
static class GalleryTabs
{
    const float TabWidth = 216;

    /// <summary>The tabs in a row with the marker that moves onto the selected one, and the view toggle at the end.</summary>
    public static Widget Bar(out GenericDelegateButton[] tabs, out SceneObject[] selectedMarks, out Transform highlight,
        out GenericDelegateToggle view, params string[] terms)
    {
        var marker = Surface(Frames.BoldSelection).Sized(TabWidth, Sizes.Control).Floating().Named("Selected tab");
        var marks = new SceneObject[terms.Length];
        tabs = [.. terms.Select((term, i) => Tab(term, out marks[i]).Wide(TabWidth))];
        (selectedMarks, highlight) = (marks, marker.Transform);
        view = Toggle(Icon(GalleryArt.Rows), Icon(GalleryArt.Tiles)).Named("View");
        return Row(Row(Space.S, tabs.Append<Component>(marker)), Spacer(), view);
    }

    /// <summary>
    /// A grid that scrolls up and down, no wider than its rows and the bar beside them, so that on a wide screen the bar
    /// stands by the list and not at the screen's edge.
    /// </summary>
    public static ScrollView Listing(Grid grid) =>
        Scroll(grid).NoWiderThan(Math.Max(1, grid.PerLine) * grid.CellWidth + Sizes.ScrollBar + Space.S);

    /// <summary>Says why a tab shows nothing.</summary>
    public static Widget Notice(SpriteArt icon, string term) =>
        Panel(Column(Space.M, Icon(icon, Sizes.LargeIcon).Aligned(Align.Center), Label(term, TextStyle.Body.Centered)))
            .Wide(Sizes.Dialog).Docked(Dock.Center).Named(term).Hidden();
}
