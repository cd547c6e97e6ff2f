namespace Varkhold.Engine;

/// <summary>A value over time, through keys joined by cubic pieces. It never changes once made.</summary>
[Shared]
public sealed class Curve
{
    readonly Key[] keys;

    public Curve(params ReadOnlySpan<Key> keys) => this.keys = [.. keys.ToArray().OrderBy(key => key.Time)];

    /// <summary>What a curve gives before its first key and after its last.</summary>
    public enum Wrapping { Clamp, Loop, PingPong }

    public static Curve Linear { get; } = Lines((0, 0), (1, 1));

    public static Curve EaseIn { get; } = new(new Key(0, 0), new Key(1, 1, 2, 2));

    public static Curve EaseOut { get; } = new(new Key(0, 0, 2, 2), new Key(1, 1));

    public static Curve EaseInOut { get; } = new(new Key(0, 0), new Key(1, 1));

    /// <summary>Shoots a tenth past its end and settles.</summary>
    public static Curve Overshoot { get; } = new(new Key(0, 0, 4.7f, 4.7f), new Key(1, 1));

    public Wrapping Wrap { get; init; }

    public ReadOnlySpan<Key> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys.Length > 0 ? keys[^1].Time : 0;

    public static Curve Constant(float value) => Lines((0, value), (1, value));

    /// <summary>Straight lines through the points, given in the order of time.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A rounded line through the points, flat at its ends and peaks so that it never overshoots them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new Key(point.Time, point.Value, slope, slope);
    })]);

    /// <summary>0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        var start = keys[0].Time;
        if (Wrap == Wrapping.Loop) time = start + Maths.Repeat(time - start, EndTime - start);
        else if (Wrap == Wrapping.PingPong) time = start + Maths.PingPong(time - start, EndTime - start);
        if (time >= EndTime) return keys[^1].Value;
        if (!(time > start)) return keys[0].Value;

        var next = 1;
        while (keys[next].Time <= time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * rest * (from.SlopeOut * rest - to.SlopeIn * t);
    }

    static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length ? 0 : Maths.Ratio(points[to].Value - points[from].Value, points[to].Time - points[from].Time);

    /// <summary>Slopes are in value per unit of time.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
}
