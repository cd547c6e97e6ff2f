using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Rendering;

/// <summary>
/// The variants of one program name: NAME.frag with NAME.vert or else mesh.vert, compiled on first use for each mix of
/// keywords, lamps and shadows. A keyword is any name with a leading underscore that the source tests for.
/// </summary>
sealed partial class ProgramFamily : IDisposable
{
    readonly GL gl;
    readonly string name, vertexSource, fragmentSource;
    readonly string[] keywords;
    readonly Dictionary<(int Keywords, int Lamps, bool Shadows, bool Parts), GpuProgram> variants = [];

    public ProgramFamily(GL gl, string name)
    {
        (this.gl, this.name) = (gl, name);
        vertexSource = Find($"{name}.vert") ?? Load("mesh.vert");
        fragmentSource = Load($"{name}.frag");
        keywords = [.. KeywordTest.Matches(vertexSource + fragmentSource).Select(match => match.Groups[1].Value).Distinct()];
        IsLit = fragmentSource.Contains("LAMPS", StringComparison.Ordinal);
    }

    /// <summary>Whether it takes lamps and shadows.</summary>
    public bool IsLit { get; }

    [GeneratedRegex(@"(?:#ifdef |defined\()(_\w+)")]
    private static partial Regex KeywordTest { get; }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    /// <param name="parts">Whether the item is a figure's joined mesh, whose corners each take their part's pose.</param>
    public GpuProgram For(Material material, int lamps, bool shadows, bool parts)
    {
        var mask = 0;
        for (var i = 0; i < keywords.Length; i++) mask |= material.Keywords.Contains(keywords[i]) ? 1 << i : 0;
        var key = (mask, lamps, shadows, parts);
        return variants.TryGetValue(key, out var program) ? program : variants[key] = Compile(material, lamps, shadows, parts);
    }

    public void Dispose()
    {
        foreach (var program in variants.Values) program.Dispose();
    }

    static string Load(string file) => Find(file) ?? throw new FileNotFoundException($"There is no shader file {file}.");

    static string? Find(string file)
    {
        if (typeof(ProgramFamily).Assembly.GetManifestResourceStream($"Shaders/{file}") is not { } stream) return null;
        using var reader = new StreamReader(stream);
        return Include.Replace(reader.ReadToEnd(), match => Load(match.Groups[1].Value));
    }

    GpuProgram Compile(Material material, int lamps, bool shadows, bool parts)
    {
        var header = $"#version 330 core\n#define LAMPS {lamps}\n#define SHADOWS {(shadows ? 1 : 0)}\n"
            + (parts ? $"#define PARTS {Figure.MaxParts}\n" : "")
            + string.Concat(keywords.Where(material.Keywords.Contains).Select(keyword => $"#define {keyword}\n"));
        return new GpuProgram(gl, name, header + vertexSource, header + fragmentSource);
    }
}
