namespace Varkhold.Game.Editor;

/// <summary>Finds a palette's entries.</summary>
static class EditorListItems
{
    /// <summary>The entries under the grid, without those of a refill's first frame that are still to go.</summary>
    public static List<TItem> Of<TItem>(Grid grid) where TItem : Component
    {
        List<TItem> items = [];
        foreach (var child in grid.Transform.Children)
        {
            if (!child.SceneObject.IsDoomed && child.SceneObject.TryGetComponent<TItem>(out var item)) items.Add(item);
        }
        return items;
    }
}
