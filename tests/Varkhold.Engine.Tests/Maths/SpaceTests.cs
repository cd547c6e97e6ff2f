/*
 * Pins down the conventions of rotations and curves: handedness, the order of Euler angles, the
 * range they are returned in, and wrapping. Inputs without a unique answer are included, since
 * callers get a fixed result for them instead of NaN.
 */
namespace Varkhold.Engine.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void Space_is_left_handed_and_angles_apply_as_z_x_y()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Z turns right to up, X turns up to forward, and Y turns forward to right; another order
        // can end elsewhere.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
    }

    /// <summary>
    /// Angles come back within 0 to 360, so 300 is not returned as -60. At x = 90, y and z turn
    /// about the same axis, and the whole turn is given to y.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(300, 200, 100)]
    [InlineData(90, 40, 0)]
    [InlineData(0, 270, 0)]
    public void Euler_angles_and_look_directions_give_the_rotation_back(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);

        Near.Equal(new Vector3(x, y, z), rotation.EulerAngles, 0.05f);
        Assert.True(Quaternion.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.05f);
    }

    [Fact]
    public void Degenerate_directions_are_harmless()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // Looking straight up leaves no sideways direction to derive from the up vector, and
        // opposite vectors have no single axis between them.
        Near.Equal(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        Near.Equal(Vector3.Left, Quaternion.FromTo(Vector3.Right, Vector3.Left) * Vector3.Right);
    }

    /// <summary>
    /// The keys span 2 seconds. Loop takes 2.25 to 0.25, halfway to the key of 2; PingPong takes
    /// 2.5 back to 1.5, halfway between 3 and 2.
    /// </summary>
    [Theory]
    [InlineData(Curve.Wrapping.Clamp, 0.25f, 1)]
    [InlineData(Curve.Wrapping.Clamp, 9, 2)]
    [InlineData(Curve.Wrapping.Loop, 2.25f, 1)]
    [InlineData(Curve.Wrapping.PingPong, 2.5f, 2.5f)]
    public void A_curve_wraps_as_it_is_told(Curve.Wrapping wrap, float time, float expected) =>
        Assert.Equal(expected, new Curve(Curve.Lines((0, 0), (0.5f, 2), (1, 3), (2, 2)).Keys) { Wrap = wrap }.Evaluate(time), 1e-4f);
}
