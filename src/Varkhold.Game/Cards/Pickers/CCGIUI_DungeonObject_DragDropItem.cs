namespace Varkhold.Game.Cards;

/// <summary>
/// A monster card that turns into the monster when it is pulled out of its list, as the tutorial allows. The card stays in
/// the list.
/// </summary>
public sealed class CCGIUI_DungeonObject_DragDropItem : DragDropItem_EasierSnapOutUp
{
    /// <summary>A face of the item's own, drawn in the card's plain colours; none where the item's row draws the face.</summary>
    public CCGIVisual? cardVisual;

    [Copied] CCGIUI_DungeonObject_DragDropList list = null!;
    SceneObject? instantiatedObject;
    Vector2 lastTouchPosition;

    [Copied]
    public CCGIVariant_DungeonObject card { get; private set; } = null!;

    Vector3 GroundUnderTouch => World.ScreenToIngameCoords(lastTouchPosition, Camera.Main!, 0);

    public void Show(CCGIVariant_DungeonObject shown, CCGIUI_DungeonObject_DragDropList owner)
    {
        (card, list, ClonesOnDrag) = (shown, owner, true);
        card.ccgi.LoadCardProperties();
        Name = card.ccgi.cardName;
        if (cardVisual != null) cardVisual.Set(card, null, isThisPlayersCard: true);
    }

    protected override void OnDragDropStart()
    {
        base.OnDragDropStart();
        lastTouchPosition = Holder!.Position;
        instantiatedObject = Instantiate(card.SceneObject, GroundUnderTouch, Quaternion.Identity);
        Transform.DestroyChildren();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (instantiatedObject == null || Holder == null) return;
        lastTouchPosition = Holder.Position;
        instantiatedObject.Transform.Position = GroundUnderTouch;
    }

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        // The preview must be gone before the editor looks for what stands under the touch.
        DestroyImmediately(instantiatedObject);
        if (list.IsOverLevel(surface)) CCGIUI_DungeonObject_DragDropList.ItemDraggingStopped(this, lastTouchPosition);
        base.OnDragDropRelease(surface);
    }
}
