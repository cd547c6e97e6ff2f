namespace Varkhold.Game.Cards;

/// <summary>The monster cards that a builder can drag into the dungeon, cheapest first.</summary>
public sealed class CCGIUI_DungeonObject_DragDropList : CardList<CCGIUI_DungeonObject_DragDropItem>
{
    public static void ItemDraggingStopped(CCGIUI_DungeonObject_DragDropItem item, Vector2 touchPosition) =>
        Scenes.Find<ILevelEditor>()!.PlaceObject_Screen(touchPosition, item.card.SceneObject, item.card.fullIdentifier);

    /// <summary>Cheapest first; of one price, by name, and of one name the plain card before the golden one.</summary>
    public static int CompareUnits(CCGIVariant_DungeonObject a, CCGIVariant_DungeonObject b)
    {
        var byPrice = a.ccgi.price.CompareTo(b.ccgi.price);
        return byPrice != 0 ? byPrice : CCGIVisual.CompareNames(a, b);
    }

    public void SetContent(IEnumerable<CCGIVariant_DungeonObject> objects)
    {
        grid.Transform.DestroyChildren();
        foreach (var card in objects.Where(card => card.nakedIdentifier.Length > 0)) NewItem().Show(card, this);
        ShowFromStart();
    }

    /// <summary>
    /// Whether a card let go there lands in the level: not over this list or its cards, nor over any other widget of the
    /// screen, behind which the player would not see the monster arrive.
    /// </summary>
    public bool IsOverLevel(SceneObject? surface) =>
        !Contains(surface) && (surface == null || surface.GetComponentInParents<Widget>() == null);

    protected override int Compare(CCGIUI_DungeonObject_DragDropItem a, CCGIUI_DungeonObject_DragDropItem b) => CompareUnits(a.card, b.card);
}
