namespace Varkhold.Engine.Widgets;

/// <summary>Makes each column as wide and each row as high as the largest child in it.</summary>
public sealed class Table : ChildLayout
{
    /// <summary>Between neighbours; half of it lies around the block.</summary>
    public float Gap { get; set; }

    protected override Rect CellOf(Transform child) => Extent.Of(child).Expanded(Gap / 2);
}
