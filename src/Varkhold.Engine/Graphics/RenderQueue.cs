namespace Varkhold.Engine.Graphics;

/// <summary>Landmarks among the render queues. A lower queue is drawn earlier.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Opaque = 2000;

    /// <summary>Queues above this one are sorted from back to front.</summary>
    public const int LastOpaque = 2500;

    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
