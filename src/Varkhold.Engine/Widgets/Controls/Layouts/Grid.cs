namespace Varkhold.Engine.Widgets;

/// <summary>Puts each child in the middle of a cell of one size.</summary>
public sealed class Grid : ChildLayout
{
    public float CellWidth { get; set; } = 100;

    public float CellHeight { get; set; } = 100;

    protected override Rect CellOf(Transform child) => Rect.FromCenter(Vector2.Zero, new Vector2(CellWidth, CellHeight));
}
