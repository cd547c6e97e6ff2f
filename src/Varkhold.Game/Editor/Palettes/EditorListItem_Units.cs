namespace Varkhold.Game.Editor;

/// <summary>A palette entry for a monster card: its face, full or small, and how many are placed of the copies owned.</summary>
public sealed class EditorListItem_Units : ClickableControl
{
    public PreviewStyle previewStyle;

    /// <summary>The full face and the small one; an item makes one of them, by its style, when it is first given its card.</summary>
    public SceneObject cardVisualTemplate = null!, cardVisualTemplate_minified = null!;

    /// <summary>The face made for the card.</summary>
    public CCGIVisual? cardVisual;

    public Transform visualParent = null!;
    public Label countLabel = null!;
    public Tween? selectTween, deselectTween;

    /// <inheritdoc cref="EditorListItem_Bricks.countColor"/>
    public Color countColor = Color.White, overusedCountColor = Color.Hex(0xFF6A5A);

    CCGIVariant_DungeonObject card_ = null!;

    /// <summary>Cards 0 shows the full face, Minified 1 the small one.</summary>
    public enum PreviewStyle { Cards, Minified }

    /// <summary>The card the entry places; setting it draws the face in its dungeon colour.</summary>
    public CCGIVariant_DungeonObject card
    {
        get => card_;
        set
        {
            card_ = value;
            if (cardVisual == null)
            {
                var template = previewStyle == PreviewStyle.Cards ? cardVisualTemplate : cardVisualTemplate_minified;
                var face = Instantiate(template, visualParent.Position, visualParent.Rotation);
                face.Transform.SetParent(visualParent, keepWorldPose: false);
                cardVisual = face.GetComponentInChildren<CCGIVisual>();
            }
            var colors = Global.perDungeonColorColors.Find(entry => entry.dungeonColor == DungeonColorMethods.Get(value.ccgi.color));
            if (cardVisual != null) cardVisual.Set(value, colors?.cardVisualColors, isThisPlayersCard: true);
            info = (value.fullIdentifier, value.SceneObject);
            RefreshCount();
        }
    }

    /// <summary>What the entry places: the card's full identifier and the card's object.</summary>
    public (string identifier, SceneObject template) info { get; private set; }

    public override void Perform() => OnClick();

    /// <summary>A click on another card makes it the tool; a second click on the current one shows the card.</summary>
    public void OnClick()
    {
        var editor = Controls_DungeonEditor.instance;
        if (editor == null) return;
        if (Controls_DungeonEditor.currentlySelectedObject is { } current && current == info)
        {
            Controls_DungeonEditor.ShowCurrentlySelectedObjectsDetail();
            return;
        }
        editor.SetCurrentObject(info);
        EditorList_Units.HighlightCurrentTool();
    }

    /// <summary>Placed against the copies owned of this variant, in the warning colour when over.</summary>
    public void RefreshCount()
    {
        var used = Controls_DungeonEditor.BuildableItem_GetUsedCount(info.identifier.ToLowerInvariant());
        var owned = PlayerInfo.GetCardVariantCount(card.nakedIdentifier, card.golden);
        countLabel.Text = $"{used}/{owned}";
        countLabel.Color = used > owned ? overusedCountColor : countColor;
    }

    public void Select(bool selected)
    {
        if (cardVisual != null) cardVisual.Highlight(selected, editorHighlight: true);
        EditorListItem_Bricks.Ease(selected ? selectTween : deselectTween, selected ? deselectTween : selectTween);
    }
}
