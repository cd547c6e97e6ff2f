/*
 * Drives a scroll view, its scroll bar, its grid of rows and a table through simulated mouse
 * input, then checks where the content comes to rest and which events were raised. The scrolling
 * tests build their view with List, act through Player, let frames pass and read view.Position.Y,
 * which grows from Start as the content moves up. Rows are 50 units tall and the view shows 200,
 * so ten rows can scroll by 500 - 200 = 300. Heard collects the clicks that reached the rows.
 */
using Varkhold.Engine.Widgets;

namespace Varkhold.Engine.Tests.Controls;

public class ScrollViewTests : ControlTest
{
    /// <summary>
    /// Position.Y of a list that has not been scrolled; expected positions are written as this plus
    /// the distance scrolled.
    /// </summary>
    const float Start = 100;

    [Fact]
    public void DraggingARowScrollsWithoutClickingIt()
    {
        var (view, _) = List(rows: 20);
        // Pixel takes canvas units measured from the middle. The first row is centred at y 75 and
        // Row 3 at 75 - 3 * 50 = -75, so dragging it up to 75 scrolls by 150.
        Player.Drag("Row 3", Pixel(0, 75));
        Player.Wait(1);
        Assert.Equal(Start + 150, view.Position.Y, 1.0);
        Assert.DoesNotContain("click Row 3", Heard);
        Player.Click("Row 6");
        Assert.Contains("click Row 6", Heard);
    }

    [Fact]
    public void AFlickFliesOnBouncesOffTheEndAndTellsOfIt()
    {
        var (view, _) = List(rows: 10);
        var (notes, furthest) = (new List<string>(), 0f);
        view.DragFinished += () => notes.Add("finished");
        view.MomentumMoved += () => furthest = Math.Max(furthest, view.Position.Y);
        view.Stopped += () => notes.Add("stopped");
        Player.Flick("Row 3", new Vector2(0, 150));
        Player.Wait(3);
        // The end lies at 300, so the list has to overshoot by 10 to 80 units before it settles
        // back on exactly that end.
        Assert.InRange(furthest, Start + 310, Start + 380);
        Assert.Equal(Start + 300, view.Position.Y, 0.01);
        Assert.Equal(["finished", "stopped"], notes);
    }

    [Fact]
    public void ThePressThatCatchesAFlyingListIsNoClick()
    {
        var (view, _) = List(rows: 100);
        Player.Flick("Row 3", new Vector2(0, 150));
        // No wait comes between the flick and this press, so the list is still flying when it is
        // caught.
        Player.Click(Pixel(0, 0));
        Assert.False(view.IsMoving);
        Assert.DoesNotContain(Heard, note => note.StartsWith("click"));
    }

    /// <summary>
    /// One notch moves 110 units and a negative one goes down the list. Nine would make 990 and
    /// stop at the end, 300; two rows fit the view, so they stay put.
    /// </summary>
    [Theory]
    [InlineData(10, -1, 110)]
    [InlineData(10, -9, 300)]
    [InlineData(10, 1, 0)]
    [InlineData(2, -1, 0)]
    public void TheWheelScrollsUpToTheEnds(int rows, float notches, float scrolled)
    {
        var (view, _) = List(rows);
        Player.Scroll("Row 1", notches);
        Player.Wait(1);
        Assert.Equal(Start + scrolled, view.Position.Y, 0.01);
    }

    [Fact]
    public void TheBarScrollsAndHidesOnceTheContentHasShrunkToFit()
    {
        var (view, grid) = List(rows: 20);
        var track = Area("Bar", Canvas, 20, 200, x: 120);
        var bar = track.AddComponent<ScrollBar>(bar => (bar.View, bar.Thumb) = (view, Add<Widget>("Thumb", track.Transform, 20)));
        // The target lies far below the 200-unit track, so the thumb is pulled past its end and
        // the last row must show.
        Player.Drag("Thumb", Pixel(120, -300));
        Player.Sees("Row 19");

        // Two rows remain, 100 units in a view of 200, so there is nothing left to scroll.
        foreach (var row in grid.Transform.Children[2..]) EngineObject.Destroy(row.SceneObject);
        grid.RepositionAtOnce();
        Player.Click("Row 0");
        Assert.False(bar.Thumb.SceneObject.Active);
    }

    [Fact]
    public void ListenersCanCentreSmallContentWithTheSpring()
    {
        var (view, _) = List(rows: 2);
        view.KeepsWithinBounds = false;
        var stops = 0;
        view.DragFinished += Centre;
        view.MomentumMoved += Centre;
        // Centre also runs on Stopped and starts the spring again. The count of one shows that a
        // spring already at its target raises no further stop. Two rows have their centre at -50,
        // hence the final position of 50.
        view.Stopped += Centre;
        view.Stopped += () => stops++;
        Player.Flick("Row 0", new Vector2(0, -150));
        Player.Wait(3);
        Assert.Equal((50, 1), (view.Position.Y, stops));

        void Centre() => view.SpringTo(new Vector2(0, -view.ContentBounds.Center.Y), strength: 8);
    }

    [Fact]
    public void AViewThatChangesItsSizeSaysSoOnce()
    {
        var (view, _) = List(rows: 2);
        var resized = 0;
        view.Resized += () => resized++;
        Player.Wait(0.5);
        view.RequireComponent<Widget>().Size = new Vector2(200, 300);
        Player.Wait(0.5);
        Assert.Equal(1, resized);
    }

    [Fact]
    public void AListThatIsRefilledWhileHiddenComesBackSortedAndAtItsStart()
    {
        var (view, grid) = List(rows: 20);
        Player.Scroll(view, -5);
        view.SceneObject.SetActive(false);
        grid.Transform.DestroyChildren();
        foreach (var name in "edcba") Button($"{name}", grid.Transform);
        grid.SortsByName = true;
        grid.RepositionAtOnce();
        view.ResetPosition();
        view.SceneObject.SetActive(true);
        // The fifth row, "e", would begin 200 units down, just past the lower edge of the view.
        Near.Equal(Pixel(0, 75), Player.Find("a"), 0.1f);
        Assert.False(Player.CanSee("e"));
    }

    [Fact]
    public void ATableGivesEachColumnAndRowTheSizeOfItsLargestChild()
    {
        var table = new SceneObject("Table", Canvas).AddComponent<Table>(table => (table.PerLine, table.Gap) = (2, 10));
        Add<Widget>("Tall", table.Transform, 40, 90);
        Add<Widget>("Small", table.Transform, 20, 20);
        Add<Widget>("Wide", table.Transform, 140, 20);
        var last = Add<Widget>("Last", table.Transform, 20, 20);
        Host.Step();
        // The gap is split around each cell. Columns take 140 + 10 and 20 + 10, rows 90 + 10 and
        // 20 + 10, which makes 180 by 130. Last sits in the middle of its cell, at 150 + 15 and
        // -(100 + 15).
        Assert.Equal(new Rect(0, -130, 180, 130), table.Bounds);
        Near.Equal(new Vector3(165, -115, 0), last.Transform.LocalPosition);
    }
}
