/*
 * Moves the mouse's pointer and then those of the fingers in the input phase, and they notify the
 * objects they meet. A pointer is moved before it is pressed or released, because those steps use
 * the object that the move found. Current is set before each pointer's turn, so that listeners can
 * read it, and cleared at the end.
 */
namespace Varkhold.Engine.Widgets;

/// <summary>Turns each frame's mouse and fingers into the notifications of their pointers, and keeps the selection.</summary>
sealed class PointerSystem : EngineSystem
{
    readonly Pointer mouse = new(Pointer.MouseId);
    readonly List<Pointer> fingers = [];

    public Pointer? Current { get; private set; }

    public SceneObject? Selected { get; private set; }

    public void Select(SceneObject? target)
    {
        var before = Selected;
        if (target == before) return;
        Selected = target;
        Tell(before, isSelected: false);
        // If A, told that it lost the selection to B, selects C, that inner call has already told
        // B and C, so B must not be told here that it is selected.
        if (Selected == target) Tell(target, isSelected: true);

        static void Tell(SceneObject? target, bool isSelected)
        {
            if (target != null)
                target.Notify<ISelectListener, bool>(isSelected, static (listener, value) => listener.OnSelect(value));
        }
    }

    protected internal override void Run(Phase phase)
    {
        if (phase != Phase.Input) return;
        FollowMouse();
        LiftFingers();
        for (var i = 0; i < Input.Fingers.Count; i++) Follow(Input.Fingers[i]);
        Current = null;
    }

    static bool IsOnScreen(int fingerId)
    {
        for (var i = 0; i < Input.Fingers.Count; i++)
        {
            if (Input.Fingers[i].Id == fingerId) return true;
        }
        return false;
    }

    void FollowMouse()
    {
        Current = mouse;
        mouse.MoveTo(Input.MousePosition);
        // A click that begins and ends within one frame is pressed now and released in the next.
        if (Input.WentDown(MouseButton.Left)) mouse.Press();
        else if (mouse.IsDown && !Input.IsHeld(MouseButton.Left)) mouse.Release();
        if (Input.Wheel != Vector2.Zero) mouse.TurnWheel(Input.Wheel);
    }

    void LiftFingers()
    {
        for (var i = fingers.Count - 1; i >= 0; i--)
        {
            if (IsOnScreen(fingers[i].Id)) continue;
            Current = fingers[i];
            fingers.RemoveAt(i);
            // Finds afresh what lies at the last position, since Release compares it with the
            // pressed object.
            Current.MoveTo(Current.Position);
            Current.Release();
        }
    }

    void Follow(Finger finger)
    {
        Current = PointerOf(finger.Id);
        Current.MoveTo(finger.Position);
        if (!Current.IsDown) Current.Press();
    }

    Pointer PointerOf(int fingerId)
    {
        foreach (var pointer in fingers)
        {
            if (pointer.Id == fingerId) return pointer;
        }
        fingers.Add(new Pointer(fingerId));
        return fingers[^1];
    }
}
