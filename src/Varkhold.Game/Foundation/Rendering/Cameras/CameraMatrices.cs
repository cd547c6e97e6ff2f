namespace Varkhold.Game.Foundation;

/// <summary>The matrices with which the illumination passes find their way from a pixel back into the world.</summary>
static class CameraMatrices
{
    public static Matrix4x4 ClipToWorld(Camera camera) =>
        (camera.WorldToCamera * Gpu.DeviceProjection(camera.Projection)).Inverse;

    public static void PublishClipToWorld(Camera camera) => ShaderValues.Global.Set("_ViewProjInv", ClipToWorld(camera));

    public static void SetOn(Material material, Camera camera)
    {
        var clipToCamera = Gpu.DeviceProjection(camera.Projection).Inverse;
        material.Set("_eyeToWorld", camera.CameraToWorld);
        material.Set("_proj", clipToCamera with { M22 = -clipToCamera.M22 });
        material.Set("_InverseViewMatrix", camera.WorldToCamera.Inverse);
    }
}
