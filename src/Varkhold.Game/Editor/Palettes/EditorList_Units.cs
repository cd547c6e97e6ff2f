namespace Varkhold.Game.Editor;

/// <summary>
/// The palette of the monster cards of the dungeon's colour, cheapest first, as full faces or small ones. Its row is the
/// editor's list of cards that can be dragged into the level: a click makes a card the tool, a pull upwards lays one monster
/// where it is let go.
/// </summary>
public sealed class EditorList_Units : CardList<EditorListItem_Units>
{
    /// <summary>The same row, which makes the entries; each entry is also one of its cards.</summary>
    public CCGIUI_DungeonObject_DragDropList cardsList = null!;

    public float gridCellWidth_fullCardsPreview = 190, gridCellWidth_minifiedPreview = 136;

    /// <summary>The grid has been filled; a change of the preview style clears it.</summary>
    public bool contentReady;

    public bool showFullCards = true;

    /// <summary>The entry to select when the tab opens.</summary>
    public (string identifier, SceneObject template)? lastSelected;

    static EditorList_Units? instance_;

    public static EditorList_Units? instance => SceneResident.Find(ref instance_);

    /// <inheritdoc cref="EditorList_Bricks.HighlightCurrentTool"/>
    public static void HighlightCurrentTool()
    {
        var list = instance;
        if (list == null) return;
        var tool = Controls_DungeonEditor.currentlySelectedObject;
        foreach (var item in list.Items)
        {
            var selected = tool is { } current && Utils.EqualsIgnoreCase(current.identifier, item.info.identifier);
            if (selected) list.lastSelected = item.info;
            item.Select(selected);
        }
    }

    /// <summary>
    /// Fills the palette once with the cards of the colour (0 lists all), the catalogue's whole while all cards are shown and
    /// else the player's own. The card named, or else the first, is the one to select.
    /// </summary>
    public void SetContent(int dungeonColor, string? identifierToSelect)
    {
        if (contentReady) return;
        var variants = Global.showAllCards
            ? CCGItemsManager.GetAllDungeonObjectVariantsByColor(dungeonColor)
            : PlayerInfo.GetAllDungeonObjectVariantsByColor(dungeonColor);
        lastSelected = null;
        cardsList.SetContent(variants);
        foreach (var item in Items)
        {
            item.previewStyle = showFullCards ? EditorListItem_Units.PreviewStyle.Cards : EditorListItem_Units.PreviewStyle.Minified;
            item.card = item.RequireComponent<CCGIUI_DungeonObject_DragDropItem>().card;
            if (lastSelected == null && (identifierToSelect == null || Utils.EqualsIgnoreCase(item.info.identifier, identifierToSelect)))
                lastSelected = item.info;
        }
        // A fresh tab selects the first card shown, the cheapest, rather than the first the catalogue lists.
        var shown = Items;
        shown.Sort(Compare);
        if (identifierToSelect == null && shown.Count > 0) lastSelected = shown[0].info;
        contentReady = true;
    }

    /// <summary>Full faces or small ones, in cells of their width; refills at once for a colour of 0 or more.</summary>
    public void SetPreviewStyle(bool fullCards, int dungeonColor)
    {
        (contentReady, showFullCards) = (false, fullCards);
        grid.CellWidth = fullCards ? gridCellWidth_fullCardsPreview : gridCellWidth_minifiedPreview;
        if (dungeonColor >= 0) SetContent(dungeonColor, lastSelected?.identifier);
    }

    /// <inheritdoc cref="EditorEnvironmentList{TItem}.RefreshDisplayedCounts"/>
    public void RefreshDisplayedCounts(List<string>? identifiers)
    {
        foreach (var item in Items)
        {
            if (identifiers is not { Count: > 0 }) item.RefreshCount();
            else foreach (var identifier in identifiers) if (item.info.identifier == identifier) item.RefreshCount();
        }
    }

    /// <summary>As the row of draggable cards orders them, which it is.</summary>
    protected override int Compare(EditorListItem_Units a, EditorListItem_Units b) => CCGIUI_DungeonObject_DragDropList.CompareUnits(
        a.RequireComponent<CCGIUI_DungeonObject_DragDropItem>().card, b.RequireComponent<CCGIUI_DungeonObject_DragDropItem>().card);

    /// <inheritdoc cref="EditorEnvironmentList{TItem}.Items"/>
    List<EditorListItem_Units> Items => EditorListItems.Of<EditorListItem_Units>(grid);
}
