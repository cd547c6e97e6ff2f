namespace Varkhold.Engine.Graphics;

/// <summary>A texture that a camera or a full-screen pass draws into.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height);
