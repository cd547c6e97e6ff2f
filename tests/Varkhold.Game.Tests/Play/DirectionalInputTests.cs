/*
 * Checks how touches turn into directions, by running real input components on a headless host
 * with simulated fingers. A test makes its component, steps a frame so that it exists before a
 * finger lands, then moves fingers and steps frames between the moves. What it reads back is the
 * direction, the joystick's centre and the use recorded in the static TouchTracker, which tells
 * whether a touch was claimed. Order matters throughout: a finger's landing and its movement must
 * fall into different frames, or the landing point is lost.
 */
using Varkhold.Engine.Graphics;
using Varkhold.Game.Play;

namespace Varkhold.Game.Tests.Play;

/// <summary>
/// On the 1280×720 screen the on-screen joystick's travel is 90 pixels and its margin to the edges 135; it starts at
/// (960, 504) from the top. Touches are given with y up.
/// </summary>
public sealed class DirectionalInputTests : IDisposable
{
    readonly HeadlessHost host = new();

    /// <summary>
    /// The field initializer has already made the host when this body runs. The tracker is asked
    /// for before the first frame, so that it is there before any finger is placed.
    /// </summary>
    public DirectionalInputTests()
    {
        TouchTracker.GetInstance();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Rows 1 and 2: a finger 300 pixels from its landing point drags the centre to 600 - 90 = 510,
    /// while 45 pixels read 45 / 90 = 0.5 and leave it alone. Row 3 stops at the top margin of 135.
    /// The half-screen rows stop at 640 - 135 = 505 and 640 + 135 = 775. In both limited rows the
    /// centre ends at 390, one travel from where the finger landed at 300. The last two rows keep
    /// their centre.
    /// </summary>
    [GameTheory]
    [InlineData(VirtualJoystickType.Dynamic, 300, 360, 600, 360, 1, 0, 510, 360)]
    [InlineData(VirtualJoystickType.Dynamic, 300, 360, 345, 360, 0.5, 0, 300, 360)]
    [InlineData(VirtualJoystickType.Dynamic, 200, 700, 200, 900, 0, 1, 200, 135)]
    [InlineData(VirtualJoystickType.Dynamic_LeftHalf, 300, 360, 600, 360, 1, 0, 505, 360)]
    [InlineData(VirtualJoystickType.Dynamic_RightHalf, 1000, 360, 600, 360, -1, 0, 775, 360)]
    [InlineData(VirtualJoystickType.DynamicLimited_LeftHalf, 300, 360, 600, 360, 1, 0, 390, 360)]
    [InlineData(VirtualJoystickType.DynamicLimited, 300, 216, 300, 216, -1, 0, 390, 504)]
    [InlineData(VirtualJoystickType.CenterWhereTouchOccures, 300, 360, 300, 0, 0, -1, 300, 360)]
    [InlineData(VirtualJoystickType.FixedPosition, 1005, 216, 960, 171, 0, -0.5, 960, 504)]
    public void A_joystick_follows_its_finger_within_its_travel_and_the_screen(VirtualJoystickType type, float fromX,
        float fromY, float toX, float toY, float valueX, float valueY, float centreX, float centreFromTop)
    {
        var joystick = Joystick(type);
        host.Input.PlaceFinger(0, new(fromX, fromY));
        host.Step();
        host.Input.PlaceFinger(0, new(toX, toY));
        host.Step(2);

        Assert.Equal(valueX, joystick.GetX(), 0.001f);
        Assert.Equal(valueY, joystick.GetY(), 0.001f);
        // The centre counts y from the top while touches count it from the bottom: a finger
        // resting at y 216 gives 720 - 216 = 504.
        Assert.Equal(new Vector2(centreX, centreFromTop), joystick.center_abs);
        Assert.Equal(TrackedTouchUse.Joystick, TouchTracker.trackedTouches[0].use);
    }

    /// <summary>
    /// The first row lands 260 pixels from the fixed centre, the others one pixel across the middle
    /// line at 640.
    /// </summary>
    [GameTheory]
    [InlineData(VirtualJoystickType.FixedPosition, 700, 216)]
    [InlineData(VirtualJoystickType.Dynamic_RightHalf, 639, 360)]
    [InlineData(VirtualJoystickType.Dynamic_LeftHalf, 641, 360)]
    [InlineData(VirtualJoystickType.DynamicLimited_LeftHalf, 641, 360)]
    public void A_touch_outside_the_joysticks_place_is_left_alone(VirtualJoystickType type, float x, float y)
    {
        var joystick = Joystick(type);
        host.Input.PlaceFinger(0, new(x, y));
        host.Step();
        // The slide takes the finger from 700 to 900, or from 639 to 839, which is within reach of
        // the joystick. It must still be ignored, because only the landing place decides.
        host.Input.PlaceFinger(0, new(x + 200, y));
        host.Step(2);

        Assert.False(joystick.GetInputState());
        Assert.Equal(TrackedTouchUse.Unused, TouchTracker.trackedTouches[0].use);
    }

    [GameFact]
    public void A_joystick_holds_one_finger_and_takes_another_only_when_it_lands()
    {
        var joystick = Joystick(VirtualJoystickType.Dynamic);
        var seen = new List<string>();
        // Steps one frame and notes at once what it showed, since started and stopped are reported
        // for a single frame.
        void Frame()
        {
            host.Step();
            seen.Add($"{(joystick.GetInputStarted() ? "start " : "")}{(joystick.GetInputStopped() ? "stop " : "")}{joystick.GetX()}");
        }
        host.Input.PlaceFinger(0, new(300, 300));
        Frame();
        host.Input.PlaceFinger(1, new(800, 300));
        Frame();
        host.Input.PlaceFinger(0, new(390, 300));
        host.Input.PlaceFinger(1, new(700, 300));
        Frame();
        host.Input.LiftFinger(0);
        Frame();
        host.Input.PlaceFinger(1, new(600, 300));
        Frame();
        host.Input.PlaceFinger(2, new(100, 300));
        Frame();
        host.Input.PlaceFinger(2, new(145, 300));
        Frame();

        // Frame by frame: finger 0 lands, finger 1 lands, finger 0 moves 90 pixels (start 1),
        // finger 0 lifts (stop 0), finger 1 moves without effect, finger 2 lands, and finger 2
        // moves 45 pixels (start 0.5). Landing alone reads 0 and is no start.
        Assert.Equal("0 0 start 1 stop 0 0 0 start 0.5", string.Join(' ', seen));
        Assert.Equal(TrackedTouchUse.Unused, TouchTracker.trackedTouches[0].use);
    }

    [GameFact]
    public void A_kept_value_outlasts_the_finger()
    {
        var joystick = Joystick(VirtualJoystickType.Dynamic, keep: true);
        host.Input.PlaceFinger(0, new(300, 300));
        host.Step();
        host.Input.PlaceFinger(0, new(300, 400));
        host.Step();
        host.Input.LiftFinger(0);
        host.Step(3);

        Assert.Equal((0f, 1f, true), (joystick.GetX(), joystick.GetY(), joystick.GetInputState()));
    }

    /// <summary>
    /// The offset from (640, 360) is divided by 36 and cut to length one: 18 pixels give 0.5. In
    /// the last row (560, 340) is about 655 long, which leaves (0.855, 0.519).
    /// </summary>
    [GameTheory]
    [InlineData(658, 360, 0.5, 0)]
    [InlineData(640, 324, 0, -1)]
    [InlineData(1200, 700, 0.855, 0.519)]
    public void Following_the_finger_points_from_the_middle_of_the_screen_and_reads_full_from_36_pixels(float x, float y,
        float valueX, float valueY)
    {
        var follow = new SceneObject().AddComponent<FollowFinger>();
        host.Step();
        host.Input.PlaceFinger(0, new(x, y));
        host.Step();

        Assert.Equal(valueX, follow.GetX(), 0.001f);
        Assert.Equal(valueY, follow.GetY(), 0.001f);
        Assert.True(follow.GetInputStarted());
        Assert.Equal(TrackedTouchUse.Joystick, TouchTracker.trackedTouches[0].use);
    }

    [GameFact]
    public void Point_and_click_points_from_the_watched_object_towards_the_last_click_at_most_one_unit()
    {
        // The camera looks straight down from a height of 10, so a click to the right of the
        // screen's middle meets the ground at positive X and Z 0.
        var eye = new SceneObject().AddComponent<Camera>(camera => camera.IsMain = true);
        (eye.Transform.Position, eye.Transform.Rotation) = (new Vector3(0, 10, 0), Quaternion.Euler(90, 0, 0));
        var click = new SceneObject().AddComponent<PointNClick>();
        var walker = new SceneObject().Transform;
        host.Step();
        click.SetTransformOfInterest(walker);
        Assert.Equal((true, Vector3.Zero), (click.GetInputState(), new Vector3(click.GetX(), click.GetY(), click.GetZ())));

        // Placed and lifted before the next step, so that the touch counts as a click.
        host.Input.PlaceFinger(0, new(1000, 360));
        host.Input.LiftFinger(0);
        host.Step(2);
        click.SetTransformOfInterest(walker);
        var towards = new Vector3(click.GetX(), click.GetY(), click.GetZ());

        Assert.Equal(1, towards.Length(), 0.001f);
        Assert.Equal(1, towards.X, 0.001f);
        Assert.Equal(TrackedTouchUse.Unused, TouchTracker.lastClickTrackedTouch!.use);
        click.SetTransformOfInterest(null);
        Assert.Equal(0, click.GetX());
    }

    VirtualJoystick Joystick(VirtualJoystickType type, bool keep = false)
    {
        // The settings are made in the callback given to AddComponent, and a frame passes before
        // the joystick is handed out, so that callers can place a finger straight away.
        var joystick = new SceneObject().AddComponent<VirtualJoystick>(made =>
            (made.joystickType, made.preserveAfterRelease) = (type, keep));
        host.Step();
        return joystick;
    }
}
