namespace Varkhold.Engine;

/// <summary>The game's one source of chance, which a host can seed. Main thread only.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but without, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InsideCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnSphere => DirectionFrom(Source);

    public static Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    static Random Source => Runtime.Current.Random;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary><paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Source.Next(min, maxExclusive) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static Vector3 DirectionFrom(Random source)
    {
        var height = source.NextSingle() * 2 - 1;
        var (sin, cos) = MathF.SinCos(source.NextSingle() * MathF.Tau);
        return (new Vector2(cos, sin) * MathF.Sqrt(1 - height * height)).AtHeight(height);
    }
}
