namespace Varkhold.Game.Foundation;

/// <summary>A draggable item that obeys the tutorial and leaves its list readily; a vertical one, only upwards.</summary>
public class DragDropItem_EasierSnapOutUp : DragDropItem
{
    /// <summary>How far a pull may go across the allowed direction for each pixel along it: about 63 degrees.</summary>
    const float Leeway = 2;

    bool IsAllowedByTutorial => TutorialManager.IsInteractable(Transform);

    public override void OnDragStart(Pointer pointer)
    {
        if (IsAllowedByTutorial && MayBeDraggedBy(pointer) && StartsDrag(pointer.TotalDelta)) StartDragging();
    }

    public override void OnDrag(Pointer pointer)
    {
        if (IsAllowedByTutorial) base.OnDrag(pointer);
    }

    protected override void StartDragging()
    {
        if (IsAllowedByTutorial) base.StartDragging();
    }

    bool StartsDrag(Vector2 pull) => Restriction switch
    {
        DragRestriction.Horizontal => Math.Abs(pull.Y) <= Leeway * Math.Abs(pull.X),
        DragRestriction.Vertical => Math.Abs(pull.X) <= Leeway * pull.Y,
        _ => Restriction == DragRestriction.None,
    };
}
