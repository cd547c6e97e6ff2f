/*
 * Draws one full-screen pass with a material built in OnCreate. Before each render the material
 * receives the matrices of this object's camera, and PostProcess publishes the clip-to-world
 * matrix globally before the blit runs.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Screen-space illumination in a single pass over what its camera drew.</summary>
public sealed class PostProcessSSGIRender : Component, IRenderListener, IPostProcessor
{
    public Shader shader = null!;

    Material material = null!;
    Camera camera = null!;

    void IRenderListener.OnBeforeRender() => CameraMatrices.SetOn(material, camera);

    void IPostProcessor.PostProcess(RenderTexture source, RenderTexture destination)
    {
        CameraMatrices.PublishClipToWorld(camera);
        Gpu.Blit(source, destination, material);
    }

    protected override void OnCreate() => (material, camera) = (new Material(shader.Name, shader), RequireComponent<Camera>());
}
