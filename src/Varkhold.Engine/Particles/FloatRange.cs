namespace Varkhold.Engine.Particles;

/// <summary>The values that something is drawn from, written as one number or as <c>(min, max)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
