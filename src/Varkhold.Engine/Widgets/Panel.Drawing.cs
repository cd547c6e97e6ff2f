/*
 * Submits a panel to a draw list as one sequence. Draw refreshes the batch and walks its runs in
 * order, adding mesh runs as items, handing models to the pass, and calling itself for inner
 * panels with the clip and opacity so far. Inner panels with a sorting order of their own are put
 * aside, and Submit gives them their own sequences afterwards, starting from the whole screen as
 * clip.
 */
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Widgets;

public sealed partial class Panel
{
    static readonly Material Plain = new("Widget", Shader.Widget);

    PanelBatch? batch;

    public override void Submit(DrawList list)
    {
        using var lifted = Scratch<Panel>.Rent();
        using var models = Scratch<Rect>.Rent();
        var pass = new PanelPass(list, GetComponentInParents<UiRoot>(), lifted.List, models.List);
        list.BeginSequence(Queue, SortingOrder, Transform.Position);
        Draw(pass, pass.View.Screen, Widget.AlphaAt(Transform.Parent));
        list.EndSequence();
        foreach (var panel in lifted.List) panel.Submit(list);
    }

    void Draw(in PanelPass pass, Rect clip, float opacity)
    {
        opacity *= Maths.Clamp01(Alpha);
        if (ClipTo != null) clip = clip.Intersect(pass.View.ClipOf(ClipTo));
        var pose = Transform.DrawnLocalToWorld;
        batch ??= new PanelBatch();
        batch.Refresh(this, pass.View.DensityAt(pose));
        pose = pass.View.Snap(pose);

        // The runs are walked even if nothing shows, because a lifted inner panel does not take
        // over this clip.
        var isShown = opacity > 0 && !clip.IsEmpty;
        var runs = batch.Runs;
        for (var i = 0; i < runs.Length; i++)
        {
            ref readonly var run = ref runs[i];
            if (run.Renderer is Panel inner)
            {
                if (inner.SortingOrder != 0) pass.Lifted.Add(inner);
                else if (isShown) inner.Draw(pass, clip, opacity * run.Alpha);
            }
            else if (run.Renderer != null)
            {
                // Neighbouring models go to the pass together, to be sorted and share depth. The
                // index stops at the last of them, shown or not, so none is visited twice.
                var first = i;
                while (i + 1 < runs.Length && runs[i + 1].IsModel) i++;
                if (isShown) pass.AddModels(runs[first..(i + 1)], clip, opacity);
            }
            else if (isShown && pass.View.Cover(run.Bounds, pose).Overlaps(clip))
            {
                pass.List.Add(new DrawItem(batch.Mesh, run.Look.Material ?? Plain, pose)
                {
                    FirstIndex = run.FirstIndex,
                    IndexCount = run.IndexCount,
                    Texture = run.Look.Texture,
                    Layer = run.Look.Layer,
                    Clip = clip,
                    Opacity = opacity,
                });
            }
        }
    }
}
