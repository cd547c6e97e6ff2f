namespace Varkhold.Engine.Text;

/// <summary>What sets text off from its background. Widths are in ems, so they follow the text's size.</summary>
public readonly record struct TextEffects
{
    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    public Color ShadowColor { get; init; }

    /// <summary>How far below the text its shadow lies.</summary>
    public float ShadowDrop { get; init; }
}
