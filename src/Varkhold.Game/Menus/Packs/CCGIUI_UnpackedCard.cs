/*
 * Turns one received card from its back to its face and then passes on clicks. The owning list
 * copies the template, assigns the card, which dresses both sides, and sets the callbacks it
 * needs. A click, or the list's own call to Reveal, plays the first tween to the card's edge,
 * where ShowFace swaps back for face, fills the labels and starts the second tween. Later clicks
 * go to the list's callback or, without one, to the detail view. Disappear plays the second tween
 * backwards and switches the card off.
 */
namespace Varkhold.Game.Menus;

/// <summary>A card that the player is being given: face down at first, then turned over.</summary>
public sealed class CCGIUI_UnpackedCard : Component, IClickListener
{
    public Material normalCardsAtlasMat = null!, normalCardsAtlasReflectionMat = null!;
    public Material goldenCardsAtlasMat = null!, goldenCardsAtlasReflectionMat = null!;
    public CCGIVisual_Standard cardVisual = null!;
    public SceneObject cardBack = null!;

    /// <summary>Parts of the back that only a golden card shows.</summary>
    public SceneObject[] goldenBackElements = [];
    public Transform highlightParent = null!;
    public Label unpackedCardUseLabel = null!, unpackedCardRarityLabel = null!;

    /// <summary>The turn to the card's edge, and on from there.</summary>
    public Tween turnTween1 = null!, turnTween2 = null!;

    /// <summary>A sound group for each rarity, by its value.</summary>
    public string[] turnSoundsPerRarity = [];

    /// <summary>The colour of the rarity's name, by its value; none keeps the label's own.</summary>
    public Color[] rarityLabelColors = [];

    public Tween[] selectTweens = [], deselectTweens = [];

    /// <summary>Where a revealed card is shown large; the owning list sets it.</summary>
    [NotCopied]
    public CCGIUI_DetailCardView? detailCardView;

    Action<CCGIVariant>? specialOnClickDelegate;
    Action? revealDelegate;
    SceneObject? rarityHighlight;

    /// <summary>
    /// Turns true as the turn starts, not when the face shows, so a click in mid-turn already
    /// counts as one on a revealed card.
    /// </summary>
    public bool revealed { get; private set; }

    public bool selected { get; private set; }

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
            Destroy(rarityHighlight);
            rarityHighlight = null;
            // An unknown card counts as rarity 0, which gets no glow here and no rarity label in
            // ShowFace.
            var rarity = value != null ? value.ccgi.rarity : 0;
            if (rarity > 0)
            {
                cardVisual.Highlight(true);
                var grades = cardVisual.highlight_byRarity;
                // A rarity beyond the last grade takes the last one: with four grades, rarity 5
                // gives Math.Min(5, 3), so index 3.
                rarityHighlight = Instantiate(grades[Math.Min(rarity, grades.Length - 1)], highlightParent);
                rarityHighlight.SetLayerRecursively(SceneObject.Layer);
            }
            var golden = value != null && value.golden;
            foreach (var element in goldenBackElements) element.SetActive(golden);
            // Comes last, because Gild reaches only what shows: the golden parts of the back must
            // be switched on and the new glow in place before it.
            Gild(golden);
        }
    }

    protected override void OnCreate()
    {
        cardBack.SetActive(true);
        cardVisual.SceneObject.SetActive(false);
        unpackedCardUseLabel.SceneObject.SetActive(false);
        unpackedCardRarityLabel.SceneObject.SetActive(false);
    }

    public void SetSpecialOnClickDelegateWhenRevealed(Action<CCGIVariant> callback) => specialOnClickDelegate = callback;

    public void SetOnRevealDelegate(Action callback) => revealDelegate = callback;

    public void OnClick(Pointer pointer)
    {
        if (!revealed) Reveal(playRevealSound: true);
        else if (card == null) return;
        else if (specialOnClickDelegate != null) specialOnClickDelegate(card);
        else if (detailCardView != null) detailCardView.Show(card, isThisPlayersCard: true);
    }

    public void Reveal(bool playRevealSound)
    {
        if (revealed) return;
        if (playRevealSound && card != null) AudioManager.Play(turnSoundsPerRarity.ElementAtOrDefault(card.ccgi.rarity) ?? "");
        turnTween1.Finished = ShowFace;
        turnTween1.PlayForward();
        // Must be set before the callback runs: the unpacked list then checks that every card is
        // revealed, and would otherwise miss the last one and keep its hide button hidden.
        revealed = true;
        revealDelegate?.Invoke();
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
        // The starter list deselects all cards but the pick on each new pick; those that were not
        // selected stop here and do not replay their tweens.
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
        unpackedCardUseLabel.SceneObject.SetActive(true);
        var rarity = card != null ? card.ccgi.rarity : 0;
        unpackedCardRarityLabel.Text = rarity != 0 ? card!.ccgi.GetRarityText() : "";
        unpackedCardRarityLabel.SceneObject.SetActive(rarity != 0);
        if (rarity < rarityLabelColors.Length) unpackedCardRarityLabel.Color = rarityLabelColors[rarity];
        turnTween2.PlayForward();
    }

    /// <summary>Gives what shows now (the back and the rarity's glow) the atlas of the card's kind.</summary>
    void Gild(bool golden)
    {
        foreach (var sprite in GetComponentsInChildren<Sprite>())
        {
            if (sprite.Material == null) continue;
            // Materials are matched by name, and only the other kind's two atlases are exchanged:
            // for a golden card, the normal atlas becomes the golden one. A sprite with another
            // material keeps it.
            if (sprite.Material.Name == (golden ? normalCardsAtlasMat : goldenCardsAtlasMat).Name)
                sprite.Material = golden ? goldenCardsAtlasMat : normalCardsAtlasMat;
            else if (sprite.Material.Name == (golden ? normalCardsAtlasReflectionMat : goldenCardsAtlasReflectionMat).Name)
                sprite.Material = golden ? goldenCardsAtlasReflectionMat : normalCardsAtlasReflectionMat;
        }
    }
}
