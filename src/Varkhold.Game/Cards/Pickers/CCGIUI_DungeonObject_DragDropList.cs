namespace Varkhold.Game.Cards;

/// <summary>The monster cards that a builder can drag into the dungeon, cheapest first.</summary>
public sealed class CCGIUI_DungeonObject_DragDropList : CardList<CCGIUI_DungeonObject_DragDropItem>
{
    public static void ItemDraggingStopped(CCGIUI_DungeonObject_DragDropItem item, Vector2 touchPosition) =>
        Scenes.Find<ILevelEditor>()!.PlaceObject_Screen(touchPosition, item.card.SceneObject, item.card.fullIdentifier);

    public void SetContent(IEnumerable<CCGIVariant_DungeonObject> objects)
    {
        grid.Transform.DestroyChildren();
        foreach (var card in objects.Where(card => card.nakedIdentifier.Length > 0)) NewItem().Show(card, this);
        ShowFromStart();
    }

    protected override int Compare(CCGIUI_DungeonObject_DragDropItem a, CCGIUI_DungeonObject_DragDropItem b)
    {
        var byPrice = a.card.ccgi.price.CompareTo(b.card.ccgi.price);
        return byPrice != 0 ? byPrice : CCGIVisual.CompareNames(a.card, b.card);
    }
}
