using Silk.NET.OpenGL;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Rendering;

/// <summary>A program's input. It remembers its value, since every change costs a software rasteriser dearly.</summary>
sealed unsafe class Uniform
{
    readonly GL gl;
    readonly int location;
    readonly Vector4 initial;
    Vector4 vector;
    Matrix4x4 matrix;
    Vector4[] array = [];

    public Uniform(GL gl, uint program, string name, UniformType type)
    {
        (this.gl, Name, Type, location) = (gl, name, type, gl.GetUniformLocation(program, name));
        if (location < 0 || type is UniformType.FloatMat4 or UniformType.Sampler2D or UniformType.Sampler2DShadow) return;
        var value = Vector4.Zero;
        gl.GetUniform(program, location, (float*)&value);
        vector = initial = value;
    }

    public string Name { get; }

    public UniformType Type { get; }

    /// <summary>False when the program does not read it; setting it then does nothing.</summary>
    public bool Exists => location >= 0;

    /// <summary>Takes the first value found; without one, what the program's source gives it.</summary>
    public void SetFrom(ShaderValues first, ShaderValues second)
    {
        var global = ShaderValues.Global;
        if (Type == UniformType.FloatMat4)
        {
            Set(first.GetMatrix(Name) ?? second.GetMatrix(Name) ?? global.GetMatrix(Name) ?? default);
        }
        else Set(first.GetVector(Name) ?? second.GetVector(Name) ?? global.GetVector(Name) ?? initial);
    }

    public void Set(Vector4 value)
    {
        if (value == vector || !Exists) return;
        vector = value;
        switch (Type)
        {
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            default: gl.Uniform4(location, value.X, value.Y, value.Z, value.W); break;
        }
    }

    /// <summary>Read by columns, a matrix for row vectors is the one that GLSL multiplies from the left.</summary>
    public void Set(Matrix4x4 value)
    {
        if (value == matrix || !Exists) return;
        matrix = value;
        gl.UniformMatrix4(location, 1, false, (float*)&value);
    }

    /// <summary>Matrices, which change with every item that has them.</summary>
    public void Set(ReadOnlySpan<Matrix4x4> values)
    {
        if (!Exists) return;
        fixed (Matrix4x4* first = values) gl.UniformMatrix4(location, (uint)values.Length, false, (float*)first);
    }

    /// <summary>An array, such as the lamps, which are mostly those of the item before.</summary>
    public void Set(ReadOnlySpan<Vector4> values)
    {
        if (!Exists || values.SequenceEqual(array)) return;
        if (array.Length != values.Length) array = new Vector4[values.Length];
        values.CopyTo(array);
        fixed (Vector4* first = values) gl.Uniform4(location, (uint)values.Length, (float*)first);
    }

    public void SetUnit(int unit) => gl.Uniform1(location, unit);
}
