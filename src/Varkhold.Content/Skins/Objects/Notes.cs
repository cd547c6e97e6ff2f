using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Text;
using Varkhold.Game.Foundation;
using Varkhold.Game.Play;

namespace Varkhold.Content.Skins;

/// <summary>
/// The parchment plate on which a sign's note floats, high enough over the sign that a hero beside it, on either side,
/// stays below the plate.
/// </summary>
sealed class Notes : SceneFixture
{
    const float Height = 2.5f, PlateHeight = 0.6f, TextSize = 0.3f, MaxTextWidth = 8;

    /// <summary>The shortest plate, as for a note of ten characters, and what it leaves beside the text and above and below it.</summary>
    const float MinPlateWidth = 2.2f, PlateMarginX = 0.6f, PlateMarginY = 0.15f;

    /// <summary>The share of the plate's length over which each end fades, so that a long plate and a short one both look right.</summary>
    const float EndFade = 0.05f;

    /// <summary>Of the plate's height: its dark rim, and the light line inside it.</summary>
    const float Rim = 0.07f, Gleam = 0.05f;

    static readonly Curve Visible = Curve.Smooth((0, 0), (0.06f, 1), (0.88f, 1), (1, 0));
    static readonly Lazy<InDungeon3DText> Label = new(() => Template.Build(Build));

    protected internal override void AddTo(SceneBase scene) => scene.Global.inDungeon3DText_ = Label.Value;

    static InDungeon3DText Build()
    {
        var root = new SceneObject("Note");
        var lift = new SceneObject("Lift", root.Transform);
        var face = new SceneObject("Face", lift.Transform);
        lift.Transform.LocalPosition = Vector3.Up * Height;
        face.AddComponent<CameraFacingBillboard>();

        var plate = new SceneObject("Plate", face.Transform).AddComponent<MeshRenderer>(renderer =>
        {
            renderer.Mesh = PlateMesh;
            renderer.Material = new Material("Note plate", Shader.Widget) { Texture = PlateTexture.Value };
        });
        // Over all the world, as the text is, and just before the text.
        plate.SceneObject.AddComponent<RenderQueueModifier>(order =>
            (order.renderType, order.renderQ) = (RenderQueueModifier.RenderType.EXPLICIT, RenderQueue.Overlay - 1));
        var text = new SceneObject("Text", face.Transform).AddComponent<WorldText>(made =>
            (made.Material, made.FontSize, made.MaxWidth, made.Color) = (WorldText.OnTop, TextSize, MaxTextWidth, Ink.OnParchment));

        return root.AddComponent<InDungeon3DText>(note =>
        {
            (note.text, note.face, note.shadowTransform, note.shadowRenderer) = (text, face.Transform, plate.Transform, plate);
            (note.alphaAnim1, note.alphaAnim2) = (Fade(text), Fade(plate));
            // Wider than the text by its faded ends and a letter more, clear of its rim; never so clear that the world shows through.
            (note.minShadowSize, note.shadowMargin, note.minMaxShadowOpacity) =
                (new Vector2(MinPlateWidth, PlateHeight), new Vector2(PlateMarginX, PlateMarginY), new Vector2(0.96f, 0.96f));
            note.delayedDespawn = root.AddComponent<DelayedDespawn>();
            note.translAnim = lift.AddComponent<SimpleAnim>(rise =>
            {
                rise.translation.applyTransform = true;
                rise.translation.y = Curve.Smooth((0, -0.5f), (0.08f, 0), (1, 0.15f));
            });
        });
    }

    /// <summary>One plate long and <see cref="PlateHeight"/> high: the note's length stretches it.</summary>
    static readonly Mesh PlateMesh = new("Note plate", mesh => mesh.Set(
        [.. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }
            .Select(uv => new Vertex(new Vector3(uv.X - 0.5f, (uv.Y - 0.5f) * PlateHeight, 0), Vector3.Back, Color.White, uv))],
        [0, 1, 2, 0, 2, 3]));

    /// <summary>Parchment between a dark rim and a light line, as a card's text stands on, fading out at both ends.</summary>
    static readonly Lazy<Texture> PlateTexture = new(() => new Texture("Note plate", 256, 64, texture =>
    {
        for (var i = 0; i < texture.Width * texture.Height; i++)
        {
            var (across, down) = ((i % texture.Width + 0.5f) / texture.Width, (i / texture.Width + 0.5f) / texture.Height);
            var fromEdge = MathF.Min(down, 1 - down);
            var color = fromEdge < Rim ? Ink.Outline
                : fromEdge < Rim + Gleam ? Ink.Parchment.Top.Shaded(1.08f)
                : Color.Lerp(Ink.Parchment.Top, Ink.Parchment.Bottom, down);
            var alpha = Maths.Smooth(Maths.Clamp01(MathF.Min(across, 1 - across) / EndFade));
            BitConverter.TryWriteBytes(texture.Pixels[(i * 4)..], color.WithAlpha(alpha).Packed);
        }
    })
    { Mipmapped = true });

    static SimpleAnim_ShaderColorAlpha Fade(Renderer renderer) => renderer.SceneObject.AddComponent<SimpleAnim_ShaderColorAlpha>(fade => fade.aValue = Visible);
}
