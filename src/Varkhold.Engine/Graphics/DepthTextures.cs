namespace Varkhold.Engine.Graphics;

/// <summary>The images of its opaque things that a camera draws first and publishes as global shader textures.</summary>
[Flags]
public enum DepthTextures
{
    None = 0,

    /// <summary>
    /// "_CameraDepthTexture": the distance as a share of the far plane's, high byte in blue and low byte in alpha.
    /// </summary>
    Depth = 1,

    /// <summary>"_CameraDepthNormalsTexture": the same, with the world normal folded into red and green.</summary>
    DepthNormals = 2,
}
