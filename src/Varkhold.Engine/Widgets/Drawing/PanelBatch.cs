/*
 * Flattens a panel's widget tree into a list of entries in drawing order, and turns that list into
 * one mesh with its runs. Refresh collects the entries, compares them with those of the call
 * before, and goes on to Rebuild only if they differ. Collect walks depth first and hands graphics
 * to Add, which brings their quads up to date before it records them. Read Mesh and Runs after
 * Refresh, which may replace the content of both.
 */
using System.Runtime.InteropServices;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Painting;

namespace Varkhold.Engine.Widgets;

/// <summary>
/// A panel's widgets as one mesh in the panel's space, cut into runs where a model or another look comes between.
/// </summary>
sealed class PanelBatch
{
    readonly QuadMesh mesh = new("Panel");
    readonly List<Run> runs = [];
    /// <summary>
    /// Swapped on each Refresh, so that the last walk stays at hand for the comparison and both
    /// lists keep their storage.
    /// </summary>
    List<Entry> entries = [], previous = [];
    Atlas atlas = null!;
    Density density;

    public Mesh Mesh => mesh.Mesh;

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Walks the tree, and rebuilds the mesh only if it finds something different from last time.</summary>
    public void Refresh(Panel panel, Density panelDensity)
    {
        (atlas, density) = (Runtime.Get<Atlas>(), panelDensity);
        (entries, previous) = (previous, entries);
        entries.Clear();
        Collect(panel.Transform, Matrix4x4.Identity, 1, panel);
        if (!CollectionsMarshal.AsSpan(entries).SequenceEqual(CollectionsMarshal.AsSpan(previous))) Rebuild();
    }

    void Collect(Transform node, in Matrix4x4 pose, float alpha, Panel owner)
    {
        // An inner panel has a batch of its own, so it is recorded as one entry and not entered.
        // One that is not running hides its whole subtree.
        if (node != owner.Transform && node.SceneObject.TryGetComponent<Panel>(out var panel))
        {
            if (panel.IsRunning) entries.Add(new Entry(panel, alpha));
            return;
        }
        if (node.SceneObject.TryGetComponent<Widget>(out var widget)) alpha *= Maths.Clamp01(widget.Alpha);
        if (alpha <= 0) return;

        var graphic = widget as Graphic;
        if (graphic != null && !graphic.DrawsOverChildren) Add(graphic, pose, alpha);
        foreach (var component in node.SceneObject.Components)
        {
            if (component is Renderer renderer and not Panel && renderer.IsRunning) entries.Add(new Entry(renderer, alpha));
        }
        foreach (var child in node.Children)
        {
            if (!child.SceneObject.Active) continue;
            // Poses are relative to the panel, as the walk starts from the identity; moving the
            // panel itself changes none of them.
            Collect(child, Matrix4x4.FromPose(child.LocalPosition, child.LocalRotation, child.LocalScale) * pose, alpha, owner);
        }
        if (graphic != null && graphic.DrawsOverChildren) Add(graphic, pose, alpha);
    }

    void Add(Graphic graphic, Matrix4x4 pose, float alpha)
    {
        var scale = Math.Max(pose.X.Length(), pose.Y.Length());
        if (!graphic.IsRunning || scale == 0) return;
        graphic.RefreshQuads(atlas, density.ToPaint(scale));
        if (density.IsOnCanvas)
        {
            // Rounds the origin to the pixel grid at rest: with a grid of 2 pixels per unit, 10.3
            // becomes 20.6, then 21, then 10.5.
            var grid = density.ToPaint(1);
            pose.Translation = new Vector3(Pixels.Round(pose.Translation.XY * grid) / grid, pose.Translation.Z);
        }
        entries.Add(new Entry(graphic, alpha, pose, graphic.QuadsVersion, graphic.Material, graphic.SceneObject.Layer));
    }

    void Rebuild()
    {
        runs.Clear();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Source is not Graphic graphic)
            {
                runs.Add(new Run { Renderer = (Renderer)entry.Source, Alpha = entry.Alpha });
                continue;
            }
            foreach (ref readonly var quad in CollectionsMarshal.AsSpan(graphic.Quads))
            {
                // Taken before the quad is added, since a new run has to start at the quad's own
                // first index.
                var firstIndex = mesh.IndexCount;
                var bounds = mesh.Add(quad, entry.Pose, entry.Alpha);
                var look = (quad.Texture, entry.Material, entry.Layer);
                if (runs.Count == 0 || runs[^1].Look != look)
                {
                    runs.Add(new Run { Look = look, FirstIndex = firstIndex, Bounds = bounds });
                }
                // Run is a struct, so it is changed through a reference; this is taken after the
                // Add above, which may move the list's storage.
                ref var run = ref CollectionsMarshal.AsSpan(runs)[^1];
                (run.IndexCount, run.Bounds) = (mesh.IndexCount - run.FirstIndex, run.Bounds.Union(bounds));
            }
        }
        mesh.Finish();
    }

    /// <summary>Either a renderer, with the alpha of the widgets above it, or a stretch of the mesh.</summary>
    public struct Run
    {
        public Renderer? Renderer;
        public float Alpha;
        public (Texture? Texture, Material? Material, int Layer) Look;
        public int FirstIndex, IndexCount;
        public Bounds Bounds;

        public readonly bool IsModel => Renderer != null && Renderer is not Panel;
    }

    /// <summary>
    /// Compared by value to detect change, so whatever the mesh or its runs depend on must be in
    /// here. Version stands for the quads themselves.
    /// </summary>
    readonly record struct Entry(
        Component Source, float Alpha, Matrix4x4 Pose = default, int Version = 0, Material? Material = null, int Layer = 0);
}
