/*
 * Tests the components that animate a mesh's texture coordinates or a material's texture offset.
 * The constructor sets up a camera and a renderer with a small grid; Shimmer adds an animator with
 * common settings, and Displacements measures how far each vertex has moved from the grid.
 */
using Varkhold.Engine.Graphics;

namespace Varkhold.Game.Tests.Foundation;

public sealed class TextureAnimationTests : EngineTest
{
    /// <summary>
    /// Serves as the resting state that Displacements subtracts, so an animator must leave this
    /// mesh unchanged and give the renderer another.
    /// </summary>
    readonly Mesh grid = new("Two quads");
    readonly MeshRenderer renderer;

    public TextureAnimationTests()
    {
        // Three columns by two rows, from 0.2 to 0.8 both ways: i = 4 gives (0.5, 0.8).
        var uvs = Enumerable.Range(0, 6).Select(i => new Vector2(0.2f + 0.3f * (i % 3), 0.2f + 0.6f * (i / 3)));
        grid.Set([.. uvs.Select(uv => new Vertex(new Vector3(uv, 5), Vector3.Back, Color.White, uv))], [0, 3, 4, 1, 4, 5]);
        new SceneObject().AddComponent<Camera>();
        renderer = new SceneObject().AddComponent<MeshRenderer>(added => added.Mesh = grid);
    }

    [Fact]
    public void NeighboursCircleAgainstEachOtherAndMaskedOnesReturn()
    {
        var shimmer = Shimmer<UV_anim>(added => added.uvsToChange = [true, true, true, true, true, true]);
        Host.Wait(0.5);
        foreach (var (i, moved) in Displacements().Index())
        {
            Assert.Equal(0.1f, moved.Length(), tolerance: 1e-3f);
            // Turns the displacement into an angle from upright, flips it for odd vertices and
            // divides by the time, giving radians per second. At about half a second even 3.05 is
            // only some 1.5 radians, well before Atan2 wraps at π.
            Assert.InRange(MathF.Atan2(moved.X, moved.Y) * (i % 2 == 0 ? 1 : -1) / Time.Now, 0.7f, 3.05f);
        }

        shimmer.uvsToChange[2] = false;
        // The changed mask is announced before the next frame is checked.
        shimmer.InspectorValuesChanged();
        Host.Step();
        Assert.Equal([2], Displacements().Index().Where(moved => moved.Item == Vector2.Zero).Select(moved => moved.Index));
    }

    [Fact]
    public void TheUprightShimmerMovesEveryVertexWithinTheForcedBounds()
    {
        Shimmer<UV_anim_Y>(added => added.ForcedBoundsCheck = true);
        var travel = new Vector2[6];
        for (var frame = 0; frame < 300; frame++)
        {
            Host.Step();
            // Keeps each vertex's widest excursion over all frames, since a single frame could
            // catch it near rest.
            travel = [.. travel.Zip(Displacements(), (most, moved) => Vector2.Max(most, Vector2.Abs(moved)))];
            Assert.All(renderer.Mesh!.Vertices.ToArray(), vertex => Assert.InRange(vertex.Uv.Y, 0.1999f, 0.8001f));
        }
        Assert.All(travel, most => Near.Equal(new Vector2(0, 0.1f), most, tolerance: 0.01f));
    }

    [Fact]
    public void AShimmerTakesOneDrawOfTheGamesChanceHoweverManyCornersItMoves()
    {
        // Without a mask each corner draws its direction too: a shimmer on a dungeon's exit must not change a seeded game.
        Shimmer<UV_anim>(_ => { });
        Host.Step();
        // Replays the expected sequence: one integer for the shimmer, then the number the game
        // must get next. One more draw per vertex would shift it.
        var alone = new Random(1);
        alone.Next(0, int.MaxValue);
        Assert.Equal(alone.NextSingle(), Rng.Value);
    }

    [Fact]
    public void AnimatorsRestWhileTheirRendererIsOutOfSight()
    {
        Component[] animators =
        [
            Shimmer<UV_anim>(_ => { }),
            renderer.SceneObject.AddComponent<SimpleAnim_TextureValue>(
                anim => anim.mode = SimpleAnimBase.SimpleAnimRunMode.AnimateWhenVisible),
        ];
        foreach (var inSight in new[] { true, false, true })
        {
            // At x = 100 the grid is out of the camera's view. Returning to 0 shows that resting
            // animators wake again.
            renderer.Transform.Position = new Vector3(inSight ? 0 : 100, 0, 0);
            Host.Wait(0.2);
            Assert.All(animators, animator => Assert.Equal(inSight, animator.Enabled));
        }
    }

    /// <summary>
    /// The fifth reading comes after all four cells: a single run stays on the last, (0.5, 0),
    /// while a loop is back at the first, (0, 0.5).
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 0)]
    [InlineData(false, 0, 0.5f)]
    public void ASpriteSheetPlaysInReadingOrder(bool once, float fifthX, float fifthY)
    {
        renderer.SceneObject.AddComponent<SpriteSheet_Anim>(
            sheet => (sheet.Columns, sheet.Rows, sheet.FramesPerSecond, sheet.RunOnce) = (2, 2, 4, once));
        foreach (var offset in new Vector2[] { new(0, 0.5f), new(0.5f, 0.5f), new(0, 0), new(0.5f, 0), new(fifthX, fifthY) })
        {
            Assert.Equal((offset, new Vector2(0.5f)), (renderer.Material!.TextureOffset, renderer.Material.TextureScale));
            Host.Wait(0.25);
        }
        // The shared material keeps its scale, so the sheet must have animated a separate one.
        Assert.Equal(Vector2.One, Material.Lit.TextureScale);
    }

    /// <summary>
    /// The common settings are combined after the caller's and therefore win. Two by one quads need
    /// (2 + 1) * (1 + 1) = 6 vertices, as in the grid.
    /// </summary>
    T Shimmer<T>(Action<T> configure) where T : UvShimmer, new() => renderer.SceneObject.AddComponent(
        configure + (shimmer => (shimmer.numPolysHorizontal, shimmer.numPolysVertical, shimmer.animAmplitude) = (2, 1, 0.1f)));

    IEnumerable<Vector2> Displacements() =>
        renderer.Mesh!.Vertices.ToArray().Zip(grid.Vertices.ToArray(), (now, then) => now.Uv - then.Uv);
}
