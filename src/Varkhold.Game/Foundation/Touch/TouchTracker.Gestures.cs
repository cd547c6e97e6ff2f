namespace Varkhold.Game.Foundation;

// A flag stays raised for one frame; the values beside it stay until that gesture happens again.
public sealed partial class TouchTracker
{
    public static int trackedTouchesCount { get; private set; }
    public static int prevTrackedTouchesCount { get; private set; }

    public static bool newTouchJustOccured { get; private set; }
    public static TrackedTouch? lastStartedTrackedTouch { get; private set; }

    public static bool endedTouchJustOccured { get; private set; }
    public static TrackedTouch? lastEndedTrackedTouch { get; private set; }

    public static bool clickJustOccured { get; private set; }
    public static Vector2 lastClickPosition { get; private set; }
    public static TrackedTouch? lastClickTrackedTouch { get; private set; }
    public static float lastTimeClickOccured { get; private set; }

    public static bool doubleclickJustOccured { get; private set; }
    public static Vector2 lastDoubleclickPosition { get; private set; }
    public static TrackedTouch? lastDoubleclickTrackedTouch { get; private set; }

    public static bool holdJustOccured { get; private set; }
    public static TrackedTouch? lastHoldTrackedTouch { get; private set; }

    /// <summary>A touch left the click radius within the click time.</summary>
    public static bool moveJustStarted { get; private set; }
    public static TrackedTouch? lastMoveTrackedTouch { get; private set; }

    /// <summary>A touch outlasted the click time within the click radius.</summary>
    public static bool dragJustStarted { get; private set; }
    public static TrackedTouch? lastDragTrackedTouch { get; private set; }

    public static bool flingJustOccured { get; private set; }
    public static Vector2 lastFlingStartPos { get; private set; }
    public static Vector2 lastFlingEndPos { get; private set; }
    /// <summary>Of length 1.</summary>
    public static Vector2 lastFlingDirection { get; private set; }
    public static TrackedTouch? lastFlingTrackedTouch { get; private set; }

    /// <summary>A quick flick at the start or at the end of a touch of any length.</summary>
    public static bool alternativeFlingJustOccured { get; private set; }
    public static float lastAlternativeFlingRealtimeSinceStartup { get; private set; } = LongAgo;
    public static Vector2 lastAlternativeFlingStartPos { get; private set; }
    public static Vector2 lastAlternativeFlingEndPos { get; private set; }
    /// <summary>From start to end, at its full length.</summary>
    public static Vector2 lastAlternativeFlingDirection { get; private set; }
    public static TrackedTouch? lastAlternativeFlingTrackedTouch { get; private set; }

    static void LowerFlags() =>
        newTouchJustOccured = endedTouchJustOccured = clickJustOccured = doubleclickJustOccured = flingJustOccured =
            alternativeFlingJustOccured = holdJustOccured = moveJustStarted = dragJustStarted = false;
}
