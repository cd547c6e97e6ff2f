/*
 * Feeds mouse and finger input to the touch tracker and checks which gestures it raises. Press and
 * Tap play the input over stepped frames, while Reader samples the tracker's static flags in each
 * frame and keeps the names of those raised. Claimer takes new touches for itself, to show which
 * gestures a claim suppresses. The tests compare the collected names, so their order counts in
 * most of them.
 */
using Varkhold.Engine.Collision;
using Varkhold.Engine.Graphics;

namespace Varkhold.Game.Tests.Foundation;

/// <summary>On the 1280×720 screen the click radius is 73.4 pixels and the fling radius 165.6.</summary>
public sealed class TouchTrackerTests : IDisposable
{
    static readonly Vector2 Start = new(640, 360);

    readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run in order, so the host above exists before this scene object is made.
    /// </summary>
    readonly Reader reader = new SceneObject().AddComponent<Reader>();

    public TouchTrackerTests()
    {
        // Called for its effect only: the tracker has to exist before the first input.
        TouchTracker.GetInstance();
        host.Wait(1);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Pairs straddle each limit: 72 and 75 pixels lie around the click radius, 164 and 167 around
    /// the fling radius. Without movement, 0.22 seconds in all is a click, 0.32 a drag and 0.42
    /// also a hold. The same 167 pixels give a flick and a fling after 0.05 seconds, only a flick
    /// after 0.5, and neither if the pointer then rests for 0.3.
    /// </summary>
    [GameTheory]
    [InlineData(0.2, 72, 0.02, "new click")]
    [InlineData(0.2, 75, 0.02, "new move")]
    [InlineData(0.3, 0, 0.02, "new drag")]
    [InlineData(0.4, 0, 0.02, "new drag hold")]
    [InlineData(0.28, 100, 0.2, "new drag")]
    [InlineData(0.05, 164, 0.02, "new move")]
    [InlineData(0.05, 167, 0.02, "new move flick fling")]
    [InlineData(0.5, 167, 0.02, "new drag hold flick")]
    [InlineData(0.5, 167, 0.3, "new drag hold")]
    public void A_mouse_press_becomes_gestures_at_the_thresholds(double stillBefore, float pixels, double stillAfter, string expected)
    {
        Press(stillBefore, pixels, stillAfter);

        Assert.Equal(expected, reader.Seen);
    }

    [GameTheory]
    [InlineData(0.4, 0, "new")]
    [InlineData(0.05, 167, "new flick fling")]
    [InlineData(0.1, 0, "new click")]
    public void A_claimed_touch_raises_no_hold_move_or_drag_but_its_flicks_and_release_still_count(double stillBefore, float pixels,
        string expected)
    {
        new SceneObject().AddComponent<Claimer>();

        Press(stillBefore, pixels, stillAfter: 0.02);

        Assert.Equal(expected, reader.Seen);
    }

    /// <summary>
    /// From 100 pixels apart, 160 counts as spreading and 150 does not; 60 counts as closing and 68
    /// does not. The same spread fails when it takes 0.8 seconds or when the fingers lift a frame
    /// apart.
    /// </summary>
    [GameTheory]
    [InlineData(160, 0.2, false, "out")]
    [InlineData(150, 0.2, false, "")]
    [InlineData(60, 0.2, false, "in")]
    [InlineData(68, 0.2, false, "")]
    [InlineData(160, 0.8, false, "")]
    [InlineData(160, 0.2, true, "")]
    public void Two_fingers_100_pixels_apart_pinch_at_the_thresholds(float finalDistance, double seconds, bool liftApart, string expected)
    {
        host.Input.PlaceFinger(0, Start);
        host.Input.PlaceFinger(1, Start + new Vector2(100, 0));
        // Lets the tracker see the fingers at their first distance before one jumps.
        host.Step(2);
        host.Input.PlaceFinger(1, Start + new Vector2(finalDistance, 0));
        host.Wait(seconds);
        host.Input.LiftFinger(0);
        if (liftApart) host.Step();
        host.Input.LiftFinger(1);
        host.Step(2);

        // Intersect drops the other gestures and repeats, leaving just the pinches.
        Assert.Equal(expected, string.Concat(reader.Gestures.Intersect(["in", "out"])));
    }

    [GameFact]
    public void A_fling_beside_a_resting_finger_reaches_the_readers_a_moment_later()
    {
        host.Input.PlaceFinger(0, Vector2.One);
        host.Wait(1);
        // Landing, moving 200 pixels and lifting all happen before the next frame.
        host.Input.PlaceFinger(1, Start);
        host.Input.PlaceFinger(1, Start + new Vector2(0, 200));
        host.Input.LiftFinger(1);
        host.Step(3);
        Assert.DoesNotContain("fling", reader.Gestures);

        host.Wait(0.1);

        Assert.Single(reader.Gestures, "fling");
        Assert.Equal(Vector2.UnitY, TouchTracker.lastFlingDirection);
    }

    [GameFact]
    public void A_reserved_click_is_swallowed_once_and_two_quick_clicks_are_a_double_click()
    {
        // The reservation eats the first tap's click, leaving a lone "new". The second tap clicks,
        // and only the third has an earlier click to pair with as a double.
        TouchTracker.PreReserveNextClick(_ => true);
        Tap();
        Tap();
        Tap();

        Assert.Equal("new new click new click double", reader.Seen);
    }

    [GameFact]
    public void A_touch_on_the_interface_raises_nothing()
    {
        var button = new SceneObject().AddComponent<BoxCollider>();
        button.Transform.Position = Vector3.Forward * 5;
        // The box lies straight ahead of this camera, under the centre where Tap lands. The null
        // entry shows that a gap in the list is tolerated.
        TouchTracker.GetInstance().filteredUICameras = [null, new SceneObject().AddComponent<Camera>()];

        Tap();

        Assert.Equal("", reader.Seen);
    }

    /// <summary>
    /// The pointer jumps in one go, so stillBefore and stillAfter are the only time that passes
    /// while the button is down. The last two frames let the release be noticed.
    /// </summary>
    void Press(double stillBefore, float pixels, double stillAfter)
    {
        host.Input.MoveMouse(Start);
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Wait(stillBefore);
        host.Input.MoveMouse(Start + new Vector2(pixels, 0));
        host.Wait(stillAfter);
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step(2);
    }

    void Tap()
    {
        host.Input.PlaceFinger(0, Start);
        host.Input.LiftFinger(0);
        host.Step(3);
    }

    /// <summary>Takes every new touch for the hero, as the play scene does.</summary>
    sealed class Claimer : Component
    {
        protected override void OnFrame()
        {
            // The claim is made in the frame that reports the touch, before a hold or drag can
            // arise.
            if (TouchTracker.newTouchJustOccured) TouchTracker.lastStartedTrackedTouch!.UseAs(TrackedTouchUse.PlayerMovement, this);
        }
    }

    sealed class Reader : Component
    {
        public List<string> Gestures { get; } = [];

        public string Seen => string.Join(' ', Gestures);

        /// <summary>
        /// Gestures raised in the same frame are listed in this array's order, so expected strings
        /// must follow it, as in "click double".
        /// </summary>
        protected override void OnFrame() => Gestures.AddRange(new (string Name, bool Raised)[]
        {
            ("new", TouchTracker.newTouchJustOccured), ("move", TouchTracker.moveJustStarted), ("drag", TouchTracker.dragJustStarted),
            ("hold", TouchTracker.holdJustOccured), ("click", TouchTracker.clickJustOccured), ("double", TouchTracker.doubleclickJustOccured),
            ("flick", TouchTracker.alternativeFlingJustOccured), ("fling", TouchTracker.flingJustOccured),
            ("out", MultiTouchGestureRecognizer.pinchOutJustOccured), ("in", MultiTouchGestureRecognizer.pinchInJustOccured),
        }.Where(gesture => gesture.Raised).Select(gesture => gesture.Name));
    }
}
