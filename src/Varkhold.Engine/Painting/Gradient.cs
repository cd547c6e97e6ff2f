namespace Varkhold.Engine.Painting;

/// <summary>Two colours, blended downwards. A single colour converts to one.</summary>
public readonly record struct Gradient(Color Top, Color Bottom)
{
    public static implicit operator Gradient(Color color) => new(color, color);

    public static Gradient Hex(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom));

    /// <inheritdoc cref="Color.Shaded"/>
    public Gradient Shaded(float brightness) => new(Top.Shaded(brightness), Bottom.Shaded(brightness));
}
