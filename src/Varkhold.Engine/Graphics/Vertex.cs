using System.Runtime.InteropServices;

namespace Varkhold.Engine.Graphics;

/// <summary>The one vertex layout of every mesh.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, Vector4 extra = default)
{
    public Vector3 Position = position;

    /// <summary>Zero where flat faces share the corner: the programs then take a face's normal from its slope.</summary>
    public Vector3 Normal = normal;

    /// <summary>As <see cref="Engine.Color.Packed"/> gives it.</summary>
    public uint Color = color.Packed;

    /// <summary>(0, 0) is a texture's bottom-left corner.</summary>
    public Vector2 Uv = uv;

    /// <summary>
    /// The shader's own. The lit shaders read x as the share of the colour that glows; a ribbon keeps its tangent here.
    /// </summary>
    public Vector4 Extra = extra;
}
