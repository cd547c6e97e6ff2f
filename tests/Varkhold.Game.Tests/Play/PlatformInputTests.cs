/*
 * Checks the layer that turns touches, keys and the mouse into named actions, for the touchscreen
 * handler, the PC handler and the service that chooses one. Handlers are mostly made directly on a
 * new scene object and asked after each frame. Since started and stopped are true only in the
 * frame of the change, the tests either ask straight after a step or collect the answers into a
 * list.
 */
using Varkhold.Game.Play;

namespace Varkhold.Game.Tests.Play;

/// <summary>On the 1280×720 screen the middle line is at x 640.</summary>
public sealed class PlatformInputTests : IDisposable
{
    readonly HeadlessHost host = new();

    public PlatformInputTests()
    {
        TouchTracker.GetInstance();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [GameFact]
    public void The_service_makes_one_object_and_one_handler_with_a_joystick_on_the_left()
    {
        // Both calls go through the static service. The second must find the object that the first
        // one made, or there would be two of them and two joysticks.
        var handler = MultiplatformInputManager.GetInputHandler();
        MultiplatformInputManager.GetActionState(MultiplatformInputAction.RunningAction_1);

        Assert.Same(handler, MultiplatformInputManager.GetInputHandler());
        var made = Scenes.FindAll<MultiplatformInputManager>();
        Assert.Equal(MultiplatformInputManager.ObjectName, Assert.Single(made).SceneObject.Name);
        var joystick = Assert.Single(Scenes.FindAll<IDirectionalInput>());
        Assert.Equal(VirtualJoystickType.DynamicLimited_LeftHalf, Assert.IsType<VirtualJoystick>(joystick).joystickType);
    }

    /// <summary>
    /// The middle line at 640 belongs to neither gesture half. With rightHanded the gesture half is
    /// the left one.
    /// </summary>
    [GameTheory]
    [InlineData(false, 1000, true)]
    [InlineData(false, 300, false)]
    [InlineData(false, 640, false)]
    [InlineData(true, 300, true)]
    [InlineData(true, 640, false)]
    public void A_tap_acts_only_on_the_half_opposite_the_joystick(bool rightHanded, float x, bool acts)
    {
        var handler = new MultiplatformInputHandler_TouchscreenDefault(new SceneObject(), rightHanded);
        var seen = new List<string>();
        // The handler is asked from within the frame, in the order tap, hold, release. The
        // expected "hold tap release" thus also shows that the tap is reported in a later frame
        // than the start of the hold.
        var reader = new SceneObject().AddComponent<Reader>(made => made.Read = () =>
        {
            if (handler.ActionStarted(MultiplatformInputAction.OneshotAction_1)) seen.Add("tap");
            if (handler.ActionStarted(MultiplatformInputAction.RunningAction_1)) seen.Add("hold");
            if (handler.ActionStopped(MultiplatformInputAction.RunningAction_1)) seen.Add("release");
        });
        host.Step();

        // Landing and lifting before a single step still has to give the whole sequence over the
        // next three frames.
        host.Input.PlaceFinger(0, new(x, 300));
        host.Input.LiftFinger(0);
        host.Step(3);

        Assert.Equal(acts ? "hold tap release" : "", string.Join(' ', seen));
        Assert.True(reader.Enabled);
    }

    [GameFact]
    public void A_held_finger_on_the_gesture_half_runs_until_it_lifts_unless_another_is_there()
    {
        var handler = new MultiplatformInputHandler_TouchscreenDefault(new SceneObject());
        host.Step();
        bool Running() => handler.GetActionState(MultiplatformInputAction.RunningAction_1);

        host.Input.PlaceFinger(0, new(900, 300));
        host.Step();
        Assert.True(handler.ActionStarted(MultiplatformInputAction.RunningAction_1));
        // A second finger on the same half neither starts the action again nor, when it lifts,
        // ends it, as the first one is still down.
        host.Input.PlaceFinger(1, new(1100, 300));
        host.Step();
        Assert.False(handler.ActionStarted(MultiplatformInputAction.RunningAction_1));
        host.Input.LiftFinger(1);
        host.Step(2);
        Assert.False(handler.ActionStopped(MultiplatformInputAction.RunningAction_1));
        Assert.True(Running());

        host.Input.LiftFinger(0);
        host.Step(2);
        Assert.False(Running());
    }

    /// <summary>
    /// With 2 and 6 held the 6 wins and points right, and 9 wins over 1. The diagonal of 9 has
    /// length one, so each axis is 1 / √2 = 0.7071.
    /// </summary>
    [GameTheory]
    [InlineData(new[] { Key.Digit2, Key.Digit6 }, 1, 0)]
    [InlineData(new[] { Key.Digit5 }, 0, -1)]
    [InlineData(new[] { Key.Digit9, Key.Digit1 }, 0.70710677, 0.70710677)]
    [InlineData(new Key[0], 0, 0)]
    public void Digit_keys_point_as_on_a_keypad_and_the_highest_held_wins(Key[] held, float x, float y)
    {
        var handler = new MultiplatformInputHandler_PCDefault(new SceneObject());
        foreach (var key in held) host.Input.SetKey(key, true);
        host.Step();

        Assert.Equal(new Vector3(x, y, 0), handler.GetDirectionalActionDirection(null, DirectionalAction.Primary));
        Assert.Equal(held.Length > 0, handler.GetActionState(MultiplatformInputAction.DirectionalAction_Primary));
        Assert.IsType<FollowFinger>(handler.dirInput);
    }

    [GameFact]
    public void The_pc_handler_keeps_a_directional_input_already_there_and_runs_while_its_key_is_held()
    {
        var service = new SceneObject();
        // Must be added before the handler is made, which looks for a directional input on its
        // object and makes a FollowFinger only if there is none.
        var keys = service.AddComponent<HardwareJoystickAlternatives>();
        var handler = new MultiplatformInputHandler_PCDefault(service);
        host.Input.SetKey(Key.R, true);
        host.Input.SetKey(Key.Up, true);
        host.Step();

        Assert.Same(keys, handler.dirInput);
        Assert.True(handler.ActionStarted(MultiplatformInputAction.RunningAction_1));
        Assert.Equal(Vector3.UnitY, handler.GetPrimaryAxis(null));
        host.Step();
        Assert.True(handler.GetActionState(MultiplatformInputAction.RunningAction_1));
        host.Input.SetKey(Key.R, false);
        host.Step();
        Assert.True(handler.ActionStopped(MultiplatformInputAction.RunningAction_1));
    }

    [GameFact]
    public void The_arrow_keys_hide_the_mouse_and_start_and_stop_with_the_first_and_last_key()
    {
        var sticks = new SceneObject().AddComponent<HardwareJoystickAlternatives>(made => made.mouseMovement = true);
        // This first movement is used up before anything is noted, so that it can't show in the
        // list.
        host.Input.MoveMouse(new(100, 100));
        host.Step();
        var seen = new List<string>();
        void Frame()
        {
            host.Step();
            var flags = $"{(sticks.GetInputStarted() ? "start " : "")}{(sticks.GetInputStopped() ? "stop " : "")}";
            seen.Add($"{flags}{sticks.GetX()}/{sticks.GetY()}");
        }

        host.Input.SetKey(Key.Left, true);
        // The mouse moves by (100, 200) while a key is down, and must have no effect now or later.
        host.Input.MoveMouse(new(200, 300));
        Frame();
        host.Input.SetKey(Key.Up, true);
        Frame();
        host.Input.SetKey(Key.Left, false);
        Frame();
        host.Input.SetKey(Key.Up, false);
        Frame();
        host.Input.MoveMouse(new(210, 280));
        Frame();

        // In the last frame the mouse has gone from (200, 300) to (210, 280), and a tenth of (10,
        // -20) gives 1/-2. The second key causes no start, and the first release no stop.
        Assert.Equal("start -1/0 -1/1 0/1 stop 0/0 start 1/-2", string.Join(' ', seen));
    }

    /// <summary>
    /// Runs a given action once in each of its frames, so that a test can ask a handler from where
    /// game code would.
    /// </summary>
    sealed class Reader : Component
    {
        public Action Read = () => { };

        protected override void OnFrame() => Read();
    }
}
