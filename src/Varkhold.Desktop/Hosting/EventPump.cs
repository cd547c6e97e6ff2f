/*
 * Drains SDL's event queue once per Pump and turns each event into a call on the input queue, the
 * window or the application. Take sorts the events, and keys, fingers and stick axes have methods
 * of their own. The sets of held buttons and fingers are shared by these steps: they filter out
 * events without a matching press, and decide whether the cursor is confined. Losing focus empties
 * both.
 */
using SDL;
using Varkhold.Engine;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Varkhold.Desktop.Hosting;

/// <summary>Hands the window's events to the engine one by one. Polling the state instead would miss quick clicks.</summary>
sealed unsafe class EventPump
{
    /// <summary>How far a stick may stand off its middle and still count as let go.</summary>
    const float DeadZone = 0.2f;

    /// <summary>
    /// Outside the window's pixels, so that the pointer rests on nothing once the mouse has left.
    /// </summary>
    static readonly Vector2 Nowhere = new(-1, -1);

    readonly GameWindow window;
    readonly InputQueue input;
    readonly HashSet<MouseButton> buttons = [];
    /// <summary>
    /// Maps SDL's pair of device and finger to the small number the engine knows the finger by, for
    /// as long as it touches.
    /// </summary>
    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];

    public EventPump(GameWindow window, InputQueue input)
    {
        (this.window, this.input) = (window, input);
        // Without gamepads the game goes on with its other input.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) Log.Warning($"Gamepads are not available: {SDL_GetError()}");
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Take(next);
        // Comes after the loop because Take changes the held buttons. While one is held the cursor
        // stays inside, so a drag does not slip out of the window.
        window.ConfinesCursor = window.IsFullScreen || buttons.Count > 0;
    }

    static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Events without a case are dropped.
    /// </summary>
    void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Application.ReportFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases that happen elsewhere may not arrive here, so everything is let go now.
                // With the sets emptied, a late release finds no entry and is ignored.
                buttons.Clear();
                fingers.Clear();
                input.ReleaseAll();
                Application.ReportFocus(false);
                break;
            // Skipped while a button is held, so that a drag keeps its last position.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when buttons.Count == 0:
                input.MoveMouse(Nowhere);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                // Add fails for a button already held and Remove for one that is not, so the
                // engine gets presses and releases strictly in turn.
                if (!(e.button.down ? buttons.Add(button) : buttons.Remove(button))) break;
                // The position goes first, so that the click lands where it was made and not where
                // the last motion ended.
                input.MoveMouse(window.ToPixels(e.button.x, e.button.y));
                input.SetMouseButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                TakeKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TakeFinger(e.tfinger);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends axis events only for a gamepad that has been opened.
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                // A stick that was tilted when its gamepad went away would otherwise keep its last
                // value.
                foreach (var axis in Enum.GetValues<GamepadAxis>()) input.SetAxis(axis, 0);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                TakeAxis(e.gaxis);
                break;
        }
    }

    void TakeKey(in SDL_KeyboardEvent e)
    {
        var key = KeyMap.Find(e.scancode, e.key);
        if (key == Key.Enter && e.down && (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
        {
            // Repeats are swallowed, or holding Alt+Enter would flip the mode again and again.
            if (!e.repeat) window.IsFullScreen = !window.IsFullScreen;
        }
        else if (key != Key.None)
        {
            // A release counts only when none of the key's modifier bits remain set. If left and
            // right Shift share one key, letting go of one while the other is down keeps it
            // pressed.
            input.SetKey(key, e.down || (e.mod & KeyMap.ModifiersOf(key)) != 0);
        }
    }

    void TakeFinger(in SDL_TouchFingerEvent e)
    {
        var finger = (e.touchID, e.fingerID);
        // For an unknown finger this leaves id at 0, where the search for a free number starts.
        if (!fingers.TryGetValue(finger, out var id))
        {
            // A touchpad reports its fingers too, but they are not on the screen.
            var isOnPad = SDL_GetTouchDeviceType(e.touchID)
                is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
                    or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE;
            // Only a touch-down starts a finger. One still resting on the screen after focus was
            // lost is ignored until it touches again.
            if (e.type != SDL_EVENT_FINGER_DOWN || isOnPad) return;
            while (fingers.ContainsValue(id)) id++;
            // Takes the lowest free number: with 0 and 1 down, lifting 0 makes the next finger 0
            // again.
            fingers[finger] = id;
        }
        // SDL gives shares of the window with y downwards, and the engine counts upwards: y = 0.25
        // on a height of 800 becomes 600. The finger is placed before it is lifted, so that it
        // ends at its last position.
        input.PlaceFinger(id, new Vector2(e.x, 1 - e.y) * Screen.Size);
        if (e.type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED && fingers.Remove(finger)) input.LiftFinger(id);
    }

    void TakeAxis(in SDL_GamepadAxisEvent e)
    {
        // Rescales the travel beyond the dead zone, so that movement starts from zero and not with
        // a jump: a reading of -0.6 gives (0.6 - 0.2) / 0.8 = 0.5, and CopySign makes it -0.5. The
        // cast to float avoids whole-number division, and the overflow of Math.Abs on the lowest
        // short.
        var value = MathF.CopySign(Maths.InverseLerp(DeadZone, 1, Math.Abs((float)e.value / short.MaxValue)), e.value);
        switch (e.Axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX: input.SetAxis(GamepadAxis.LeftX, value); break;
            // SDL counts a stick pushed down as positive, so both vertical axes are negated to
            // make up positive.
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY: input.SetAxis(GamepadAxis.LeftY, -value); break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX: input.SetAxis(GamepadAxis.RightX, value); break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY: input.SetAxis(GamepadAxis.RightY, -value); break;
        }
    }
}
