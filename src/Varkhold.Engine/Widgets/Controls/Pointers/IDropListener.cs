namespace Varkhold.Engine.Widgets;

/// <summary>Told when a drag that began on another object, <see cref="Pointer.Pressed"/>, ends over this one.</summary>
public interface IDropListener
{
    void OnDrop(Pointer pointer);
}
