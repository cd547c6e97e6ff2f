/*
 * Hands the assigned camera its shader and tag in the first frame, so changing the fields later
 * has no effect.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Gives a camera a replacement shader, once.</summary>
public sealed class RenderWithReplacementShader : Component
{
    public Camera prePassCamera = null!;
    public Shader? prePassShader;
    public string replShaderTag = Shader.RenderTypeTag;

    protected override void OnFirstFrame() => prePassCamera.SetReplacementShader(prePassShader, replShaderTag);
}
