namespace Varkhold.Engine.Graphics;

public sealed partial class Camera
{
    public DepthTextures DepthTextures { get; set; }

    /// <summary>Draws everything in place of the materials' own shaders.</summary>
    public Shader? ReplacementShader { get; set; }

    /// <summary>Unless empty, only things whose shader agrees with the replacement in this tag are drawn.</summary>
    public string ReplacementTag { get; set; } = "";

    /// <summary>
    /// Transparent things are drawn from the farthest along this axis to the nearest; without one, along the view.
    /// </summary>
    public Vector3? TransparencySortAxis { get; set; }

    public Frustum Frustum => new(WorldToCamera * Projection);

    public void SetReplacementShader(Shader? shader, string tag = "") => (ReplacementShader, ReplacementTag) = (shader, tag);

    /// <summary>Draws now, enabled or not.</summary>
    public void Render() => Gpu.Device?.Render(this);
}
