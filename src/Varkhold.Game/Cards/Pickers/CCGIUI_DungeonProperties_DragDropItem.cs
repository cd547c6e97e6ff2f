using System.Globalization;

namespace Varkhold.Game.Cards;

/// <summary>A skin or a shardstone that can be dragged. What a drop means is the owning scene's to say.</summary>
public sealed class CCGIUI_DungeonProperties_DragDropItem : DragDropItem_EasierSnapOutUp, IClickListener
{
    public CCGIVisual_Standard cardVisual = null!;

    /// <summary>How many copies are free for a new dungeon, so that a card's going once the last is bound comes as no surprise.</summary>
    public Label? copiesLabel;

    DungeonPropertyCardHandlers handlers = null!;

    public CCGIVariant_DungeonProperty card { get; private set; } = null!;

    public void SetShownCard(CCGIVariant_DungeonProperty shown, DungeonPropertyCardHandlers owner)
    {
        (card, handlers) = (shown, owner);
        card.ccgi.LoadCardProperties();
        Name = card.ccgi.cardName;
        cardVisual.Set(card, CCGIVisual.ColorsFor(card), isThisPlayersCard: true);
    }

    /// <summary>Shows the free copies; none known hides the count.</summary>
    public void ShowCopies(int? free)
    {
        if (copiesLabel == null) return;
        copiesLabel.Transform.Parent!.SceneObject.SetActive(free != null);
        if (free is { } count) copiesLabel.Text = "×" + count.ToString(CultureInfo.InvariantCulture);
    }

    void IClickListener.OnClick(Pointer pointer) => handlers.detailCardView.Show(card, isThisPlayersCard: true);

    protected override void OnDragDropStart()
    {
        base.OnDragDropStart();
        handlers.cardDragStartedFunctionality(card);
        cardVisual.Highlight(true);
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        base.OnDragDropRelease(surface);
        cardVisual.Highlight(false);
        handlers.cardDragEndedFunctionality(this, card, surface);
    }
}
