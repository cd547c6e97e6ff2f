namespace Varkhold.Game.Editor;

/// <summary>The palette of the unit cards of the dungeon's colour.</summary>
public sealed class EditorList_Units : Component
{
    public bool contentReady, showFullCards = true;

    /// <summary>The entry to select when the tab opens.</summary>
    public (string identifier, SceneObject template)? lastSelected;

    static EditorList_Units? instance_;

    public static EditorList_Units? instance => SceneResident.Find(ref instance_);

    /// <summary>Fills the palette once with the cards of the colour, selecting the one given or else the first.</summary>
    public void SetContent(int dungeonColor, string? identifierToSelect)
    {
        if (contentReady) return;
        var cards = Global.showAllCards
            ? CCGItemsManager.GetAllDungeonObjectVariantsByColor(dungeonColor)
            : PlayerInfo.GetAllDungeonObjectVariantsByColor(dungeonColor);
        var chosen = cards.Find(card => identifierToSelect == null || Utils.EqualsIgnoreCase(card.fullIdentifier, identifierToSelect));
        lastSelected = chosen != null ? (chosen.fullIdentifier, chosen.SceneObject) : null;
        contentReady = true;
    }

    /// <summary>Full card faces or small ones; refills for a colour of 0 or more.</summary>
    public void SetPreviewStyle(bool fullCards, int dungeonColor)
    {
        (contentReady, showFullCards) = (false, fullCards);
        if (dungeonColor >= 0) SetContent(dungeonColor, lastSelected?.identifier);
    }

    /// <inheritdoc cref="EditorList_Bricks.RefreshDisplayedCounts"/>
    public void RefreshDisplayedCounts(List<string>? identifiers) { }

    /// <inheritdoc cref="EditorList_Bricks.HighlightCurrentTool"/>
    public static void HighlightCurrentTool() { }
}
