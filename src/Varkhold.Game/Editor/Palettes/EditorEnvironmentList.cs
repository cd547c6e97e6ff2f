namespace Varkhold.Game.Editor;

/// <summary>A palette of the skin's bricks or objects, in the skin's order, filled once per visit of the editor.</summary>
public abstract class EditorEnvironmentList<TItem> : Component where TItem : EditorListItem_Bricks
{
    public TItem itemTemplate = null!;
    public Grid grid = null!;
    public ScrollView scrollView = null!;

    /// <summary>The grid has been filled; these lists never clear it, so their items stay as first filled.</summary>
    public bool contentReady;

    /// <summary>The entry to select when the tab opens: the first, then the one highlighted last.</summary>
    public (string identifier, SceneObject template)? lastSelected;

    /// <summary>Fills the palette once: one entry per listed thing that has an identifier.</summary>
    public void SetContent(List<DungeonSkinConfiguration.ObjInfo> entries)
    {
        if (contentReady) return;
        grid.Transform.DestroyChildren();
        lastSelected = null;
        foreach (var entry in entries)
        {
            if (string.IsNullOrEmpty(entry.identifier)) continue;
            var item = Instantiate(itemTemplate, grid.Transform);
            item.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
            item.info = (entry.identifier, entry.template);
            lastSelected ??= item.info;
        }
        grid.RepositionAtOnce();
        scrollView.ResetPosition();
        contentReady = true;
    }

    /// <summary>Redraws the counts of every entry, or for a list of identifiers those that match one exactly.</summary>
    public void RefreshDisplayedCounts(List<string>? identifiers)
    {
        foreach (var item in Items)
        {
            if (identifiers is not { Count: > 0 }) item.RefreshCount();
            else foreach (var identifier in identifiers) if (item.info.identifier == identifier) item.RefreshCount();
        }
    }

    /// <summary>Marks the entry that is the editor's current tool, and none while erasing or while an object is highlighted.</summary>
    protected void Highlight()
    {
        var tool = Controls_DungeonEditor.currentlySelectedObject;
        foreach (var item in Items)
        {
            var selected = tool is { } current && current.identifier == item.info.identifier && current.template == item.info.template;
            if (selected) lastSelected = item.info;
            item.Select(selected);
        }
    }

    /// <summary>Without the entries of a refill's first frame that are still to go.</summary>
    List<TItem> Items => EditorListItems.Of<TItem>(grid);
}
