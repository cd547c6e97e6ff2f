using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Widgets;

/// <summary>What a panel and those inside it share while they are submitted to one camera.</summary>
readonly struct PanelPass(DrawList list, UiRoot? root, List<Panel> lifted, List<Rect> modelsInDepth)
{
    public readonly ScreenView View = new(list.Camera, root);

    public DrawList List => list;

    public List<Panel> Lifted => lifted;

    /// <summary>
    /// Renderers with no widget between them: they hide each other by depth, and stand over all that came before.
    /// </summary>
    public void AddModels(ReadOnlySpan<PanelBatch.Run> runs, Rect clip, float opacity)
    {
        var first = list.Items.Length;
        Rect? covered = null;
        foreach (ref readonly var run in runs)
        {
            var renderer = run.Renderer!;
            if (!list.Camera.Mask.Contains(renderer.SceneObject.Layer)) continue;
            var area = View.Cover(renderer.Bounds, Matrix4x4.Identity).Intersect(clip);
            if (area.IsEmpty) continue;
            covered = covered?.Union(area) ?? area;

            var start = list.Items.Length;
            renderer.Submit(list);
            foreach (ref var item in list.Items[start..])
            {
                (item.Clip, item.Opacity, item.IsPortrait) = (clip, opacity * run.Alpha, true);
            }
        }

        var items = list.Items[first..];
        if (items.IsEmpty) return;
        for (var i = 1; i < items.Length; i++)
        {
            for (var j = i; j > 0 && items[j - 1].Material.Queue > items[j].Material.Queue; j--)
            {
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
            }
        }
        items[0].ClearsDepth = NeedsFreshDepth(covered!.Value);
    }

    // Clearing is costly, and the figures on cards that lie side by side can share the depth buffer.
    bool NeedsFreshDepth(Rect area)
    {
        var isNeeded = modelsInDepth.Count == 0;
        foreach (var earlier in modelsInDepth) isNeeded |= earlier.Overlaps(area);
        modelsInDepth.Add(area);
        return isNeeded;
    }
}
