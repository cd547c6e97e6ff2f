/*
 * Drives rigid bodies through small scenes and compares where they end up with positions worked
 * out by hand. Props builds the boxes and bodies, and Host.Steps advances the physics one fixed
 * step at a time. Walkers are moved by a MoveTo request before each step, mostly through Walk,
 * while the ballistic body is given a velocity once and left alone.
 */
using CsCheck;
using Varkhold.Engine.Collision;

namespace Varkhold.Engine.Tests;

public sealed class BodyTests : EngineTest
{
    [Fact]
    public void A_walker_slides_along_a_thin_tiled_wall_at_any_speed_and_angle_without_snagging_or_passing()
    {
        for (var x = -30; x <= 30; x++)
        {
            Props.Box(new(x, -0.4f, 0), new(1, 0.8f, 1));
            // The wall's near face is at z = 0.55 - 0.05 = 0.5, so a walker of radius 0.2 must
            // stop at z = 0.3. At speed 50 a step covers ten times the wall's thickness.
            Props.Box(new(x, 1, 0.55f), new(1, 2, 0.1f));
        }
        var walker = Props.Walker(default);

        Gen.Select(Gen.Float[3, 50], Gen.Float[-75, 75]).Sample((speed, degrees) =>
        {
            walker.Position = new(0, 0, 0.2f);
            var move = Quaternion.Euler(0, degrees, 0) * Vector3.Forward * (speed * Time.PhysicsStep);
            Walk(walker, move, steps: 25);
            // The sideways part of the move must survive whole, so that catching on one seam
            // between tiles would already show in X. One thread, since the samples share the
            // walker.
            Near.Equal(new Vector3(25 * move.X, 0, 0.3f), walker.Position, 0.005f);
        }, threads: 1);
    }

    [Fact]
    public void A_walker_comes_to_rest_in_a_corner_but_can_be_put_beyond_it()
    {
        Props.Box(new(1, 1, 0), new(1, 2, 3));
        Props.Box(new(0, 1, 1), new(3, 2, 1));
        var walker = Props.Walker(default);

        Walk(walker, new(0.4f, 0, 0.3f), steps: 10);
        Near.Equal(new Vector3(0.3f, 0, 0.3f), walker.Position);

        // Placing the transform directly must win over the MoveTo still pending from the line
        // before.
        walker.MoveTo(new(0.4f, 0, 0.3f));
        walker.Transform.Position = new(3, 0, 3);
        Host.Steps();
        Near.Equal(new Vector3(3, 0, 3), walker.Position);
    }

    [Fact]
    public void A_ramp_and_the_floor_at_its_top_do_not_hold_back_a_walker_whose_height_lags()
    {
        // The ramp rises 0.8 over a run of 1, hence the length √(1 + 0.64) and the angle atan 0.8
        // = 38.66 degrees. It meets the floor box at x = 1.5, y = 0.8.
        Props.Box(new(1, 0.4f, 0), new(MathF.Sqrt(1.64f), 0, 1)).Transform.EulerAngles = new(0, 0, 38.66f);
        Props.Box(new(2, 0.4f, 0), new(1, 0.8f, 1));
        var walker = Props.Walker(default);

        for (var x = 0f; x < 2; x += 0.08f)
        {
            // Closing only a quarter of the gap to the ramp's height in a step leaves the feet up
            // to about 0.19 below the surface, and X must still arrive exactly.
            walker.MoveTo(new(x, float.Lerp(walker.Position.Y, 0.8f * Maths.Clamp01(x - 0.5f), 0.25f), 0));
            Host.Steps();
            Assert.Equal(x, walker.Position.X, 3);
        }
    }

    [Theory]
    [InlineData(4, 0.6f)]
    [InlineData(18, 10.8f)]
    public void A_standing_unit_stops_a_run_but_not_a_dash(float speed, float endsAt)
    {
        Props.Walker(new(1, 0, 0)).Motion = BodyMotion.Kinematic;
        var walker = Props.Walker(default);

        // At speed 4 the walker stops where the two radii meet, at 1 - 0.2 - 0.2 = 0.6. At 18 it
        // covers the full 30 * 0.36 = 10.8.
        Walk(walker, Vector3.Right * (speed * Time.PhysicsStep), steps: 30);

        Near.Equal(new Vector3(endsAt, 0, 0), walker.Position, 0.2f);
    }

    [Fact]
    public void Walkers_on_one_spot_part()
    {
        RigidBody first = Props.Walker(default), second = Props.Walker(default);

        Host.Steps(10);

        Assert.Equal(0.4f, Vector3.Distance(first.Position, second.Position), 2);
    }

    [Fact]
    public void A_thrown_body_flies_its_arc_bounces_off_a_wall_and_comes_to_rest_on_the_ground()
    {
        Props.Box(new(0, -0.5f, 0), new(60, 1, 60));
        Props.Box(new(10, 2, 0), new(0.05f, 4, 10));
        var bomb = Props.Ball("bomb", new(0, 1, 0), motion: BodyMotion.Ballistic);
        bomb.Radius = 0.1f;
        var body = bomb.Body!;
        (body.Velocity, body.AngularVelocity) = (new Vector3(20, 4, 0), new Vector3(50, 0, -50));

        Host.Steps(20);
        // Twenty steps make 0.4 seconds, so X is 20 * 0.4 = 8, still short of the wall, and Y
        // follows from throw and gravity.
        Near.Equal(new Vector3(8, 1 + 4 * 0.4f - 9.81f / 2 * 0.16f, 0), body.Position, 0.05f);

        Host.Steps(200);
        Assert.InRange(body.Position.X, 2, 9.5f);
        Assert.Equal(0.1f, body.Position.Y, 3);
        Near.Equal(Vector3.Zero, body.Velocity + body.AngularVelocity);
    }

    void Walk(RigidBody walker, Vector3 move, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            walker.MoveTo(walker.Position + move);
            Host.Steps();
        }
    }
}
