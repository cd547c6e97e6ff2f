namespace Varkhold.Game.Cards;

/// <summary>A scrolling grid of card items that is emptied and filled anew whenever it changes.</summary>
public abstract class CardList<TItem> : Component where TItem : Component
{
    public TItem itemTemplate = null!;
    public Grid grid = null!;
    public ScrollView scrollView = null!;

    /// <summary>Whether something was let go over the list or over one of its items.</summary>
    public bool Contains(SceneObject? surface) => surface != null && surface.Transform.IsWithin(scrollView.Transform);

    protected abstract int Compare(TItem a, TItem b);

    protected override void OnCreate() =>
        grid.Sorting = (a, b) => Compare(a.RequireComponent<TItem>(), b.RequireComponent<TItem>());

    protected TItem NewItem() => Instantiate(itemTemplate, grid.Transform);

    protected void ShowFromStart()
    {
        grid.RepositionAtOnce();
        scrollView.ResetPosition();
    }
}
