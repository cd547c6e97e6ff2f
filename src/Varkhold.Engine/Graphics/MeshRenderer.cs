namespace Varkhold.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.DrawnLocalToWorld);

    public override void Submit(DrawList list)
    {
        if (Mesh != null) Submit(list, Mesh, Transform.DrawnLocalToWorld);
    }
}
