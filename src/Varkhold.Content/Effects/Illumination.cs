using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;

namespace Varkhold.Content.Effects;

/// <summary>Screen-space illumination for a camera: corners darken, and bright surfaces colour what is near them.</summary>
public static class Illumination
{
    /// <summary>At full size, from the camera's own depth image.</summary>
    public static PostProcessSSGIRender AddSinglePass(Camera camera)
    {
        camera.SceneObject.AddComponent<SetCameraDepthTextureMode>(mode => mode.depthTextureMode = DepthTextures.DepthNormals);
        return camera.SceneObject.AddComponent<PostProcessSSGIRender>(effect => effect.shader = Pass("illumination"));
    }

    /// <summary>On small images, which is cheaper and softer. The camera's lens must be set first.</summary>
    public static PostProcessSSGIRenderMy2 AddWithPrePasses(Camera camera) =>
        camera.SceneObject.AddComponent<PostProcessSSGIRenderMy2>(effect =>
        {
            effect.prePassShader_worldNormalsAndDepth = Shader.DepthNormals;
            (effect.giCalcShader, effect.giBlendShader) = (Pass("illumination-gather"), Pass("illumination-blend"));
            // White reads as the far plane.
            effect.prePassCam_worldNormalsAndDepth = Twin(camera, "Normals and depth", Color.White);
            effect.prePassCam_scene = Twin(camera, "Scene colours", Color.Black);
        });

    static Shader Pass(string program) => new(program, program) { TestsDepth = false, WritesDepth = false };

    /// <summary>A camera under this one that sees as it does, and draws only when asked to.</summary>
    internal static Camera Twin(Camera camera, string name, Color background) =>
        new SceneObject(name, camera.Transform).AddComponent<Camera>(twin =>
        {
            (twin.Enabled, twin.Clear, twin.ClearColor, twin.Mask) = (false, Camera.Clearing.Color, background, camera.Mask);
            (twin.IsOrthographic, twin.HalfHeight, twin.FieldOfView) =
                (camera.IsOrthographic, camera.HalfHeight, camera.FieldOfView);
            (twin.Near, twin.Far) = (camera.Near, camera.Far);
        });
}
