namespace Varkhold.Engine.Graphics;

/// <summary>A shader with its values, keywords and render queue.</summary>
public sealed class Material : ShaderValues
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTex";

    /// <summary>Fades any material whose shader blends; 1 when it is not set.</summary>
    public const string OpacityProperty = "_Opacity";

    /// <summary>The main texture's scale in x and y, and its offset in z and w.</summary>
    public const string TextureTransformProperty = "_MainTexTransform";

    readonly HashSet<string> keywords = [];
    int? queue;

    public Material(string name, Shader shader) : base(name) => Shader = shader;

    /// <summary>A copy, under the same name.</summary>
    public Material(Material source) : base(source) =>
        (Shader, keywords, queue) = (source.Shader, [.. source.keywords], source.queue);

    /// <summary>What every model wears unless it is given something else.</summary>
    public static Material Lit { get; } = new("Lit", Shader.Lit);

    public Shader Shader { get; set; }

    /// <summary>The shader's queue until it is set.</summary>
    public int Queue
    {
        get => queue ?? Shader.Queue;
        set => queue = value;
    }

    public IReadOnlySet<string> Keywords => keywords;

    public Color Color
    {
        get => GetColor(ColorProperty) ?? Color.White;
        set => Set(ColorProperty, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureProperty);
        set => Set(TextureProperty, value);
    }

    public Vector2 TextureScale
    {
        get => TextureTransform.AsVector2();
        set => Set(TextureTransformProperty, TextureTransform with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(TextureTransform.Z, TextureTransform.W);
        set => Set(TextureTransformProperty, TextureTransform with { Z = value.X, W = value.Y });
    }

    Vector4 TextureTransform => GetVector(TextureTransformProperty) ?? new Vector4(1, 1, 0, 0);

    public void SetKeyword(string keyword, bool on)
    {
        if (on) keywords.Add(keyword);
        else keywords.Remove(keyword);
    }
}
