using Varkhold.Content.Effects;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Models;

/// <summary>
/// Water that springs from an island's side and falls into the haze below: it leaves the rock slowly, speeds up as it
/// falls, and its streaks shimmer up and down as they go.
/// </summary>
public static class Waterfall
{
    const int Across = 3, Down = 10;

    const float TopWidth = 0.4f, BottomWidth = 0.72f, Fall = 3.4f, Reach = 0.16f;

    /// <summary>How often the streaks repeat down the fall, and how far down the fall they start to fade.</summary>
    const float Repeats = 3, FadeFrom = 0.5f;

    static readonly Color Water = Color.Lerp(Azure, Frost, 0.45f), Foam = Color.Hex(0xF6F0E4);

    static readonly Mesh Sheet = Sheets.Grid("Waterfall", Across, Down, uv =>
    {
        // The texture goes down as the root of the way fallen, so that the streaks, sliding at one pace, speed up below.
        var down = MathF.Pow(uv.Y, 2);
        var width = float.Lerp(TopWidth, BottomWidth, uv.Y);
        var position = new Vector3((uv.X - 0.5f) * width, -down * Fall, -Reach * MathF.Sqrt(uv.Y));
        var fade = 1 - Maths.Smooth(Maths.InverseLerp(FadeFrom, 1, uv.Y));
        return (position, Color.White.WithAlpha(fade * Maths.Smooth(Maths.InverseLerp(0, 0.06f, uv.Y)) * 0.6f + fade * 0.4f));
    });

    static readonly Lazy<Material> Look = new(() =>
        new Material("Waterfall", Shader.Unlit) { Texture = Streaks(), TextureScale = new Vector2(1, Repeats) });

    /// <summary>The water leaves the rock at the origin and falls along -y, out towards -z.</summary>
    public static void Place(Transform parent, Vector3 at, float yaw)
    {
        var fall = new SceneObject("Waterfall", parent);
        fall.Transform.SetLocalPose(at, Quaternion.Euler(0, yaw, 0), Vector3.One);
        fall.AddComponent<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (Sheet, Look.Value));
        fall.AddComponent<SimpleAnim_TextureOffset>(flow => (flow.loopDuration, flow.offsetY) = (1.1f, Curve.Lines((0, 0), (1, -1))));
        fall.AddComponent<UV_anim_Y>(shimmer =>
        {
            (shimmer.numPolysHorizontal, shimmer.numPolysVertical) = (Across, Down);
            (shimmer.animAmplitude, shimmer.animSpeed) = (0.05f, 2.2f);
        });
    }

    /// <summary>Foam streaks down clear water that thins to nothing at the sides; it repeats from top to bottom.</summary>
    static Texture Streaks() => new("Water streaks", 64, 128, texture =>
    {
        var chance = new Random(7);
        var streaks = Enumerable.Range(0, 7).Select(_ => (At: chance.NextSingle(), Width: 0.03f + 0.05f * chance.NextSingle(),
            Dashes: 1 + chance.Next(3), Phase: chance.NextSingle())).ToArray();
        for (var i = 0; i < 64 * 128; i++)
        {
            var (across, down) = ((i % 64 + 0.5f) / 64, (i / 64 + 0.5f) / 128);
            var foam = 0f;
            foreach (var (at, width, dashes, phase) in streaks)
            {
                var near = Maths.Smooth(Maths.InverseLerp(width, 0, MathF.Abs(across - at)));
                foam = MathF.Max(foam, near * Maths.Smooth(0.5f + 0.5f * MathF.Sin((down * dashes + phase) * MathF.Tau)));
            }
            var edge = Maths.Smooth(Maths.InverseLerp(0, 0.22f, MathF.Min(across, 1 - across)));
            var alpha = edge * float.Lerp(0.55f, 0.95f, foam);
            var color = Color.Lerp(Water, Foam, foam * 0.85f);
            BitConverter.TryWriteBytes(texture.Pixels[(i * 4)..], color.Shaded(alpha).WithAlpha(alpha).Packed);
        }
    })
    { Mipmapped = true, Repeats = true };
}
