namespace Varkhold.Engine.Widgets;

/// <summary>Told when a pointer goes down on the object's collider, and when that pointer lifts, wherever it then is.</summary>
public interface IPressListener
{
    void OnPress(Pointer pointer);

    void OnRelease(Pointer pointer) { }
}
