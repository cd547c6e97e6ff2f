namespace Varkhold.Content.Theme;

/// <summary>The sizes of the canvas and of the controls, in canvas units.</summary>
public static class Sizes
{
    /// <summary>Every screen must fit this. A wide window gives it more width, and a narrow one more height.</summary>
    public const float CanvasWidth = 1390, CanvasHeight = 900;

    public const float Header = 96;

    /// <summary>The width of a dialog.</summary>
    public const float Dialog = 640;

    public const float Button = 64, ButtonLip = 6, ButtonWidth = 200;

    /// <summary>The height of tabs, input fields, counters and small buttons.</summary>
    public const float Control = 52;

    public const float FieldWidth = 280, CounterWidth = 152, TabWidth = 152, SwitchWidth = 76;
    public const float Icon = 32, SmallIcon = 26, LargeIcon = 48;
    public const float Bar = 28, ScrollBar = 10, Knob = 36;

    /// <summary>One more line of body text.</summary>
    public const float Line = 27;

    public const float Edge = 2, Radius = 14, PanelRadius = 20;

    /// <summary>The alpha of a control that is not available.</summary>
    public const float Unavailable = 0.25f;
}
