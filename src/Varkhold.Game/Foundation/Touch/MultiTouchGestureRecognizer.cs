/*
 * Follows the distance between two touches and decides, when they lift, whether they spread or
 * closed far enough for a pinch. TouchTracker drives it in a fixed order: Update at the start of a
 * frame, then TouchEnded for an unfiltered touch that has just been removed from the list. Both
 * share the static state, which goes from Idle to Following once two touches are down, and to
 * FirstFingerLifted when one leaves.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Recognises a two-finger pinch among the tracked touches. Distances are pixels and times are game seconds.</summary>
public static class MultiTouchGestureRecognizer
{
    const float pinchGestureMaxTime = 0.75f;
    const float maxTimeBetweenReleasesForPinchGesture = 0.05f;
    /// <summary>
    /// These ratios apply to squared distances, which saves a root: 2.25 is 1.5 squared and 0.4489
    /// is 0.67 squared. A pinch that starts at 100 pixels must end above 150 to count as out, or
    /// below 67 to count as in.
    /// </summary>
    const float SpreadSquared = 2.25f;
    const float ClosedSquared = 0.4489f;

    static Pinch pinching;
    static int numTouchesWhenPinchStarted;
    static float pinchStartDistSq, pinchNowDistSq, pinchStartTime, firstFingerReleaseTime;

    enum Pinch { Idle, FirstFingerLifted, Following }

    public static bool pinchOutJustOccured { get; private set; }

    public static bool pinchInJustOccured { get; private set; }

    public static bool pinchingInProgress { get; private set; }

    public static float prevPinchDist { get; private set; }

    public static float pinchDist { get; private set; }

    static List<TrackedTouch> Touches => TouchTracker.trackedTouches;

    internal static void ResetState()
    {
        (pinching, numTouchesWhenPinchStarted) = (Pinch.Idle, 0);
        pinchOutJustOccured = pinchInJustOccured = pinchingInProgress = false;
        prevPinchDist = pinchDist = pinchStartDistSq = pinchNowDistSq = pinchStartTime = firstFingerReleaseTime = 0;
    }

    /// <summary>Runs before the frame's touches are read, so it sees the positions of the frame before.</summary>
    internal static void Update()
    {
        pinchOutJustOccured = pinchInJustOccured = pinchingInProgress = false;
        // The reset also zeroes the starting count, so the touches that remain can begin a new
        // pinch in this same call. With three at the start and one lifted, 2 < 3 resets, and the
        // other two are followed from here.
        if (Touches.Count < numTouchesWhenPinchStarted) ResetState();
        if (Touches.Count < 2) return;

        if (pinching == Pinch.Idle)
        {
            (pinching, numTouchesWhenPinchStarted, pinchStartTime) = (Pinch.Following, Touches.Count, Time.Now);
            // Measuring before the step below makes prevPinchDist equal pinchDist in the first
            // frame, so a reader sees no jump from 0.
            Measure();
            pinchStartDistSq = pinchNowDistSq;
        }
        if (pinching != Pinch.Following) return;
        (pinchingInProgress, prevPinchDist) = (true, pinchDist);
        Measure();
    }

    /// <summary>A touch has left the list. True when that completed a pinch.</summary>
    internal static bool TouchEnded()
    {
        // Relies on the ended touch being off the list already. When two fingers end in one frame,
        // the first call finds 1 lifted and returns false; the second finds 2 and compares the
        // distances that Update last measured.
        var lifted = numTouchesWhenPinchStarted - Touches.Count;
        if (pinching == Pinch.Following && lifted >= 1) (pinching, firstFingerReleaseTime) = (Pinch.FirstFingerLifted, Time.Now);
        if (pinching != Pinch.FirstFingerLifted) return false;

        var tooLate = Time.Now - firstFingerReleaseTime > maxTimeBetweenReleasesForPinchGesture;
        if (tooLate || lifted >= 2) pinching = Pinch.Idle;
        if (tooLate || lifted < 2 || Time.Now - pinchStartTime > pinchGestureMaxTime) return false;

        pinchOutJustOccured = pinchNowDistSq > pinchStartDistSq * SpreadSquared;
        pinchInJustOccured = pinchNowDistSq < pinchStartDistSq * ClosedSquared;
        return pinchOutJustOccured || pinchInJustOccured;
    }

    /// <summary>
    /// Takes the two newest touches of those present at the start. Later touches are appended and
    /// do not shift these indexes, and the reset in Update keeps the list long enough for them.
    /// </summary>
    static void Measure()
    {
        var (newer, older) = (Touches[numTouchesWhenPinchStarted - 1], Touches[numTouchesWhenPinchStarted - 2]);
        pinchNowDistSq = Vector2.DistanceSquared(newer.position, older.position);
        pinchDist = MathF.Sqrt(pinchNowDistSq);
    }
}
