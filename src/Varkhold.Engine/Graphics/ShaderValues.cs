namespace Varkhold.Engine.Graphics;

/// <summary>Values for shaders, by name. A float, a vector and a colour are all kept as four floats.</summary>
public class ShaderValues(string name) : Asset(name)
{
    readonly Dictionary<string, Vector4> vectors = [];
    readonly Dictionary<string, Matrix4x4> matrices = [];
    readonly Dictionary<string, Texture?> textures = [];

    protected ShaderValues(ShaderValues source) : this(source.Name) =>
        (vectors, matrices, textures) = (new(source.vectors), new(source.matrices), new(source.textures));

    /// <summary>What a shader gets for a name that its material does not set.</summary>
    public static ShaderValues Global { get; } = new("Global");

    public void Set(string property, float value) => vectors[property] = new Vector4(value, 0, 0, 0);

    public void Set(string property, Vector4 value) => vectors[property] = value;

    public void Set(string property, Color value) => vectors[property] = value.AsVector4();

    public void Set(string property, Matrix4x4 value) => matrices[property] = value;

    public void Set(string property, Texture? value) => textures[property] = value;

    public Vector4? GetVector(string property) => vectors.TryGetValue(property, out var value) ? value : null;

    public float? GetFloat(string property) => GetVector(property)?.X;

    public Color? GetColor(string property) => GetVector(property) is { } value ? Color.FromVector4(value) : null;

    public Matrix4x4? GetMatrix(string property) => matrices.TryGetValue(property, out var value) ? value : null;

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);
}
