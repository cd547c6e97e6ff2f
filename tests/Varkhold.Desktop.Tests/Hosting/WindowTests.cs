/*
 * Runs a DesktopHost window on a virtual X display and checks what Input makes of the events it
 * gets. Mouse, keys and focus changes come from commands to the display, while fingers and gamepad
 * sticks are pushed straight into SDL's event queue. Either way nothing reaches Input until the
 * host runs a frame, which RunUntil repeats until a condition holds.
 */
using System.Diagnostics;
using SDL;
using Varkhold.Desktop.Hosting;
using Varkhold.Engine;
using static SDL.SDL3;

namespace Varkhold.Desktop.Tests.Hosting;

public sealed class WindowTests : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly Installation installation = new();
    readonly DesktopHost host;
    readonly string window;

    public WindowTests()
    {
        // The display and driver must be set before the host is made, as SDL reads them when its
        // video starts.
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        host = new DesktopHost(installation.DataFolder, (800, 600));
        window = display.FindWindow();
        // At 0,0 the display's pixels are also the window's, so tests can use pointer positions
        // unchanged. Keys need the focus.
        display.Do($"windowmove {window} 0 0 windowfocus --sync {window}");
        RunUntil(HasFocus);
    }

    public void Dispose()
    {
        // The host goes first, as its window is on the display and its data in the installation's
        // folder.
        host.Dispose();
        display.Dispose();
        installation.Dispose();
    }

    [GameFact]
    public void Instant_clicks_all_arrive_where_they_were_made_also_after_a_resize()
    {
        display.Do($"windowsize --sync {window} 900 700");
        RunUntil(() => Screen.Size == new Vector2(900, 700));

        var presses = new List<Vector2>();
        // Button 4 is the wheel turned up. Coming last, it tells the loop that the clicks before
        // it have been handled.
        display.Do("mousemove 100 50 click --delay 0 --repeat 2 1 mousemove 850 650 click --delay 0 1 click 4");
        RunUntil(() =>
        {
            // Adds at most one press a frame, so two instant clicks are both counted only if they
            // arrive in separate frames.
            if (Input.WentDown(MouseButton.Left)) presses.Add(Input.MousePosition);
            return Input.Wheel.Y > 0;
        });
        // Input counts y from the bottom and points at pixel centres: 50 from the top of 700
        // becomes 700 - 50 - 0.5 = 649.5.
        Assert.Equal([new(100.5f, 649.5f), new(100.5f, 649.5f), new(850.5f, 49.5f)], presses);
    }

    [GameFact]
    public void Keys_and_text_arrive_and_losing_the_focus_lets_go_of_them()
    {
        Runtime.Current.Device.IsTyping = true;
        var (text, keys) = ("", new List<Key>());
        // Space is pressed last and never released, so it ends the loop and is still held when the
        // focus goes.
        display.Do("key shift+a 7 alt+Return Escape keydown space");
        RunUntil(() =>
        {
            text += string.Concat(Input.Keystrokes.Select(stroke => stroke.Text));
            keys.AddRange(Enum.GetValues<Key>().Where(Input.WentDown));
            return Input.IsHeld(Key.Space);
        });
        Assert.StartsWith("A7", text);
        // Return is missing on purpose: pressed together with Alt, it does not arrive as a key.
        Assert.Equal(new HashSet<Key> { Key.Shift, Key.A, Key.Digit7, Key.Alt, Key.Escape, Key.Space }, keys.ToHashSet());

        Application.Clipboard = "Příliš жёлтый";
        Assert.Equal("Příliš жёлтый", Application.Clipboard);

        // Hiding the window takes its focus without any release of Space, so only the loss of
        // focus can let go of it.
        display.Do($"windowunmap --sync {window}");
        RunUntil(() => !Input.IsHeld(Key.Space));
    }

    [GameFact]
    public void Fingers_are_numbered_from_zero_and_sticks_point_up()
    {
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 71, 0.25f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 98, 0.5f);
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 2000);
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        host.Frame();
        // Positions are fractions of 800x600 from the top: 0.25 gives x = 200 and y = 600 - 150 =
        // 450.
        Assert.Equal([new(0, new(200, 450)), new(1, new(400, 300))], Input.Fingers);
        // 2000 of 32767 is about 0.06 and reads as a stick at rest; SDL's lowest y means fully up,
        // which reads as 1.
        Assert.Equal((0, 1), (Input.Axis(GamepadAxis.LeftX), Input.Axis(GamepadAxis.LeftY)));

        Touch(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 71, 0.25f);
        // The finger left over keeps its number 1 and does not move up to 0.
        RunUntil(() => Input.Fingers is [{ Id: 1 }]);

        static void Touch(SDL_EventType type, int id, float at) =>
            Push(new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = at, y = at } });

        static void Tilt(SDL_GamepadAxis axis, short value) => Push(new()
        {
            gaxis = new() { type = SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION, axis = (byte)axis, value = value },
        });
    }

    static unsafe void Push(SDL_Event made) => SDL_PushEvent(&made);

    static unsafe bool HasFocus() => SDL_GetKeyboardFocus() != null;

    /// <summary>
    /// Asks the condition exactly once after each frame, so conditions may also collect that
    /// frame's input.
    /// </summary>
    void RunUntil(Func<bool> done)
    {
        var watch = Stopwatch.StartNew();
        do
        {
            Assert.True(watch.Elapsed < VirtualDisplay.Patience, "The input never arrived.");
            host.Frame();
        }
        while (!done());
    }
}
