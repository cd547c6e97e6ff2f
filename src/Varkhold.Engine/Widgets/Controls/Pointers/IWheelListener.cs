namespace Varkhold.Engine.Widgets;

/// <summary>Told when the wheel turns over the object, or over a descendant that has no such listener nearer to it.</summary>
public interface IWheelListener
{
    /// <param name="notches">Up and right are positive.</param>
    void OnWheel(Vector2 notches);
}
