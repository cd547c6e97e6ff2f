/*
 * Gives fast, coarse trigonometry from two tables filled when the class is initialised, plus dice
 * rolls and small numeric helpers. Sin and Cos convert radians to degrees and go through SinDeg
 * and CosDeg, which look up the entry that Entry picks. Results therefore move in whole-degree
 * steps, while PolarTo3DCoords computes its sines exactly.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Sine and cosine by the whole degree, percentage rolls and small conversions.</summary>
public static class MyMath
{
    /// <summary>Degrees per table entry.</summary>
    const float goniomPrecision = 1;

    const float goniomInvPrecision = 1 / goniomPrecision;
    /// <summary>
    /// Entries in a full turn: 360 at a precision of 1. Both tables have this length, and Entry
    /// wraps to it.
    /// </summary>
    const int goniomPeriod = (int)(goniomInvPrecision * 360);

    static readonly float[] sinLUT = SetupGoniomLUT(MathF.Sin), cosLUT = SetupGoniomLUT(MathF.Cos);

    public static float SinDeg(float deg) => sinLUT[Entry(deg)];

    public static float CosDeg(float deg) => cosLUT[Entry(deg)];

    public static float Sin(float rad) => SinDeg(rad * Maths.RadiansToDegrees);

    public static float Cos(float rad) => CosDeg(rad * Maths.RadiansToDegrees);

    /// <summary>0 counts as one.</summary>
    public static bool IsPowerOfTwo(int x) => (x & (x - 1)) == 0;

    /// <param name="polarCoords">Azimuth and elevation, in degrees.</param>
    public static Vector3 PolarTo3DCoords(Vector2 polarCoords, float sphereRadius)
    {
        // X is the azimuth and Y the elevation. With radius r, (0, 0) gives (r, 0, 0), (90, 0)
        // gives about (0, 0, r), and an elevation of 90 gives about (0, r, 0).
        var (sin, cos) = Vector2.SinCos(polarCoords * Maths.DegreesToRadians);
        return new Vector3(cos.X * cos.Y, sin.Y, sin.X * cos.Y) * sphereRadius;
    }

    /// <param name="procChance">In percent.</param>
    public static bool RandomProc(int procChance) => procChance > 0 && (procChance >= 100 || Rng.Range(0, 10_000) < procChance * 100);

    /// <param name="procChance">In percent.</param>
    public static bool RandomProc(float procChance) => procChance > 0 && (procChance >= 100 || Rng.Value * 100 <= procChance);

    /// <summary>
    /// The minimum is tested before rounding, so it is returned as it stands for a smaller value.
    /// </summary>
    public static int MaxToInt(float value, int min) => value < min ? min : Maths.RoundToInt(value);

    static float[] SetupGoniomLUT(Func<float, float> function) =>
        [.. Enumerable.Range(0, goniomPeriod).Select(entry => function(entry * Maths.DegreesToRadians * goniomPrecision))];

    static int Entry(float deg)
    {
        // The remainder keeps the sign of the angle and the cast cuts towards zero: 359.9 gives
        // 359, and -30.5 gives -30, which the next line wraps to 330.
        var entry = (int)(goniomInvPrecision * deg % goniomPeriod);
        return entry < 0 ? entry + goniomPeriod : entry;
    }
}
