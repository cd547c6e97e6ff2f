/*
 * Keeps one mesh's vertices and indices on the device and draws ranges of them. The constructor
 * records the vertex format once in a vertex array; Draw binds that and uploads the mesh first if
 * its version differs from the one last sent. Only the version is compared, so an instance must
 * stay with the same mesh.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Varkhold.Engine.Graphics;

namespace Varkhold.Desktop.Rendering;

/// <summary>A mesh's buffers.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout, vertices, indices;
    int? version;

    public GpuMesh(GL gl)
    {
        (this.gl, layout, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Describe(0, nameof(Vertex.Position), 3);
        Describe(1, nameof(Vertex.Normal), 3);
        Describe(2, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(3, nameof(Vertex.Uv), 2);
        Describe(4, nameof(Vertex.Extra), 4);
    }

    public void Draw(in DrawItem item)
    {
        gl.BindVertexArray(layout);
        if (version != item.Mesh.Version) Upload(item.Mesh);
        // The start is given in bytes, not indices: a FirstIndex of 6 begins at byte 24.
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)item.IndexCount, DrawElementsType.UnsignedInt, (void*)(item.FirstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Upload(Mesh mesh)
    {
        // A second upload shows that the mesh changes, so from then on the driver is told to
        // expect short-lived contents.
        var usage = version == null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        // The index buffer needs no binding here, as the layout bound by Draw holds it; a layout
        // does not hold the vertex buffer's binding.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        version = mesh.Version;
    }

    void Describe(uint location, string field, int size, VertexAttribPointerType type = VertexAttribPointerType.Float)
    {
        gl.EnableVertexAttribArray(location);
        // Bytes are normalised, so that 255 reaches the shader as 1.
        var isPacked = type != VertexAttribPointerType.Float;
        gl.VertexAttribPointer(location, size, type, isPacked, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
