using Varkhold.Engine.Graphics;

namespace Varkhold.Content.Effects;

/// <summary>The pictures that particles and trails wear. They are grey, so that a recipe's colours tint them.</summary>
public static class EffectTextures
{
    /// <summary>Light that falls off to nothing.</summary>
    public static Texture Glow { get; } = Paint("Glow", 64, point => Falloff(point.Length()));

    public static Texture Dot { get; } = Paint("Dot", 64, point => Inside(point.Length(), 0.8f, softness: 0.2f));

    /// <summary>A diamond that is widest near its top, which leads.</summary>
    public static Texture Spark { get; } = Paint("Spark", 64, point =>
        Inside(MathF.Abs(point.X) + MathF.Max((point.Y - 0.45f) / 0.55f, (0.45f - point.Y) / 1.45f), 0.85f, softness: 0.15f));

    /// <summary><see cref="Spark"/> over and over from the bottom to the top, slimmer, for a beam along which something flows.</summary>
    public static Texture SparkTrain { get; } = Paint("Spark train", 64, point => Inside(
        MathF.Abs(point.X) * 1.4f + MathF.Max((point.Y - 0.45f) / 0.55f, (0.45f - point.Y) / 1.45f), 0.85f, softness: 0.15f),
        repeats: true);

    /// <summary>Four points in a faint halo.</summary>
    public static Texture Star { get; } = Paint("Star", 128, point => MathF.Max(
        Inside(MathF.Pow(MathF.Abs(point.X), 0.6f) + MathF.Pow(MathF.Abs(point.Y), 0.6f), 0.93f, softness: 0.05f),
        0.5f * Falloff(point.Length())));

    /// <summary>A sharp outer edge that fades inwards, like the front of a wave.</summary>
    public static Texture Ring { get; } = Paint("Ring", 256, point =>
        Inside(point.Length(), 0.97f, softness: 0.015f) * MathF.Pow(Maths.InverseLerp(0.45f, 0.88f, point.Length()), 3));

    /// <summary>A veiled disc within a solid rim.</summary>
    public static Texture Zone { get; } = Paint("Zone", 256, point => Inside(point.Length(), 0.98f, softness: 0.01f) *
        MathF.Max(0.28f + 0.3f * MathF.Pow(point.Length(), 4), 1 - Inside(point.Length(), 0.92f, softness: 0.01f)));

    /// <summary>A lumpy cloud, lit from above.</summary>
    public static Texture Puff { get; } = Paint("Puff", 128,
        point => Inside(DistanceIntoCloud(point), 0.93f, softness: 0.07f),
        point => float.Lerp(0.82f, 1, Inside(DistanceIntoCloud(point - new Vector2(-0.1f, 0.22f)), 0.9f, softness: 0.12f)));

    /// <summary>A drop with its point upwards.</summary>
    public static Texture Flame { get; } = Paint("Flame", 64, point =>
        Inside((point with { X = point.X / (0.62f - 0.45f * point.Y) }).Length(), 0.85f, softness: 0.15f));

    /// <summary>The same all along its height, for trails and beams.</summary>
    public static Texture Streak { get; } = Paint("Streak", 32, point => Inside(MathF.Abs(point.X), 0.6f, softness: 0.38f));

    /// <summary>The frames of <see cref="Lightning"/> across and down.</summary>
    public const int LightningFrames = 2;

    /// <summary>
    /// A jagged line from the bottom to the top, in a haze, bent otherwise in each frame of a square grid, so that a bolt that
    /// steps through them crackles.
    /// </summary>
    public static Texture Lightning { get; } = PaintFrames("Lightning", 256, LightningFrames, (point, frame) =>
    {
        var (bend, side) = (frame * 0.29f, frame % 2 == 0 ? 1 : -1);
        var path = side * (0.36f * Zigzag(point.Y * 1.5f + bend) + 0.14f * Zigzag(point.Y * (4 + frame * 0.5f) + 2 * bend));
        var aside = MathF.Abs(point.X - path * (1 - point.Y * point.Y));
        return MathF.Max(Inside(aside, 0.09f, softness: 0.04f), 0.55f * Falloff(aside * 2));
    });

    static float Zigzag(float turns) => MathF.Asin(MathF.Sin(turns * MathF.Tau)) * 2 / MathF.PI;

    static float Falloff(float distance) => MathF.Pow(Maths.Smooth(1 - distance), 1.5f);

    /// <summary>1 below the edge and 0 beyond it, blending over the softness to either side.</summary>
    static float Inside(float distance, float edge, float softness) =>
        Maths.Smooth(Maths.InverseLerp(edge + softness, edge - softness, distance));

    /// <summary>0 at the heart of the nearest lump and 1 on its outline.</summary>
    static float DistanceIntoCloud(Vector2 point)
    {
        ReadOnlySpan<(float X, float Y, float Radius)> lumps =
        [
            (0, 0, 0.6f), (-0.1f, 0.42f, 0.5f), (0.48f, 0.14f, 0.46f),
            (0.28f, -0.42f, 0.44f), (-0.32f, -0.4f, 0.42f), (-0.55f, 0.05f, 0.4f),
        ];
        var nearest = float.MaxValue;
        foreach (var (x, y, radius) in lumps) nearest = MathF.Min(nearest, Vector2.Distance(point, new Vector2(x, y)) / radius);
        return nearest;
    }

    /// <summary>Both formulas take a point within -1..1, y upwards.</summary>
    /// <summary>A square grid of frames, each <paramref name="size"/> across, painted with its number in reading order.</summary>
    static Texture PaintFrames(string name, int size, int across, Func<Vector2, int, float> coverage) =>
        new(name, size * across, size * across, texture =>
        {
            var width = size * across;
            for (var i = 0; i < width * width; i++)
            {
                var (x, y) = (i % width, i / width);
                var point = new Vector2(x % size + 0.5f, size - y % size - 0.5f) * 2 / size - Vector2.One;
                var alpha = Maths.Clamp01(coverage(point, y / size * across + x / size));
                BitConverter.TryWriteBytes(texture.Pixels[(i * 4)..], Color.White.Shaded(alpha).WithAlpha(alpha).Packed);
            }
        })
        { Mipmapped = true };

    static Texture Paint(string name, int size, Func<Vector2, float> coverage, Func<Vector2, float>? shade = null, bool repeats = false) =>
        new(name, size, size, texture =>
        {
            for (var i = 0; i < size * size; i++)
            {
                var point = new Vector2(i % size + 0.5f, size - i / size - 0.5f) * 2 / size - Vector2.One;
                var alpha = Maths.Clamp01(coverage(point));
                var color = Color.White.Shaded(alpha * (shade?.Invoke(point) ?? 1)).WithAlpha(alpha);
                BitConverter.TryWriteBytes(texture.Pixels[(i * 4)..], color.Packed);
            }
        })
        { Mipmapped = true, Repeats = repeats };
}
