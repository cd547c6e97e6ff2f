namespace Varkhold.Game.DevTools;

/// <summary>A scrollable column of buttons, one for each scene but the first, that loads it at once by its name.</summary>
public sealed class SimpleSceneSelector : Component
{
    const float Top = -20, Margin = 20, WheelPixels = -300, ButtonGap = 10;
    const int ScreenTenths = 10, WidthThirds = 3, WidthSixths = 6, FontThirds = 3;

    /// <summary>The scroll offset, in pixels.</summary>
    public float y = Top;

    /// <summary>The pitch of the buttons, in pixels; a tenth of the screen's height from the first frame on.</summary>
    public float sizeY = 30;

    /// <summary>In the order that the developer's builds list them. The first is the selector's own scene.</summary>
    public List<string> sceneNames = [];

    /// <summary>One for each name but the first, in order, each labelled with its name.</summary>
    public List<GenericDelegateButton> buttons = [];

    /// <summary>The pixel rectangle of the button for name <paramref name="index"/>, counted from the top left.</summary>
    public Rect ButtonRect(int index) => new(Screen.Width / 2 - Screen.Width / WidthSixths, sizeY * index - y,
        Screen.Width / WidthThirds, sizeY - ButtonGap);

    /// <summary>
    /// A drag scrolls one to one when it is steep, and faster the more it slants: by |dy| raised to a power from 1 to 2.
    /// </summary>
    public static float Scrolled(float y, Vector2 drag)
    {
        if (drag.Y == 0) return y;
        var slant = Math.Clamp(Math.Abs(drag.X / drag.Y), 0, 1);
        return y + MathF.Sign(drag.Y) * MathF.Pow(Math.Abs(drag.Y), float.Lerp(1, 2, slant));
    }

    /// <summary>Between the top and where the last button ends at the screen's foot, whichever is lower.</summary>
    public float Clamped(float offset)
    {
        var last = sizeY * sceneNames.Count - Screen.Height + Margin;
        return Math.Clamp(offset, Math.Min(Top, last), Math.Max(Top, last));
    }

    protected override void OnFirstFrame()
    {
        sizeY = Screen.Height / ScreenTenths;
        foreach (var (index, button) in buttons.Index())
        {
            var name = sceneNames[index + 1];
            button.SetOnClickDelegate(() => Scenes.Load(name));
        }
    }

    protected override void OnFrame()
    {
        var touches = TouchTracker.GetTrackedTouches();
        if (touches is [var first, ..] && first.phase != TouchPhase.Began) y = Scrolled(y, first.position - first.prevPosition);
        y = Clamped(y + Input.Wheel.Y * WheelPixels);
    }

    protected override void OnLateFrame()
    {
        foreach (var (index, button) in buttons.Index())
        {
            DevGui.Place(button.RequireComponent<Widget>(), ButtonRect(index + 1));
            var caption = button.GetComponentInChildren<Label>();
            if (caption != null) DevGui.SetFontPixels(caption, (int)sizeY / FontThirds);
        }
    }
}
