namespace Varkhold.Game.Foundation;

/// <summary>Makes the camera of its object draw depth images.</summary>
public sealed class SetCameraDepthTextureMode : Component
{
    public DepthTextures depthTextureMode;

    protected override void OnEnable()
    {
        if (SceneObject.TryGetComponent<Camera>(out var camera)) camera.DepthTextures = depthTextureMode;
        else Log.Error("Requires Camera to be present!");
    }
}
