namespace Varkhold.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    Bounds bounds;
    Mesh? measuredMesh;
    int measuredVersion;

    public Mesh? Mesh { get; set; }

    /// <summary>Kept until the object moves or the mesh changes: thousands of tiles are asked every frame.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (Mesh != null && Mesh == measuredMesh && Mesh.Version == measuredVersion) return bounds;
            bounds = (Mesh?.Bounds ?? default).Transformed(Transform.DrawnLocalToWorld);
            if (Mesh != null && IsRunning && Transform.Interpolation == null)
            {
                (measuredMesh, measuredVersion) = (Mesh, Mesh.Version);
            }
            return bounds;
        }
    }

    public override void Submit(DrawList list)
    {
        if (Mesh != null) Submit(list, Mesh, Transform.DrawnLocalToWorld);
    }

    protected override void OnCreate() => Transform.Moved += ForgetBounds;

    protected override void OnDestroy() => Transform.Moved -= ForgetBounds;

    void ForgetBounds() => measuredMesh = null;
}
