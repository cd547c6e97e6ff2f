/*
 * Keeps the list of live touches and runs the frame in which gestures are recognised. OnFrame
 * lowers the old flags, feeds the input to ManageTouch, which updates a known touch or starts a
 * new one, and then ages the list and hands the ended touches to TouchEnded. The list and the
 * gesture results are static, while the cameras, the filter and the click reservation belong to
 * the instance that GetInstance finds or creates.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varkhold.Game.Foundation;

/// <summary>Turns fingers, or without any the held mouse buttons, into tracked touches and gestures.</summary>
[CallbackOrder(CallbackOrderAttribute.Early)]
public sealed partial class TouchTracker : Component
{
    /// <summary>
    /// Each button has its own id and so its own touch. Two buttons held together give two touches
    /// at one position, whose distance of 0 raises neither pinch flag.
    /// </summary>
    static readonly (MouseButton Button, int FingerId)[] MouseFingers =
    [
        (MouseButton.Left, TrackedTouch.FINGERID_LMB),
        (MouseButton.Right, TrackedTouch.FINGERID_RMB),
        (MouseButton.Middle, TrackedTouch.FINGERID_MMB),
    ];

    static TouchTracker? instance;

    /// <summary>A touch that begins on a collider seen by one of these belongs to the interface.</summary>
    public Camera?[] filteredUICameras = [];

    /// <summary>Keeps the interface's touches from raising gestures.</summary>
    public bool filterGuiTouches = true;

    /// <summary>
    /// There is one slot, so a new reservation replaces the one before it.
    /// </summary>
    Predicate<TrackedTouch>? nextClickReservation;

    /// <summary>The live touches, oldest first.</summary>
    public static List<TrackedTouch> trackedTouches { get; } = [];

    public static TouchTracker GetInstance()
    {
        if (SceneResident.Find(ref instance) == null) instance = new SceneObject("Zzz_TouchTrackerSingleton").AddComponent<TouchTracker>();
        return instance!;
    }

    /// <summary>
    /// Makes sure that a tracker exists, since without one nothing fills the list. The caller gets
    /// the live list itself, which changes from frame to frame.
    /// </summary>
    public static List<TrackedTouch> GetTrackedTouches()
    {
        GetInstance();
        return trackedTouches;
    }

    /// <summary>The next click for which the predicate is true is swallowed.</summary>
    public static void PreReserveNextClick(Predicate<TrackedTouch> predicate) => GetInstance().nextClickReservation = predicate;

    public static void CancelNextClickReservation() => GetInstance().nextClickReservation = null;

    /// <summary>
    /// The cameras are tried in array order and the first to see a collider wins; empty entries are
    /// skipped. It tests where the touch is now, not where it began.
    /// </summary>
    public static bool IsOnTopOfGUI(TrackedTouch touch, [NotNullWhen(true)] out Camera? camera, [NotNullWhen(true)] out Collider? collider)
    {
        foreach (var candidate in GetInstance().filteredUICameras)
        {
            collider = candidate != null ? PointerCamera.ColliderAt(candidate, touch.position) : null;
            if (collider == null) continue;
            camera = candidate!;
            return true;
        }
        (camera, collider) = (null, null);
        return false;
    }

    protected override void OnCreate()
    {
        instance = this;
        // Static state outlives the component, so touches and a half-made pinch from an earlier
        // tracker are dropped here.
        trackedTouches.Clear();
        lastAlternativeFlingRealtimeSinceStartup = LongAgo;
        MultiTouchGestureRecognizer.ResetState();
        FitRadiiToScreen();
    }

    protected override void OnFrame()
    {
        // A window can be resized at any time.
        FitRadiiToScreen();
        MultiTouchGestureRecognizer.Update();
        LowerFlags();
        // Has to follow LowerFlags, or the flag would be lowered again before the frame's readers
        // saw it.
        if (deferredFling != null) RaiseFling(deferredFling);
        deferredFling = null;

        var fingers = Input.Fingers;
        for (var i = 0; i < fingers.Count; i++) ManageTouch(fingers[i].Position, fingers[i].Id);
        foreach (var (button, fingerId) in MouseFingers)
        {
            // Any finger silences the mouse. A button's touch is then no longer refreshed and ends
            // in this same frame.
            if (fingers.Count == 0 && Input.IsHeld(button)) ManageTouch(Input.MousePosition, fingerId);
        }

        // Runs backwards so that a removal does not skip a neighbour. A touch seen in this frame
        // is aged from 2 to 1 and lives; if the next frame does not refresh it, it falls to 0 and
        // ends there.
        for (var i = trackedTouches.Count - 1; i >= 0; i--)
        {
            var touch = trackedTouches[i];
            if (!touch.Age()) continue;
            trackedTouches.RemoveAt(i);
            TouchEnded(touch);
        }
        (prevTrackedTouchesCount, trackedTouchesCount) = (trackedTouchesCount, trackedTouches.Count);
    }

    void ManageTouch(Vector2 position, int fingerId)
    {
        foreach (var touch in trackedTouches)
        {
            if (touch.fingerId != fingerId) continue;
            // The position is set first because RecogniseWhileHeld measures the travel from it. A
            // claimed touch is still moved and kept alive, but starts no hold, move or drag.
            touch.SetTouchPosition(position);
            touch.Active();
            if (touch.use == TrackedTouchUse.Unused) RecogniseWhileHeld(touch);
            return;
        }
        TouchStarted(new TrackedTouch(position, fingerId));
    }

    void TouchStarted(TrackedTouch touch)
    {
        trackedTouches.Add(touch);
        // The interface's claim is made even with the filter off. Such a touch then reports its
        // start, end and clicks, yet still skips RecogniseWhileHeld.
        if (IsOnTopOfGUI(touch, out _, out var collider)) touch.UseAs(TrackedTouchUse.Gui, collider.SceneObject);
        if (!IsFiltered(touch)) (newTouchJustOccured, lastStartedTrackedTouch) = (true, touch);
    }

    bool IsFiltered(TrackedTouch touch) => filterGuiTouches && touch.use == TrackedTouchUse.Gui;
}
