namespace Varkhold.Engine;

/// <summary>Scalar helpers that <see cref="MathF"/> lacks. None of them divides by zero.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The quotient, or 0 when the divisor is 0.</summary>
    public static float Ratio(float dividend, float divisor) => divisor == 0 ? 0 : dividend / divisor;

    /// <summary>Clamps <paramref name="t"/> to 0..1, unlike <see cref="float.Lerp"/>.</summary>
    public static float LerpClamped(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value stands between the two, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => Clamp01(Ratio(value - from, to - from));

    /// <summary>Eases 0..1 in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Wraps into 0..length, also from below.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(Ratio(value, length)) * length;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shorter turn from one angle to the other, in -180..180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(180 - (to - from), 360);

    /// <summary>Halves go to the even neighbour.</summary>
    /// <summary>Whether the pose turns a shape inside out, so that its faces' corners run the other way round.</summary>
    public static bool IsMirrored(in Matrix4x4 pose) =>
        Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0;

    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);
}
