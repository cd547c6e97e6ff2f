using Varkhold.Content.Effects;
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Text;
using Varkhold.Game.Foundation;
using Varkhold.Game.Play;

namespace Varkhold.Content.Skins;

/// <summary>The label on which a sign's note floats.</summary>
sealed class Notes : SceneFixture
{
    const float Height = 1.75f;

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
            renderer.Mesh = Mesh.Quad;
            renderer.Material = new Material("Note plate", Shader.Widget)
            {
                Color = Ink.Outline,
                Texture = EffectTextures.Glow,
                Queue = RenderQueue.Overlay - 1,
            };
        });
        var text = new SceneObject("Text", face.Transform).AddComponent<WorldText>(made =>
            (made.Material, made.FontSize, made.MaxWidth, made.Color, made.Effects) = (WorldText.OnTop, 0.3f, 6, Ink.Text, TextStyle.Outline));

        return root.AddComponent<InDungeon3DText>(note =>
        {
            (note.text, note.shadowTransform, note.shadowRenderer) = (text, plate.Transform, plate);
            (note.alphaAnim1, note.alphaAnim2) = (Fade(text), Fade(plate));
            (note.minMaxShadowWidth, note.minMaxShadowOpacity) = (new Vector2(3, 9), new Vector2(0.6f, 0.8f));
            note.delayedDespawn = root.AddComponent<DelayedDespawn>();
            note.translAnim = lift.AddComponent<SimpleAnim>(rise =>
            {
                rise.translation.applyTransform = true;
                rise.translation.y = Curve.Smooth((0, -0.5f), (0.08f, 0), (1, 0.15f));
            });
        });
    }

    static SimpleAnim_ShaderColorAlpha Fade(Renderer renderer) => renderer.SceneObject.AddComponent<SimpleAnim_ShaderColorAlpha>(fade => fade.aValue = Visible);
}
