/*
 * Compiles and links a pair of shaders, then sorts the program's active uniforms by who fills
 * them. Those with a property of their own are taken out of the table by name, and what remains is
 * split into Samplers and Values. Texture units are given out once, here, and the program is left
 * in use.
 */
using Silk.NET.OpenGL;

namespace Varkhold.Desktop.Rendering;

/// <summary>A linked program and its inputs. All but those of the single item are looked up by name.</summary>
sealed class GpuProgram : IDisposable
{
    /// <summary>
    /// Samplers are numbered from 0 up, so they stay clear of this unit while a program has no more
    /// than seven.
    /// </summary>
    public const int ShadowUnit = 7;

    readonly GL gl;

    public GpuProgram(GL gl, string name, string vertexSource, string fragmentSource)
    {
        (this.gl, Handle) = (gl, gl.CreateProgram());
        Attach(name, ShaderType.VertexShader, vertexSource);
        Attach(name, ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The program {name} does not link: {gl.GetProgramInfoLog(Handle)}");
        }

        // OpenGL sets uniforms on the program in use, so this comes before the units are set.
        gl.UseProgram(Handle);
        // Only active uniforms are listed: one that the shaders declare but do not use is missing.
        // An array is listed under its first element, hence names such as "parts[0]".
        var inputs = Enumerable.Range(0, gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms))
            .Select(index => new Uniform(gl, Handle, gl.GetActiveUniform(Handle, (uint)index, out _, out var type), type))
            .ToDictionary(uniform => uniform.Name);
        (Model, Parts, Tint, Flash) = (Take("model"), Take("parts[0]"), Take("tint"), Take("flash"));
        (Look, Lamps) = (Take("look"), Take("lamps[0]"));
        // Taken out before the split below, so that the shadow map lands in neither list and keeps
        // its own unit.
        Take("shadowMap").SetUnit(ShadowUnit);
        Samplers = [.. inputs.Values.Where(uniform => uniform.Type == UniformType.Sampler2D)];
        Values = [.. inputs.Values.Except(Samplers)];
        for (var unit = 0; unit < Samplers.Length; unit++) Samplers[unit].SetUnit(unit);

        // An input that the program lacks still gets a Uniform, so the properties are never null.
        Uniform Take(string input) =>
            inputs.Remove(input, out var uniform) ? uniform : new Uniform(gl, Handle, input, UniformType.Float);
    }

    public uint Handle { get; }

    public Uniform Model { get; }

    /// <summary>The poses of a figure's parts, which take the place of <see cref="Model"/> in a joined mesh.</summary>
    public Uniform Parts { get; }

    public Uniform Tint { get; }

    public Uniform Flash { get; }

    public Uniform Look { get; }

    public Uniform Lamps { get; }

    /// <summary>Each reads the texture unit of its index.</summary>
    public Uniform[] Samplers { get; }

    public Uniform[] Values { get; }

    public void Dispose() => gl.DeleteProgram(Handle);

    void Attach(string name, ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The {stage} of {name} does not compile: {gl.GetShaderInfoLog(shader)}");
        }
        gl.AttachShader(Handle, shader);
        // An attached shader is only marked for deletion, and goes when the program does.
        gl.DeleteShader(shader);
    }
}
