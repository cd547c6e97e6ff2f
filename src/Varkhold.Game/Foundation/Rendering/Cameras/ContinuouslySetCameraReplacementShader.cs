namespace Varkhold.Game.Foundation;

/// <summary>Keeps a replacement shader on the camera of its object.</summary>
public sealed class ContinuouslySetCameraReplacementShader : Component
{
    public Shader? shader;
    public string replShaderTag = Shader.RenderTypeTag;

    protected override void OnFrame()
    {
        if (shader != null) RequireComponent<Camera>().SetReplacementShader(shader, replShaderTag);
    }
}
