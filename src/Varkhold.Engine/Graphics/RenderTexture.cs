namespace Varkhold.Engine.Graphics;

/// <summary>
/// A texture that a camera or a full-screen pass draws into. It has a depth buffer and stores values as they are written.
/// </summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, Math.Max(width, 1), Math.Max(height, 1))
{
    /// <summary>For pictures; it would spoil data such as depth.</summary>
    public bool IsAntiAliased { get; init; }
}
