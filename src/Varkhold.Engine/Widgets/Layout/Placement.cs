namespace Varkhold.Engine.Widgets;

/// <summary>What one widget asks of the <see cref="Layout"/> that holds it.</summary>
public readonly record struct Placement
{
    /// <summary>Its share of the room that the others leave along a row or a column.</summary>
    public float Grow { get; init; }

    /// <summary>Overrides the layout's alignment, in a column or a stack.</summary>
    public Align? X { get; init; }

    /// <summary>Overrides the layout's alignment, in a row or a stack.</summary>
    public Align? Y { get; init; }

    /// <summary>May be negative, to hang over an edge.</summary>
    public Insets Margin { get; init; }

    /// <summary>The layout neither counts the widget nor moves it.</summary>
    public bool Floats { get; init; }
}
