namespace Varkhold.Testing;

public sealed partial class Driver
{
    const double StrokeSeconds = 0.3;

    /// <summary>Long enough for a dragged list to lose its speed.</summary>
    const double RestSeconds = 0.25;

    public void Hover(Target target)
    {
        host.Input.MoveMouse(Find(target));
        Deliver();
    }

    public void Click(Target target) => Hold(target, seconds: 0);

    public void Hold(Target target, double seconds)
    {
        Grab(target);
        Wait(seconds);
        LetGo();
    }

    /// <summary>Drags in a straight line, and comes to rest before letting go.</summary>
    public void Drag(Target from, Target to)
    {
        Grab(from);
        MoveTo(to);
        Wait(RestSeconds);
        LetGo();
    }

    /// <summary>
    /// Drags with these mouse buttons held together, pressed a frame apart in their order as a hand presses them, and comes to
    /// rest before letting go of all at once.
    /// </summary>
    public void DragWith(MouseButton[] buttons, Target from, Target to)
    {
        Hover(from);
        foreach (var button in buttons)
        {
            host.Input.SetMouseButton(button, down: true);
            Deliver();
        }
        MoveTo(to);
        Wait(RestSeconds);
        foreach (var button in buttons) host.Input.SetMouseButton(button, down: false);
        Deliver();
    }

    /// <summary>Drags quickly by so many pixels, and lets go at full speed.</summary>
    public void Flick(Target from, Vector2 pixels, double seconds = 0.1)
    {
        Grab(from);
        MoveTo(Input.MousePosition + pixels, seconds);
        LetGo();
    }

    /// <summary>Puts the button down and keeps it there until <see cref="LetGo"/>.</summary>
    public void Grab(Target target)
    {
        Hover(target);
        host.Input.SetMouseButton(MouseButton.Left, down: true);
        Deliver();
    }

    public void MoveTo(Target target, double seconds = StrokeSeconds)
    {
        var (start, end) = (Input.MousePosition, Find(target));
        Stroke(seconds, progress => host.Input.MoveMouse(Vector2.Lerp(start, end, progress)));
    }

    public void LetGo()
    {
        host.Input.SetMouseButton(MouseButton.Left, down: false);
        Deliver();
    }

    /// <param name="notches">Positive turns the wheel up, towards a list's start.</param>
    public void Scroll(Target over, float notches)
    {
        Hover(over);
        host.Input.TurnWheel(new Vector2(0, notches));
        Deliver();
    }

    public void Tap(Target target)
    {
        host.Input.PlaceFinger(0, Find(target));
        host.Input.LiftFinger(0);
        Deliver();
    }

    /// <summary>Moves two fingers, level with each other, from one distance in pixels to another.</summary>
    public void Pinch(Target around, float fromGap, float toGap, double seconds = StrokeSeconds)
    {
        var center = Find(around);
        Place(0);
        Deliver();
        Stroke(seconds, Place);
        host.Input.LiftFinger(0);
        host.Input.LiftFinger(1);
        Deliver();

        void Place(float progress)
        {
            var reach = new Vector2(float.Lerp(fromGap, toGap, progress) / 2, 0);
            host.Input.PlaceFinger(0, center - reach);
            host.Input.PlaceFinger(1, center + reach);
        }
    }

    void Stroke(double seconds, Action<float> move)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds / HeadlessHost.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            move((float)frame / frames);
            Deliver();
        }
    }
}
