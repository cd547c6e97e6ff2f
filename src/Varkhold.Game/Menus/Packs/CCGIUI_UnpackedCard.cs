namespace Varkhold.Game.Menus;

/// <summary>A card that the player is being given: face down at first, then turned over.</summary>
public sealed class CCGIUI_UnpackedCard : Component, IClickListener
{
    public CCGIVisual_Standard cardVisual = null!;
    public SceneObject cardBack = null!;
    public Label unpackedCardUseLabel = null!, unpackedCardRarityLabel = null!;

    /// <summary>The turn to the card's edge, and on from there.</summary>
    public Tween turnTween1 = null!, turnTween2 = null!;

    public Tween[] selectTweens = [], deselectTweens = [];

    Action<CCGIVariant>? specialOnClickDelegate;
    bool revealed, selected;

    /// <summary>None for a card that the catalogue does not know.</summary>
    [NotCopied]
    public CCGIVariant? card
    {
        get;
        set
        {
            field = value;
            if (value != null) value.ccgi.LoadCardProperties();
            cardVisual.Set(value, CCGIVisual.ColorsFor(value), isThisPlayersCard: true);
            cardVisual.Highlight(value != null && value.ccgi.rarity > 0);
        }
    }

    public void SetSpecialOnClickDelegateWhenRevealed(Action<CCGIVariant> callback) => specialOnClickDelegate = callback;

    public void OnClick(Pointer pointer)
    {
        if (!revealed) Reveal();
        else if (card != null) specialOnClickDelegate?.Invoke(card);
    }

    public void Reveal()
    {
        if (revealed) return;
        revealed = true;
        turnTween1.Finished = ShowFace;
        turnTween1.PlayForward();
    }

    public void Disappear()
    {
        turnTween2.Finished = () => SceneObject.SetActive(false);
        turnTween2.PlayReverse();
    }

    public void Select() => SetSelected(true);

    public void Deselect() => SetSelected(false);

    void SetSelected(bool value)
    {
        if (selected == value) return;
        selected = value;
        foreach (var tween in value ? deselectTweens : selectTweens) tween.Stop();
        foreach (var tween in value ? selectTweens : deselectTweens) tween.Restart();
    }

    void ShowFace()
    {
        cardBack.SetActive(false);
        cardVisual.SceneObject.SetActive(true);
        unpackedCardUseLabel.Text = card != null ? card.ccgi.GetUnpackCardUseText() : "";
        unpackedCardRarityLabel.Text = card != null && card.ccgi.rarity != 0 ? card.ccgi.GetRarityText() : "";
        turnTween2.PlayForward();
    }
}
