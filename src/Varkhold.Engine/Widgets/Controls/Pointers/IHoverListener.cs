namespace Varkhold.Engine.Widgets;

/// <summary>Told when the mouse comes over the object's collider and when it leaves. Fingers do not hover.</summary>
public interface IHoverListener
{
    void OnHover(bool isOver);
}
