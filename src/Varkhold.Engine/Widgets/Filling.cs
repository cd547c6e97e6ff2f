namespace Varkhold.Engine.Widgets;

/// <summary>How a sprite shows that it is filled in part.</summary>
public enum Filling
{
    /// <summary>Cut off, from the left.</summary>
    Horizontal,

    /// <summary>Cut off, from the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,

    /// <summary>Made shorter rather than cut, so that a bar keeps both its round ends.</summary>
    Shortened,
}
