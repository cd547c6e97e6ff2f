namespace Varkhold.Engine.Widgets;

/// <summary>A widget that a pointer can carry above everything else. Dropped outside a container, it goes back.</summary>
public class DragDropItem : Component, IPressListener, IDragListener
{
    Transform? home;
    Vector3 homePosition;
    int homeIndex;
    float pressTime;
    bool isClone;

    public DragRestriction Restriction { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>A copy is carried in its place, and is destroyed unless a container takes it.</summary>
    public bool ClonesOnDrag { get; set; }

    /// <summary>Real seconds, for <see cref="DragRestriction.PressAndHold"/>.</summary>
    public float HoldSeconds { get; set; } = 0.5f;

    public bool IsDragged { get; private set; }

    /// <summary>The pointer that is pressing or carrying this item.</summary>
    protected Pointer? Holder { get; private set; }

    public virtual void OnPress(Pointer pointer)
    {
        if (!IsDragged) (Holder, pressTime) = (pointer, Time.Real);
    }

    public virtual void OnRelease(Pointer pointer)
    {
        if (pointer == Holder) Holder = null;
    }

    public virtual void OnDragStart(Pointer pointer)
    {
        var way = Vector2.Abs(pointer.TotalDelta);
        var isAllowed = Restriction switch
        {
            DragRestriction.Horizontal => way.X >= way.Y,
            DragRestriction.Vertical => way.Y >= way.X,
            _ => Restriction == DragRestriction.None,
        };
        if (isAllowed && MayBeDraggedBy(pointer)) StartDragging();
    }

    public virtual void OnDrag(Pointer pointer)
    {
        if (IsDragged && pointer == Holder) Transform.LocalPosition += new Vector3(pointer.DeltaIn(Transform.Parent!), 0);
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (IsDragged && pointer == Holder) Drop(pointer.Over);
    }

    /// <summary>Picks this very item up with a pointer that is already down, whatever it pressed.</summary>
    public void StartDraggingWith(Pointer pointer)
    {
        if (IsDragged) return;
        (Holder, IsDragged, pointer.Carried) = (pointer, true, Transform);
        pointer.HandOver(SceneObject);
        OnDragDropStart();
    }

    /// <summary>The item is interactable and enabled, and this is the pointer that pressed it.</summary>
    protected bool MayBeDraggedBy(Pointer pointer) => Interactable && IsRunning && !IsDragged && pointer == Holder;

    /// <summary>The gesture has been made: picks up the item or its copy.</summary>
    protected virtual void StartDragging()
    {
        if (Holder is not { } pointer) return;
        var carried = ClonesOnDrag ? Instantiate(this, Transform.Parent) : this;
        (carried.isClone, Holder) = (ClonesOnDrag, null);
        carried.StartDraggingWith(pointer);
    }

    /// <summary>On the carried object: lifts it out of its list.</summary>
    protected virtual void OnDragDropStart()
    {
        (home, homePosition, homeIndex) = (Transform.Parent, Transform.LocalPosition, Transform.SiblingIndex);
        Glide.Stop(Transform);
        Transform.SetParent(Overlay.Above(Transform));
        RequestLayout(home);
    }

    /// <summary>On the carried object: puts it into the container under it, or back.</summary>
    /// <param name="surface">The object that it was let go over, if any.</param>
    protected virtual void OnDragDropRelease(SceneObject? surface)
    {
        var container = surface != null ? surface.GetComponentInParents<DragDropContainer>() : null;
        if (container != null)
            Settle(container.Target != null ? container.Target : container.Transform, Vector3.Zero, int.MaxValue);
        else if (isClone || home == null) Destroy(SceneObject);
        else Settle(home, homePosition, homeIndex);
    }

    protected override void OnFrame()
    {
        if (Holder is not { } pointer) return;
        if (!pointer.IsDown || pointer.Pressed != SceneObject)
        {
            // The item was switched off when its pointer lifted.
            if (IsDragged) Drop(surface: null);
            Holder = null;
        }
        else if (Restriction == DragRestriction.PressAndHold && !pointer.IsDragging && Time.Real - pressTime >= HoldSeconds)
        {
            if (MayBeDraggedBy(pointer)) StartDragging();
        }
    }

    static bool RequestLayout(Transform? parent)
    {
        if (parent == null || !parent.SceneObject.TryGetComponent<ChildLayout>(out var layout)) return false;
        layout.RequestReposition();
        return true;
    }

    void Drop(SceneObject? surface)
    {
        IsDragged = false;
        OnDragDropRelease(surface);
    }

    void Settle(Transform parent, Vector3 position, int index)
    {
        Transform.SetParent(parent);
        Transform.SiblingIndex = index;
        if (!RequestLayout(parent)) Glide.To(Transform, position);
    }
}
