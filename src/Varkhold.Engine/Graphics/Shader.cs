namespace Varkhold.Engine.Graphics;

/// <summary>How a surface is drawn: the name of a program that the graphics device has, and the state that it runs in.</summary>
public sealed class Shader(string name, string program) : Asset(name)
{
    /// <summary>The tag that every shader has: "Opaque" or "Transparent".</summary>
    public const string RenderTypeTag = "RenderType";

    /// <summary>
    /// Makes <see cref="Unlit"/> and <see cref="Additive"/> take the texture's alpha as an order, not a cover: what lies below
    /// <see cref="CutoffProperty"/> is gone and the rest shows in the vertex and material colours.
    /// </summary>
    public const string CutoffKeyword = "_CUTOFF";

    /// <inheritdoc cref="CutoffKeyword"/>
    public const string CutoffProperty = "_Cutoff";

    /// <summary>Every program writes premultiplied colour.</summary>
    public enum Blending { Opaque, Alpha, Additive }

    /// <summary>Vertex colours under the sun, the point lights and the haze.</summary>
    public static Shader Lit { get; } = new("Lit", "lit");

    /// <summary>As <see cref="Lit"/>, seen through by "_Opacity".</summary>
    public static Shader LitTransparent { get; } =
        new("LitTransparent", "lit") { Blend = Blending.Alpha, Queue = RenderQueue.Transparent };

    /// <summary>Vertex colour times "_Color" times "_MainTex".</summary>
    public static Shader Unlit { get; } = new("Unlit", "unlit")
    { Blend = Blending.Alpha, Queue = RenderQueue.Transparent, WritesDepth = false, IsTwoSided = true };

    /// <summary>As <see cref="Unlit"/>, adding its light to what is behind.</summary>
    public static Shader Additive { get; } = new("Additive", "unlit")
    { Blend = Blending.Additive, Queue = RenderQueue.Transparent, WritesDepth = false, IsTwoSided = true };

    /// <summary>As <see cref="Unlit"/>, over whatever was drawn before.</summary>
    public static Shader Widget { get; } = new("Widget", "unlit")
    { Blend = Blending.Alpha, Queue = RenderQueue.Transparent, WritesDepth = false, TestsDepth = false, IsTwoSided = true };

    /// <summary>A round glow on a quad, strongest in the middle.</summary>
    public static Shader Halo { get; } = new("Halo", "halo")
    { Blend = Blending.Additive, Queue = RenderQueue.Transparent, WritesDepth = false, IsTwoSided = true };

    /// <summary>See <see cref="Graphics.Sky"/>.</summary>
    public static Shader Sky { get; } =
        new("Sky", "sky") { Queue = RenderQueue.Background, WritesDepth = false, IsTwoSided = true };

    /// <summary>A replacement shader that writes what <see cref="DepthTextures.DepthNormals"/> describes.</summary>
    public static Shader DepthNormals { get; } = new("DepthNormals", "depth-normals");

    public string Program => program;

    public Blending Blend { get; init; }

    public int Queue { get; init; } = RenderQueue.Opaque;

    public bool WritesDepth { get; init; } = true;

    public bool TestsDepth { get; init; } = true;

    /// <summary>Turns the depth test around: the shader draws only where something nearer stands already.</summary>
    public bool DrawsBehind { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>What a camera's replacement shader is matched by; none for a tag that this shader lacks.</summary>
    public string? Tag(string tag) => tag != RenderTypeTag ? null : Blend == Blending.Opaque ? "Opaque" : "Transparent";
}
