/*
 * Works in two blits per frame. OnCreate gives the two extra cameras small images as targets, and
 * OnBeforeRender makes both draw, so that the images are filled by the time PostProcess runs.
 * PostProcess then computes illumination from the small scene image into a third one and blends
 * that over the full-size source. Inputs shared through global shader values have to be published
 * before the blit that uses them.
 */
namespace Varkhold.Game.Foundation;

/// <summary>
/// Screen-space illumination, worked out on small images that two more cameras draw, and blended over its camera's.
/// </summary>
public sealed class PostProcessSSGIRenderMy2 : Component, IRenderListener, IPostProcessor
{
    public Shader prePassShader_worldNormalsAndDepth = null!, giCalcShader = null!, giBlendShader = null!;
    public Camera prePassCam_worldNormalsAndDepth = null!, prePassCam_scene = null!;

    /// <summary>The small images' share of the screen's size at creation.</summary>
    public float prePassScaleKoef = 0.25f;

    RenderTexture prePass_worldNormalsAndDepth = null!, prePass_scene = null!, prePass_gi = null!;
    Material giCalcMaterial = null!, giBlendMaterial = null!;
    Camera camera = null!;

    void IRenderListener.OnBeforeRender()
    {
        prePassCam_worldNormalsAndDepth.Render();
        prePassCam_scene.Render();
        CameraMatrices.SetOn(giCalcMaterial, camera);
    }

    void IPostProcessor.PostProcess(RenderTexture source, RenderTexture destination)
    {
        ShaderValues.Global.Set("_WorldNormalsAndDepth", prePass_worldNormalsAndDepth);
        // Despite its name, this value undoes view and projection together, and it belongs to the
        // small scene camera, whereas _ViewProjInv below belongs to this object's own.
        ShaderValues.Global.Set("_InverseView", CameraMatrices.ClipToWorld(prePassCam_scene));
        PublishCornerRays();
        Gpu.Blit(prePass_scene, prePass_gi, giCalcMaterial);
        ShaderValues.Global.Set("_GIContribution", prePass_gi);
        CameraMatrices.PublishClipToWorld(camera);
        Gpu.Blit(source, destination, giBlendMaterial);
    }

    protected override void OnCreate()
    {
        prePassCam_worldNormalsAndDepth.SetReplacementShader(prePassShader_worldNormalsAndDepth, Shader.RenderTypeTag);
        prePassCam_worldNormalsAndDepth.Target = prePass_worldNormalsAndDepth = SmallImage("Normals and depth");
        prePassCam_scene.Target = prePass_scene = SmallImage("Scene");
        prePass_gi = SmallImage("Illumination");
        camera = RequireComponent<Camera>();
        giCalcMaterial = new Material(giCalcShader.Name, giCalcShader);
        giBlendMaterial = new Material(giBlendShader.Name, giBlendShader);
    }

    /// <summary>
    /// The casts drop fractions: at a share of 0.25, a 1366 by 768 screen gives 341 by 192. The
    /// size is taken once, so a later change of screen size or share leaves the images as they are.
    /// </summary>
    RenderTexture SmallImage(string name) =>
        new(name, (int)(Screen.Width * prePassScaleKoef), (int)(Screen.Height * prePassScaleKoef));

    void PublishCornerRays()
    {
        var scale = MathF.Sqrt(1 + MathF.Tan(Vector3.Angle(Through(0.5f, 0.5f), Through(0, 0)) * Maths.DegreesToRadians));
        ShaderValues.Global.Set("_BL", new Vector4(Through(0, 0) * scale, 0));
        ShaderValues.Global.Set("_TL", new Vector4(Through(0, 1) * scale, 0));
        ShaderValues.Global.Set("_BR", new Vector4(Through(1, 0) * scale, 0));
        ShaderValues.Global.Set("_TR", new Vector4(Through(1, 1) * scale, 0));

        Vector3 Through(float x, float y) => prePassCam_scene.ViewportPointToRay(new Vector2(x, y)).Direction;
    }
}
