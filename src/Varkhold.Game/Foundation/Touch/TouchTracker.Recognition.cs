/*
 * Decides which gestures a touch makes and raises their flags. OnFrame leads here by two paths:
 * ManageTouch calls RecogniseWhileHeld for an unclaimed touch that is still down, and the aging
 * loop calls TouchEnded for one that is gone. Clicks and flings are judged at the end, while
 * holds, moves and drags are judged during the touch. A fling made while another touch is down
 * waits in a routine and reaches OnFrame through deferredFling.
 */
namespace Varkhold.Game.Foundation;

public sealed partial class TouchTracker
{
    /// <summary>
    /// True while a fling waits out its delay. The end of another unfiltered touch clears it, which
    /// drops the waiting fling.
    /// </summary>
    static bool potencionalFling;

    TrackedTouch? deferredFling;

    internal static void NewAlternativeFlingOccurance(TrackedTouch touch, Vector2 flingStartPos, Vector2 flingEndPos)
    {
        // A touch can flick at its start and again at its release. Released after 0.6 seconds it
        // counts once; after 1.4 seconds the second flick counts too.
        if (touch == lastAlternativeFlingTrackedTouch && touch.Duration <= SingleFlingSeconds) return;
        (alternativeFlingJustOccured, lastAlternativeFlingTrackedTouch) = (true, touch);
        (lastAlternativeFlingStartPos, lastAlternativeFlingEndPos) = (flingStartPos, flingEndPos);
        lastAlternativeFlingDirection = flingEndPos - flingStartPos;
        lastAlternativeFlingRealtimeSinceStartup = Time.Real;
    }

    /// <summary>
    /// A finger that rests starts a drag just after 0.25 seconds and a hold at 0.35. One that
    /// strays at 0.1 seconds starts a move and can no longer become a hold. Clearing potentialClick
    /// limits a touch to one move or drag start.
    /// </summary>
    static void RecogniseWhileHeld(TrackedTouch touch)
    {
        var strayed = touch.SquaredTravel > maxTouchMoveRadiusToEvaluateAsClick_sq;
        if (touch.potentialHold && touch.Duration >= minTouchTimeToEvaluateAsHold)
        {
            (touch.potentialHold, touch.hold, touch.drag) = (false, true, true);
            (holdJustOccured, lastHoldTrackedTouch) = (true, touch);
        }
        if (strayed) touch.potentialHold = false;

        if (!touch.potentialClick || (!strayed && touch.Duration <= maxTouchTimeToEvaluateAsClick)) return;
        (touch.potentialClick, touch.drag, touch.move) = (false, true, strayed);
        if (strayed) (moveJustStarted, lastMoveTrackedTouch) = (true, touch);
        else (dragJustStarted, lastDragTrackedTouch) = (true, touch);
    }

    static void RaiseFling(TrackedTouch touch)
    {
        (flingJustOccured, lastFlingTrackedTouch) = (true, touch);
        (lastFlingStartPos, lastFlingEndPos) = (touch.startPosition, touch.endPosition);
        lastFlingDirection = (lastFlingEndPos - lastFlingStartPos).Normalized;
    }

    IEnumerator<Wait> EvaluateFlingAfterDelay(TrackedTouch touch)
    {
        potencionalFling = true;
        yield return Wait.Seconds(delayToEvaluateAsFling);
        // Routines resume after the frame callbacks, so a flag raised now would be lowered before any reader saw it.
        if (potencionalFling) deferredFling = touch;
    }

    /// <summary>
    /// Expects the touch to be off trackedTouches already, since the pinch test and the fling delay
    /// both count what is left.
    /// </summary>
    void TouchEnded(TrackedTouch touch)
    {
        if (IsFiltered(touch)) return;
        (endedTouchJustOccured, lastEndedTrackedTouch, potencionalFling) = (true, touch, false);
        (touch.endPosition, touch.endTime) = (touch.position, Time.Real);

        // Asked before the click test because it must hear of this end whatever the touch turns
        // out to be. A completed pinch suppresses the flings below, but not a click.
        var pinched = MultiTouchGestureRecognizer.TouchEnded();
        if (touch.Duration <= maxTouchTimeToEvaluateAsClick && touch.SquaredTravel <= maxTouchMoveRadiusToEvaluateAsClick_sq) Click(touch);
        if (pinched) return;

        if (touch.EndFlingOrigin is { } origin && Vector2.DistanceSquared(origin, touch.position) >= minTouchMoveRadiusToEvaluateAsFling_sq)
            NewAlternativeFlingOccurance(touch, origin, touch.position);

        if (touch.Duration > maxTouchTimeToEvaluateAsFling || touch.SquaredTravel < minTouchMoveRadiusToEvaluateAsFling_sq) return;
        if (trackedTouches.Count > 0) StartRoutine(EvaluateFlingAfterDelay(touch));
        else RaiseFling(touch);
    }

    void Click(TrackedTouch touch)
    {
        // Measured from the last click's release to this touch's press: released at 10.0 and
        // pressed at 10.2 is a double click, pressed at 10.3 is not. The ordinary click flag is
        // raised as well, unless a reservation swallows it.
        if (touch.startTime - lastTimeClickOccured <= maxTimeBetweenClicksToEvaluateAsMulticlick)
            (doubleclickJustOccured, lastDoubleclickPosition, lastDoubleclickTrackedTouch) = (true, touch.position, touch);

        // A predicate that returns false stays reserved for a later click. A swallowed click
        // leaves lastTimeClickOccured alone, so it cannot be the first half of a double click.
        if (nextClickReservation?.Invoke(touch) == true)
        {
            nextClickReservation = null;
            return;
        }
        (clickJustOccured, lastClickPosition, lastClickTrackedTouch) = (true, touch.position, touch);
        (touch.click, lastTimeClickOccured) = (true, Time.Real);
    }
}
