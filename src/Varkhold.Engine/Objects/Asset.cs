namespace Varkhold.Engine;

/// <summary>Content that objects refer to and copies of them share: a mesh, a material, a clip, a sound.</summary>
[Shared]
public abstract class Asset(string name)
{
    public string Name { get; set; } = name;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
