namespace Varkhold.Engine.Widgets;

/// <summary>The mouse with its left button, or one finger, as the widgets see it. Positions are screen pixels.</summary>
public sealed partial class Pointer
{
    /// <summary>Fingers have ids from 0 up.</summary>
    public const int MouseId = -1;

    internal Pointer(int id) => Id = id;

    /// <summary>The pointer whose notification is being delivered; none at any other time.</summary>
    public static Pointer? Current => Runtime.Get<PointerSystem>().Current;

    /// <summary>The object that was last pressed, or was given the keyboard.</summary>
    public static SceneObject? Selected
    {
        get => Runtime.Get<PointerSystem>().Selected;
        set => Runtime.Get<PointerSystem>().Select(value);
    }

    public int Id { get; }

    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last drag notification.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The movement since the press.</summary>
    public Vector2 TotalDelta => Position - PressPosition;

    public bool IsDown { get; private set; }

    /// <summary>It has moved further from the press than a click would.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Whether this press can still end in a click.</summary>
    public bool MayClick { get; private set; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Over { get; private set; }

    /// <summary>The object that gets this press's drags and its release.</summary>
    public SceneObject? Pressed { get; private set; }

    public void CancelClick() => MayClick = false;
}
