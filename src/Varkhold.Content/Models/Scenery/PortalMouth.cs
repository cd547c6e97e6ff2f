using Varkhold.Content.Effects;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Models;

/// <summary>
/// The light in a portal's mouth, on both faces: arms that reach in towards the middle and draw back as the swirl turns,
/// wavering like water, so that the way through looks alive and drawing in.
/// </summary>
public static class PortalMouth
{
    /// <summary>Quads across and down; the stones' ring is 0.94 across, and the sheet's corners stay clear of it.</summary>
    const int Grid = 6;

    const float Width = 0.9f, Apart = 0.024f, Arms = 5;

    /// <summary>The number of a corner's circle, in texture units, and its speed before each corner's own.</summary>
    const float Waver = 0.018f, WaverSpeed = 1.6f;

    /// <summary>How much of the arms the cutoff leaves, from most (low) to least.</summary>
    static readonly Curve Reach = Curve.Smooth((0, 0.5f), (0.45f, 0.1f), (1, 0.5f));

    /// <summary>The arms are the deep beyond, between the swirl's bright blades.</summary>
    static readonly Color Depth = Color.Lerp(Azure, Plum, 0.35f).WithAlpha(0.9f);

    static readonly Mesh Sheet = Sheets.Grid("Portal mouth", Grid, Grid,
        uv => (new Vector3((uv.X - 0.5f) * Width, (0.5f - uv.Y) * Width, 0), Depth));

    static readonly Lazy<Material> Light = new(() =>
    {
        var material = new Material("Portal mouth", Shader.Unlit) { Texture = ArmsTexture(), Queue = RenderQueue.Transparent - 3 };
        material.SetKeyword(Shader.CutoffKeyword, true);
        return material;
    });

    /// <summary>Fills the mouth of a portal placed from <see cref="MovingProps.Portal"/>.</summary>
    public static void Fill(Transform portal)
    {
        var swirl = portal.FindDescendant(MovingProps.Swirl)!;
        foreach (var side in (int[])[1, -1])
        {
            var face = new SceneObject("Mouth", swirl);
            face.Transform.SetLocalPose(Vector3.Forward * Apart * side, Quaternion.Identity, new Vector3(side, 1, 1));
            face.AddComponent<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (Sheet, Light.Value));
            face.AddComponent<UV_anim>(waver =>
            {
                (waver.numPolysHorizontal, waver.numPolysVertical) = (Grid, Grid);
                waver.uvsToChange = [.. Enumerable.Repeat(true, (Grid + 1) * (Grid + 1))];
                (waver.animAmplitude, waver.animSpeed) = (Waver, WaverSpeed);
            });
            face.AddComponent<SimpleAnim_TextureValue>(reach =>
            {
                (reach.valueName, reach.value, reach.loopDuration) = (Shader.CutoffProperty, Reach, 2.6f);
                reach.mode = SimpleAnimBase.SimpleAnimRunMode.AnimateWhenVisible;
            });
        }
    }

    /// <summary>
    /// The arms' order, for the cutoff: highest along each arm's middle and towards the rim, so that a rising cutoff thins
    /// the arms and draws them out to the rim, and a falling one lets them reach in to the middle.
    /// </summary>
    static Texture ArmsTexture() => new("Portal arms", 128, 128, texture =>
    {
        for (var i = 0; i < 128 * 128; i++)
        {
            var point = new Vector2(i % 128 + 0.5f, 128 - i / 128 - 0.5f) / 64 - Vector2.One;
            var (radius, turn) = (point.Length(), MathF.Atan2(point.Y, point.X) / MathF.Tau);
            var phase = Maths.Repeat(turn * Arms + radius * 1.1f, 1);
            var arm = MathF.Pow(1 - MathF.Abs(phase - 0.5f) * 2, 0.7f);
            var rim = Maths.Smooth(Maths.InverseLerp(0.98f, 0.9f, radius));
            var order = Maths.Clamp01(arm * (0.3f + 0.7f * radius) * rim);
            BitConverter.TryWriteBytes(texture.Pixels[(i * 4)..], Color.White.Shaded(order).WithAlpha(order).Packed);
        }
    })
    { Mipmapped = true };
}
