using Jitter2.Collision;

namespace Varkhold.Engine.Collision;

/// <summary>
/// A tree of colliders for each layer and side, made when first needed. A query walks those that exist, in the order of
/// their layers and sides, rather than asking each of the hundreds of slots.
/// </summary>
sealed class Forest
{
    readonly DynamicTree?[] trees = new DynamicTree?[Layers.Count * SceneObject.Sides];
    readonly List<int> made = [];

    /// <summary>The places of the trees that exist, rising.</summary>
    public List<int> Made => made;

    public DynamicTree this[int index] => trees[index]!;

    public static int IndexOf(int layer, int side) => layer * SceneObject.Sides + side;

    public DynamicTree GetOrMake(int index)
    {
        if (trees[index] is { } tree) return tree;
        var at = made.BinarySearch(index);
        made.Insert(~at, index);
        // The contact tracker finds its own pairs, so the tree is to keep none.
        return trees[index] = new DynamicTree(static (_, _) => false);
    }
}
