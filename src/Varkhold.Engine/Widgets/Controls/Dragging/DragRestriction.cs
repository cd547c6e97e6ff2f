namespace Varkhold.Engine.Widgets;

/// <summary>Which gesture picks up a drag-and-drop item. The others are left to the scroll view around it.</summary>
public enum DragRestriction { None, Horizontal, Vertical, PressAndHold }
