using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Widgets;

public sealed partial class Pointer
{
    // How far a click may stray, in screen heights.
    const float MouseSlack = 0.01f, FingerSlack = 0.02f;

    Camera? pressCamera;
    ScrollView? scrolled;
    Vector2 lastDragPosition;
    bool isDragClaimed;

    /// <summary>What is being carried: the pointer looks through it.</summary>
    internal Transform? Carried { get; set; }

    float Slack => Screen.Height * (Id == MouseId ? MouseSlack : FingerSlack);

    /// <summary>Keeps this press from scrolling the view that the pressed object stands in.</summary>
    public void ClaimDrag() => isDragClaimed = true;

    /// <summary>Makes the rest of this press a drag of another object. The one pressed so far hears no more of it.</summary>
    public void HandOver(SceneObject target)
    {
        (Pressed, IsDragging) = (target, true);
        CancelClick();
        ClaimDrag();
    }

    /// <summary>Where the pointer stands on the x-y plane of a transform, seen through the camera of the press.</summary>
    public Vector2 PositionIn(Transform space) => Project(Position, space);

    /// <summary><see cref="Delta"/> on the x-y plane of a transform.</summary>
    public Vector2 DeltaIn(Transform space) => Project(Position, space) - Project(Position - Delta, space);

    internal void MoveTo(Vector2 position)
    {
        Position = position;
        var before = Over;
        Over = PointerCamera.TopmostAt(position, Carried) is { } hit ? hit.Target : null;
        if (Id == MouseId && Over != before)
        {
            // Also to an object that was just switched off, or it would come back looking hovered.
            if (before != null) before.Notify<IHoverListener, bool>(false, static (listener, isOver) => listener.OnHover(isOver));
            Tell<IHoverListener>(Over, static (listener, _) => listener.OnHover(true));
        }
        if (IsDown && position != lastDragPosition && (IsDragging || TotalDelta.Length() > Slack)) Drag();
    }

    internal void Press()
    {
        (IsDown, MayClick, isDragClaimed) = (true, true, false);
        (Pressed, PressPosition, lastDragPosition, Delta) = (Over, Position, Position, Vector2.Zero);
        pressCamera = PointerCamera.TopmostAt(Position) is { } hit ? hit.Camera : null;
        // The press that catches a flying list is not meant for the row that happened to be there.
        var view = ViewAround(Pressed);
        if (view != null && view.Catch()) CancelClick();
        Selected = Pressed;
        Tell<IPressListener>(Pressed, static (listener, pointer) => listener.OnPress(pointer));
    }

    internal void Release()
    {
        IsDown = false;
        if (IsDragging && Pressed != null)
        {
            if (Over != Pressed) Tell<IDropListener>(Over, static (listener, pointer) => listener.OnDrop(pointer));
            Tell<IDragListener>(Pressed, static (listener, pointer) => listener.OnDragEnd(pointer));
        }
        if (scrolled != null) scrolled.EndDrag();
        Tell<IPressListener>(Pressed, static (listener, pointer) => listener.OnRelease(pointer));
        if (MayClick && Over == Pressed) Tell<IClickListener>(Pressed, static (listener, pointer) => listener.OnClick(pointer));
        (Pressed, Carried, scrolled, IsDragging) = (null, null, null, false);
    }

    internal void TurnWheel(Vector2 notches)
    {
        for (var node = Over != null ? Over.Transform : null; node != null; node = node.Parent)
        {
            if (node.GetComponent<IWheelListener>() == null) continue;
            node.SceneObject.Notify<IWheelListener, Vector2>(notches, static (listener, value) => listener.OnWheel(value));
            return;
        }
    }

    static ScrollView? ViewAround(SceneObject? target) => target != null ? target.GetComponentInParents<ScrollView>() : null;

    void Drag()
    {
        (Delta, lastDragPosition) = (Position - lastDragPosition, Position);
        if (!IsDragging)
        {
            IsDragging = true;
            Tell<IDragListener>(Pressed, static (listener, pointer) => listener.OnDragStart(pointer));
        }
        Tell<IDragListener>(Pressed, static (listener, pointer) => listener.OnDrag(pointer));

        if (!isDragClaimed) TryScrolling();
        if (scrolled != null) scrolled.DragBy(DeltaIn(scrolled.Transform));
    }

    void TryScrolling()
    {
        var view = ViewAround(Pressed);
        if (view == null || (TotalDelta * view.Axes).Length() <= Slack || !view.TryBeginDrag()) return;
        scrolled = view;
        ClaimDrag();
        CancelClick();
    }

    Vector2 Project(Vector2 pixel, Transform space)
    {
        if (pressCamera == null) return Vector2.Zero;
        var ray = pressCamera.ScreenPointToRay(pixel);
        ray.HitsPlane(space.Position, space.Forward, out var distance);
        return space.InverseTransformPoint(ray.PointAt(distance)).XY;
    }

    void Tell<T>(SceneObject? target, Action<T, Pointer> tell) where T : class
    {
        if (target != null && target.ActiveInScene) target.Notify(this, tell);
    }
}
