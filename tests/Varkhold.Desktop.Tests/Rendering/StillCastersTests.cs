/*
 * Checks which shadow casters are kept from frame to frame and when the kept ones must be drawn
 * again. Each call to Update stands for one frame and answers whether that redraw is needed;
 * IsKept then tells about an item by its index in the list just passed. A caster has to come
 * unchanged in two calls running before it is kept, so most tests call Update twice before they
 * change anything.
 */
using Varkhold.Desktop.Rendering;
using Varkhold.Engine;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Tests.Rendering;

public sealed class StillCastersTests
{
    static readonly Material Stone = new("Stone", Shader.Lit);
    static readonly Matrix4x4 Map = Matrix4x4.CreateScale(0.1f);

    public static TheoryData<string, Func<DrawItem, DrawItem>> Moves => new()
    {
        { "moved", item => item with { LocalToWorld = Matrix4x4.CreateTranslation(0, 0.01f, 0) } },
        { "drawn in part", item => item with { IndexCount = 3 } },
        { "faded", item => item with { Opacity = 0.5f } },
    };

    [Fact]
    public void WhatStoodStillSinceTheFrameBeforeIsKeptUntilTheMapMoves()
    {
        var still = new StillCasters();
        DrawItem[] items = [Item(Vector3.Zero), Item(Vector3.Right)];

        // The first call has no earlier frame to compare with, so nothing is kept yet. The second
        // finds both items unchanged and draws them in, and the third has nothing left to do.
        // Moving the map forces a redraw but does not make the items count as moved.
        Assert.True(still.Update(Map, items));
        Assert.False(still.IsKept(0));
        Assert.True(still.Update(Map, items));
        Assert.True(still.IsKept(0) && still.IsKept(1));
        Assert.False(still.Update(Map, items));
        Assert.True(still.Update(Map * Matrix4x4.CreateTranslation(0.01f, 0, 0), items));
        Assert.True(still.IsKept(0) && still.IsKept(1));
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void AKeptCasterThatChangesIsDrawnAgainAndNotKeptWhileItChanges(string change, Func<DrawItem, DrawItem> changed)
    {
        var still = new StillCasters();
        DrawItem[] items = [Item(Vector3.Zero), Item(Vector3.Right)];
        still.Update(Map, items);
        still.Update(Map, items);

        items[0] = changed(items[0]);

        Assert.True(still.Update(Map, items), change);
        Assert.False(still.IsKept(0), change);
        Assert.True(still.IsKept(1), change);
    }

    [Fact]
    public void SomethingMovingEveryFrameNeitherIsKeptNorRedrawsWhatIs()
    {
        var still = new StillCasters();
        var ground = Item(Vector3.Zero);
        // The ground is taken in at frame 1, which explains the second true. From then on the
        // other item moves each frame but was never kept, so it must not cause a redraw.
        var redrawn = Enumerable.Range(0, 6).Select(frame => still.Update(Map, [ground, Item(new Vector3(frame, 0, 0))]))
            .ToList();

        Assert.Equal([true, true, false, false, false, false], redrawn);
        Assert.False(still.IsKept(1));
    }

    [Fact]
    public void AMeshChangedInPlaceIsDrawnAgain()
    {
        var mesh = new Mesh("Rising tile");
        mesh.Set(Mesh.Quad.Vertices, Mesh.Quad.Indices);
        var still = new StillCasters();
        DrawItem[] items = [new(mesh, Stone, Matrix4x4.Identity)];
        still.Update(Map, items);
        still.Update(Map, items);

        // Sets the same vertices and indices again, so the change has to be noticed from the call
        // to Set and not by comparing contents.
        mesh.Set(Mesh.Quad.Vertices, Mesh.Quad.Indices);

        Assert.True(still.Update(Map, items));
        Assert.False(still.IsKept(0));
    }

    static DrawItem Item(Vector3 position) => new(Mesh.Quad, Stone, Matrix4x4.CreateTranslation(position));
}
