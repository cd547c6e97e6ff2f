/*
 * Submits a mesh at its drawn pose, either alone or, below a Figure, tagged with that figure and
 * its part number. Membership is worked out when the ancestors change and ends on disable. World
 * bounds are cached per mesh and version until the transform moves.
 */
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
            // Version is noted only after Mesh.Bounds was read, as a pending build runs there and
            // raises it from 0 to 1.
            if (Mesh != null && IsRunning && Transform.Interpolation == null)
            {
                (measuredMesh, measuredVersion) = (Mesh, Mesh.Version);
            }
            return bounds;
        }
    }

    /// <summary>The figure whose part this is, while both run.</summary>
    internal Figure? Figure { get; private set; }

    /// <summary>Where this part stands among the figure's.</summary>
    internal int FigurePart { get; set; }

    public override void Submit(DrawList list)
    {
        if (Mesh == null) return;
        if (Figure == null)
        {
            Submit(list, Mesh, Transform.DrawnLocalToWorld);
            return;
        }
        foreach (var material in Materials)
        {
            if (material != null) list.Add(ItemFor(Mesh, material, Transform.DrawnLocalToWorld) with { Figure = Figure, Part = FigurePart });
        }
    }

    protected override void OnCreate() => Transform.Moved += ForgetBounds;

    protected override void OnDestroy() => Transform.Moved -= ForgetBounds;

    protected override void OnAncestorsChanged()
    {
        base.OnAncestorsChanged();
        var figure = IsRunning ? GetComponentInParents<Figure>() : null;
        if (figure == Figure) return;
        // Leaves the old figure before Add overwrites FigurePart with the new figure's number.
        if (Figure != null) Figure.Remove(this);
        Figure = figure;
        if (figure != null) figure.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Figure != null) Figure.Remove(this);
        // Cleared so that a later ancestor check sees a difference and adds the part again.
        Figure = null;
    }

    /// <summary>
    /// A null measuredMesh fails the cache test for any mesh.
    /// </summary>
    void ForgetBounds() => measuredMesh = null;
}
