namespace Varkhold.Engine.Widgets;

/// <summary>Told when the pointer that pressed the object moves further than a click would.</summary>
public interface IDragListener
{
    void OnDragStart(Pointer pointer) { }

    /// <summary>In each frame in which it moved, by <see cref="Pointer.Delta"/>.</summary>
    void OnDrag(Pointer pointer) { }

    /// <summary>Before the release.</summary>
    void OnDragEnd(Pointer pointer) { }
}
