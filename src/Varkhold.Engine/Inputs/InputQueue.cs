namespace Varkhold.Engine;

/// <summary>
/// Turns the host's events into one state a frame. An event that would hide an earlier one of the same frame waits for
/// the next, with all behind it: so a press shorter than a frame is held for one, and happens where it was made.
/// </summary>
public sealed class InputQueue
{
    /// <summary>Where the mouse is before the host has told of it.</summary>
    static readonly Vector2 Unseen = new(-1, -1);

    readonly Queue<Event> pending = new();
    readonly HashSet<int> fingersLandedOrLifted = [], fingersMoved = [];
    bool mouseMoved;

    internal InputQueue() { }

    enum Kind { Key, Text, MouseButton, MouseMove, Wheel, Finger, Axis, ReleaseAll }

    /// <summary>Every event has reached the game.</summary>
    public bool IsEmpty => pending.Count == 0;

    internal Switches<Key> Keys { get; } = new();

    internal Switches<MouseButton> Buttons { get; } = new();

    internal Vector2 MousePosition { get; private set; } = Unseen;

    internal Vector2 MouseMotion { get; private set; }

    internal Vector2 Wheel { get; private set; }

    internal List<Finger> Fingers { get; } = [];

    internal List<Keystroke> Keystrokes { get; } = [];

    internal float[] Axes { get; } = new float[Enum.GetValues<GamepadAxis>().Length];

    /// <summary>A key that goes down while it is held is a repeat, which only text fields see.</summary>
    public void SetKey(Key key, bool down) => pending.Enqueue(new Event(Kind.Key, (int)key, down));

    public void Type(string text) => pending.Enqueue(new Event(Kind.Text, Text: text));

    public void MoveMouse(Vector2 position) => pending.Enqueue(new Event(Kind.MouseMove, Value: position));

    public void SetMouseButton(MouseButton button, bool down) => pending.Enqueue(new Event(Kind.MouseButton, (int)button, down));

    public void TurnWheel(Vector2 notches) => pending.Enqueue(new Event(Kind.Wheel, Value: notches));

    /// <summary>Puts a finger down, or moves it.</summary>
    public void PlaceFinger(int id, Vector2 position) => pending.Enqueue(new Event(Kind.Finger, id, Down: true, position));

    public void LiftFinger(int id) => pending.Enqueue(new Event(Kind.Finger, id));

    public void SetAxis(GamepadAxis axis, float value) => pending.Enqueue(new Event(Kind.Axis, (int)axis, Value: new Vector2(value)));

    /// <summary>For when the window loses the focus and would never hear of the releases.</summary>
    public void ReleaseAll() => pending.Enqueue(new Event(Kind.ReleaseAll));

    internal void BeginFrame()
    {
        Keys.Changed.Clear();
        Buttons.Changed.Clear();
        fingersLandedOrLifted.Clear();
        fingersMoved.Clear();
        Keystrokes.Clear();
        (Wheel, mouseMoved) = (Vector2.Zero, false);
        var before = MousePosition;
        while (pending.TryPeek(out var next) && !MustWait(next)) Apply(pending.Dequeue());
        // The first position that the host tells of is no motion.
        MouseMotion = before == Unseen ? Vector2.Zero : MousePosition - before;
    }

    bool MustWait(in Event e) => e.Kind switch
    {
        Kind.Key => Buttons.Changed.Count > 0 || Keys.WouldChangeTwice((Key)e.Id, e.Down),
        Kind.Text or Kind.MouseMove => Buttons.Changed.Count > 0,
        // A drag's last position has to be seen with the button still held.
        Kind.MouseButton => Buttons.WouldChangeTwice((MouseButton)e.Id, e.Down) || (!e.Down && mouseMoved),
        Kind.Finger => fingersLandedOrLifted.Contains(e.Id) || (!e.Down && fingersMoved.Contains(e.Id)),
        Kind.ReleaseAll => Keys.Changed.Count + Buttons.Changed.Count + fingersLandedOrLifted.Count > 0,
        _ => false,
    };

    void Apply(in Event e)
    {
        switch (e.Kind)
        {
            case Kind.Key:
                Keys.Set((Key)e.Id, e.Down);
                if (e.Down) Keystrokes.Add(new Keystroke("", (Key)e.Id, Keys.Held.Contains(Key.Shift), Keys.Held.Contains(Key.Control)));
                break;
            case Kind.Text:
                Keystrokes.Add(new Keystroke(e.Text));
                break;
            case Kind.MouseButton:
                Buttons.Set((MouseButton)e.Id, e.Down);
                break;
            case Kind.MouseMove:
                mouseMoved |= e.Value != MousePosition;
                MousePosition = e.Value;
                break;
            case Kind.Wheel:
                Wheel += e.Value;
                break;
            case Kind.Finger:
                ApplyFinger(new Finger(e.Id, e.Value), e.Down);
                break;
            case Kind.Axis:
                Axes[e.Id] = e.Value.X;
                break;
            case Kind.ReleaseAll:
                Keys.ReleaseAll();
                Buttons.ReleaseAll();
                while (Fingers is [.., var last]) ApplyFinger(last, down: false);
                Array.Clear(Axes);
                break;
        }
    }

    void ApplyFinger(Finger finger, bool down)
    {
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Id != finger.Id) index--;

        if (down && index >= 0) Fingers[index] = finger;
        else if (down) Fingers.Add(finger);
        else if (index >= 0) Fingers.RemoveAt(index);
        (down && index >= 0 ? fingersMoved : fingersLandedOrLifted).Add(finger.Id);
    }

    readonly record struct Event(Kind Kind, int Id = 0, bool Down = false, Vector2 Value = default, string Text = "");

    internal sealed class Switches<T> where T : struct, Enum
    {
        public HashSet<T> Held { get; } = [];

        public HashSet<T> Changed { get; } = [];

        public bool WouldChangeTwice(T which, bool down) => Changed.Contains(which) && Held.Contains(which) != down;

        public void Set(T which, bool down)
        {
            if (down ? Held.Add(which) : Held.Remove(which)) Changed.Add(which);
        }

        public void ReleaseAll()
        {
            Changed.UnionWith(Held);
            Held.Clear();
        }
    }
}
