namespace Varkhold.Game.Cards;

/// <summary>Holds the skin or the shardstone chosen for a new dungeon, which can be dragged back out as a card.</summary>
public sealed class CCGIUI_EquippedDungeonProperties : Component, IClickListener, IDragListener
{
    /// <summary>Where a card that is dragged out belongs until the owner decides.</summary>
    public CCGIUI_DungeonProperties_DragDropList cardsList = null!;

    public Transform cardVisualParent = null!;
    public DungeonPropertyCardHandlers handlers = null!;

    [NotCopied]
    public CCGIVariant_DungeonProperty? currentCard
    {
        get;
        set => CCGIVisual.ShowFigure(field = value, cardVisualParent);
    }

    void IClickListener.OnClick(Pointer pointer) => handlers.detailCardView.Show(currentCard, isThisPlayersCard: true);

    void IDragListener.OnDragStart(Pointer pointer)
    {
        if (currentCard == null) return;
        cardVisualParent.DestroyChildren();
        var item = Instantiate(cardsList.itemTemplate, Transform.Position, Transform.Rotation, cardsList.grid.Transform);
        item.SetShownCard(currentCard, handlers);
        item.StartDraggingWith(pointer);
    }
}
