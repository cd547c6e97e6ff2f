using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;

namespace Varkhold.Content;

/// <summary>A shade that closes in from the edges of the screen.</summary>
static class Vignette
{
    static readonly Shader Program = new("Vignette", "vignette")
    {
        Blend = Shader.Blending.Alpha,
        Queue = RenderQueue.Transparent,
        WritesDepth = false,
        TestsDepth = false,
        IsTwoSided = true,
    };

    /// <param name="strength">The alpha of the material's colour, which the game may change.</param>
    public static Renderer Of(SceneBase scene, Color shade, float strength = 1)
    {
        var material = new Material("Vignette", Program) { Color = Color.White.WithAlpha(strength) };
        material.Set("_Shade", shade);
        var quad = new SceneObject("Vignette") { Layer = Ui.Layer }
            .AddComponent<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material) = (Mesh.Quad, material));
        quad.With<RescaleQuadToFillUI>(fill => fill.uiRoot2D = scene.Canvas);
        return quad;
    }
}
