namespace Varkhold.Game.Foundation;

/// <summary>
/// Publishes what its camera draws as a global shader texture. For developers: S or a fourth finger toggles the camera.
/// </summary>
public sealed class ProvideRenderTextureToShaders : Component, IRenderListener
{
    const int TogglingTouches = 4;

    public RenderTexture? renderTexture;
    public string textureName = "_GeometryY";
    public Shader? cameraReplacementShader;

    bool cEnabled = true;

    void IRenderListener.OnAfterRender() => ShaderValues.Global.Set(textureName, renderTexture);

    protected override void OnFirstFrame() => RequireComponent<Camera>().SetReplacementShader(cameraReplacementShader);

    protected override void OnFrame()
    {
        var touched = TouchTracker.trackedTouchesCount >= TogglingTouches && TouchTracker.newTouchJustOccured;
        if (!Input.WentDown(Key.S) && !touched) return;
        RequireComponent<Camera>().Enabled = cEnabled = !cEnabled;
        ScreenLog.Write($"RenderTexture: {cEnabled}");
    }
}
