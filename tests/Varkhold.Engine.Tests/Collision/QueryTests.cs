/*
 * Checks raycasts, sphere casts and overlaps against scenes whose answers can be worked out by
 * hand, and then against one another on random shapes. The tests query without stepping the host,
 * so a change to an object has to show in the very next query. Distance wraps the plain raycast
 * and turns a miss into -1, which lets hits and misses be compared as numbers.
 */
using CsCheck;
using Varkhold.Engine.Collision;

namespace Varkhold.Engine.Tests;

public sealed class QueryTests : EngineTest
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);
    /// <summary>
    /// Coordinates from -2 to 2 in steps of 0.01, so that zero and negative values turn up, also
    /// where they serve as scales.
    /// </summary>
    static readonly Gen<Vector3> Points = Gen.Int[-200, 200].Array[3].Select(v => new Vector3(v[0], v[1], v[2]) / 100);

    [Fact]
    public void Queries_see_what_was_made_moved_resized_and_switched_in_this_frame()
    {
        var parent = new SceneObject().Transform;
        var box = Props.Box(new(0, 0, 5), Vector3.One);
        box.Transform.SetParent(parent);
        Assert.Equal(4.5f, Distance(Ahead), 3);
        parent.Position = new(0, 0, 10);
        Assert.Equal(14.5f, Distance(Ahead), 3);
        box.Size = new(1, 1, 4);
        Assert.Equal(13, Distance(Ahead), 3);
        parent.SceneObject.SetActive(false);
        Assert.Equal(-1, Distance(Ahead));
        // Moved while inactive: on its return the box must be found at the new place, 5 - 4 / 2 =
        // 3 away, and not at the old one.
        parent.Position = Vector3.Zero;
        parent.SceneObject.SetActive(true);
        Assert.Equal(3, Distance(Ahead), 3);
    }

    [Theory]
    [InlineData(1, 0.149f, true)]
    [InlineData(1, 0.151f, false)]
    [InlineData(-1, 0.149f, true)]
    [InlineData(0, 0, false)]
    [InlineData(float.NaN, 0, false)]
    public void A_flat_button_is_hit_to_its_very_edge_at_any_scale(float scale, float x, bool isHit)
    {
        var button = Props.Box(new(0, 0, 10), new(300, 100, 0));
        // Queries once before the scale changes, so that the second query has to notice the
        // change.
        Distance(Ahead);
        // For scales 1 and -1 the width becomes 300 / 1000 = 0.3, with the edge at 0.15; -1 also
        // mirrors the button. Scales of 0 and NaN must give a miss.
        button.Transform.LocalScale = new Vector3(scale, 1, 1) * Math.Abs(scale) / 1000;

        Assert.Equal(isHit ? 10 : -1, Distance(new Ray(new(x, 0, 0), Vector3.Forward)), 3);
    }

    [Fact]
    public void Casts_skip_what_they_start_in_and_what_the_filter_excludes_and_keep_the_nearest()
    {
        Props.Ball("far", new(0, 0, 9));
        // The cast sphere of 0.25 and the ball's radius of 0.5 reach 0.75 together, more than the
        // 0.6 between them, so the cast begins inside this ball. "beside", 0.7 off the line, is
        // just grazed for the same reason.
        Props.Ball("around the start", new(0.6f, 0, 0));
        Props.Ball("trigger", new(0, 0, 2), isTrigger: true);
        Props.Box(new(0, 0, 3), Vector3.One, layer: 5);
        Props.Ball("beside", new(0.7f, 0, 6));
        Props.Ball("near", new(0, 0, 4));
        var hits = new RayHit[2];

        // Three balls qualify but the array holds two, so "far" must be the one dropped. "near" is
        // met at 4 - 0.75 = 3.25.
        Assert.Equal(2, Physics.SphereCastAll(Ahead, 0.25f, hits, 20, LayerMask.Of(0), Triggers.Ignore));

        Assert.Equal(["near", "beside"], hits.Select(hit => hit.Collider.Name));
        Assert.Equal(3.25f, hits[0].Distance, 3);
        Near.Equal(new Vector3(0, 0, 3.5f), hits[0].Point);
        Near.Equal(Vector3.Back, hits[0].Normal);
        // The nearest thing ahead, the trigger, would be met at 2 - 0.75 = 1.25, just past the
        // limit of 1.2.
        Assert.False(Physics.SphereCast(Ahead, 0.25f, out _, 1.2f, LayerMask.All));
        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Zero), out _, float.PositiveInfinity, LayerMask.All));
    }

    [Fact]
    public void An_overlap_leaves_out_the_sides_it_is_not_given_and_sees_an_object_that_changed_sides()
    {
        var (mine, theirs) = (Props.Ball("mine", new(0, 0, 1)), Props.Ball("theirs", new(0, 0, 2)));
        (mine.SceneObject.Side, theirs.SceneObject.Side) = (1, 2);
        var found = new Collider[4];
        // Sides are given as bits: 1 << 1 stands for side 1, so AllSides without that bit leaves
        // out "mine" until it changes to side 2.
        int Overlap(int sides) => Physics.OverlapSphere(default, 5, found, LayerMask.All, Triggers.Include, _ => true, sides);

        Assert.Equal(1, Overlap(SceneObject.AllSides & ~(1 << 1)));
        Assert.Same(theirs, found[0]);
        mine.SceneObject.Side = 2;
        Assert.Equal(2, Overlap(1 << 2));
        Assert.Equal([mine, theirs], found[..2]);
        Assert.Equal(0, Overlap(1 << 1));
    }

    [Fact]
    public void Casts_and_overlaps_agree_on_any_shape_in_any_pose()
    {
        Collider[] shapes =
            [Props.Box(default, Vector3.One), Props.Ball("", default), Props.At(default).AddComponent<CapsuleCollider>()];
        var found = new Collider[1];

        Gen.Select(Gen.Int[0, 2], Points, Points, Points, Gen.Int[1, 10]).Sample((kind, angles, scale, aim, tenths) =>
        {
            // One shape at a time takes part, so a count of 1 can only mean the shape under test.
            foreach (var shape in shapes) shape.Enabled = shape == shapes[kind];
            shapes[kind].Transform.SetLocalPose(default, Quaternion.Euler(angles * 90), scale);
            var (ray, radius) = (new Ray(new(3, 7, 4), aim - new Vector3(3, 7, 4)), tenths / 10f);

            var isHit = Physics.SphereCast(ray, radius, out var hit, 20, LayerMask.All);

            // Up to the hit the sphere must touch nothing on its way. It is shrunk by 0.001 so
            // that rounding near the point of contact does not count as an overlap.
            for (var way = 0f; way < (isHit ? hit.Distance : 20); way += 0.1f)
                Assert.Equal(0, Physics.OverlapSphere(ray.PointAt(way), radius - 0.001f, found, LayerMask.All));
            if (!isHit) return;
            Assert.Equal(1, OverlapsAt(hit.Point));
            // The probe box reaches less than 0.01 from its centre, so 0.05 along the normal must
            // clear the shape. This fails if the normal points inwards.
            Assert.Equal(0, OverlapsAt(hit.Point + hit.Normal * 0.05f));
        }, iter: 3000, threads: 1);

        int OverlapsAt(Vector3 point) => Physics.OverlapBox(Bounds.FromCenter(point, new Vector3(0.01f)), found, LayerMask.All);
    }

    static float Distance(Ray ray) => Physics.Raycast(ray, out var hit, 999999, LayerMask.All) ? hit.Distance : -1;
}
