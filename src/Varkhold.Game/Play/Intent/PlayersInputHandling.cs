/*
 * Holds what the player currently wants and hands it out on request. GetCurrentIntent updates it
 * once a frame: it drops what is gone, looks for a dash, takes over a new touch and then points at
 * whatever lies under the finger. PullLastIntent only reads the result, so others may call it at
 * any time. Init must come first, since player and combat go through the brain. The state, the
 * locks and the target position belong to one touch and are cleared together by Reset; a pending
 * dash is kept apart from them.
 */
namespace Varkhold.Game.Play;

/// <summary>Turns the touch that steers the hero into one intent: a dash, a unit, an object or a point of the floor.</summary>
public sealed partial class PlayersInputHandling : Component
{
    /// <summary>
    /// Far enough in the past that the switch prevention does not apply.
    /// </summary>
    const float NeverLocked = -10;
    const float SwitchPreventionSeconds = 1;
    const float SwipeDashLength = 25;

    /// <summary>Real seconds after a swipe in which its finger does not steer.</summary>
    const float SwipePause = 0.2f;

    UnitBrain_Player brain = null!;
    State currentState;
    /// <summary>
    /// A dash waits here until DashRegistered is called or a new touch begins.
    /// </summary>
    Vector3? currentDashScaledDirection, currentTargetPos;
    Unit? lockedTarget_unit;
    InteractiveObject? lockedTarget_interactiveObject;
    float lastTimeTargetLocked = NeverLocked;

    /// <summary>
    /// None means no steering, Pathing that the finger leads the hero, and TargetLocked that a unit
    /// or an object has been chosen.
    /// </summary>
    enum State { None, Pathing, TargetLocked }

    [NotCopied]
    public TrackedTouch? currentTouch { get; private set; }

    public bool hasLockedTarget => lockedTargetGO != null;

    Unit player => brain.associatedUnit;

    UnitCombat combat => brain.combat;

    SceneObject? lockedTargetGO => lockedTarget_unit != null ? lockedTarget_unit.SceneObject
        : lockedTarget_interactiveObject != null ? lockedTarget_interactiveObject.SceneObject : null;

    public void Init(UnitBrain_Player heroBrain) => brain = heroBrain;

    /// <summary>Digests this frame's touches, so it is called once a frame. True when steering has just begun.</summary>
    public bool GetCurrentIntent(
        out Vector3? dashDirectionOut, out Vector3? targetPosOut, out Unit? targetUnitOut,
        out InteractiveObject? targetInteractiveObjectOut)
    {
        // Must be read before UpdateIntent changes the state, or the start of steering would go
        // unnoticed.
        var (wasIdle, mainCamera) = (currentState == State.None, Camera.Main);
        if (mainCamera != null) UpdateIntent(mainCamera);
        PullLastIntent(out dashDirectionOut, out targetPosOut, out targetUnitOut, out targetInteractiveObjectOut);
        return wasIdle && currentState != State.None;
    }

    public void PullLastIntent(
        out Vector3? dashDirectionOut, out Vector3? targetPosOut, out Unit? targetUnitOut,
        out InteractiveObject? targetInteractiveObjectOut)
    {
        (dashDirectionOut, targetPosOut, targetUnitOut, targetInteractiveObjectOut) = (null, null, null, null);
        // Gives at most one intent: a dash hides a locked target, and a locked target hides the
        // floor position.
        if (currentDashScaledDirection != null) dashDirectionOut = currentDashScaledDirection;
        else if (lockedTarget_unit != null) targetUnitOut = lockedTarget_unit;
        else if (lockedTarget_interactiveObject != null) targetInteractiveObjectOut = lockedTarget_interactiveObject;
        else targetPosOut = currentTargetPos;
    }

    public void DashRegistered() => currentDashScaledDirection = null;

    public void AutomaticallyRetargeted(Unit? newTargetUnit)
    {
        // Null leaves the present lock alone. A real unit replaces it at once, without the waiting
        // time.
        if (newTargetUnit != null) LockTarget(newTargetUnit, null, true);
    }

    public void UnlockTarget() =>
        (lockedTarget_unit, lockedTarget_interactiveObject, lastTimeTargetLocked) = (null, null, NeverLocked);

    public void LockTarget(Unit? newTarget_unit, InteractiveObject? newTarget_interactiveObject,
        bool circumventTargetSwitchPrevention)
    {
        if (newTarget_unit == null && newTarget_interactiveObject == null)
        {
            UnlockTarget();
            return;
        }
        // Within a second of locking, nothing is changed: after a lock at 10.0 a call at 10.6 is
        // ignored and one at 11.0 is taken. The same target is held back too, and when it is taken
        // again its time restarts.
        if (!circumventTargetSwitchPrevention && hasLockedTarget && Time.Now - lastTimeTargetLocked < SwitchPreventionSeconds)
            return;
        (lockedTarget_unit, lockedTarget_interactiveObject) =
            (newTarget_unit, newTarget_unit != null ? null : newTarget_interactiveObject);
        (currentState, lastTimeTargetLocked) = (State.TargetLocked, Time.Now);
    }

    void UpdateIntent(Camera camera)
    {
        // Comes first, so that the steps below do not work with an ended touch or a vanished
        // target.
        DropWhatIsGone();
        // A dash ends the update for this frame, and leaves touch and lock as they are.
        if (brain.CanDash() && AskedDash(camera) is { } dash)
        {
            currentDashScaledDirection = dash;
            return;
        }
        if (TouchTracker.newTouchJustOccured) TakeNewTouch();
        // Reset keeps the touch, so PointAt takes up steering again with the same finger once the
        // pause or the forced movement is over.
        if (IsPausedBySwipe() || IsAlive(brain.movement.GetCurrentForcedMovementActor())) Reset();
        else if (currentTouch != null) PointAt(currentTouch.position, camera);
    }

    void DropWhatIsGone()
    {
        var isUsable = lockedTarget_interactiveObject != null && lockedTarget_interactiveObject.availableForInteraction;
        // A target may vanish while the finger is still down; the touch then goes on steering as
        // Pathing.
        if (currentState == State.TargetLocked && lockedTarget_unit == null && !isUsable)
        {
            UnlockTarget();
            currentState = State.Pathing;
        }
        // Comparing with false skips the case of no touch, where the left side is null.
        if (currentTouch?.IsStillActive() == false) currentTouch = null;
        if (currentState != State.None && currentTouch == null) Reset();
    }

    void Reset()
    {
        UnlockTarget();
        (currentState, currentTargetPos) = (State.None, null);
    }

    Vector3? AskedDash(Camera camera)
    {
        if (TouchTracker.alternativeFlingJustOccured)
        {
            var start = World.ScreenToIngameCoords(TouchTracker.lastAlternativeFlingStartPos, camera, 0);
            var end = World.ScreenToIngameCoords(TouchTracker.lastAlternativeFlingEndPos, camera, 0);
            // Only the swipe's direction counts, as the length is always SwipeDashLength. The dash
            // by key below keeps the real distance from hero to pointer.
            return (end - start).Flat.Normalized * SwipeDashLength;
        }
        if (!Input.WentDown(Key.Space)) return null;
        var position = Transform.Position;
        return (World.ScreenToIngameCoords(Input.MousePosition, camera, position.Y) - position).Flat;
    }

    void TakeNewTouch()
    {
        // Happens even if the touch is not taken below, so a new touch anywhere cancels a waiting
        // dash.
        currentDashScaledDirection = null;
        if (TouchTracker.lastStartedTrackedTouch is not { use: TrackedTouchUse.Unused } touch || !touch.IsStillActive()) return;
        // The old finger is released before the new one is claimed for movement.
        currentTouch?.UseAs(TrackedTouchUse.Unused, null);
        touch.UseAs(TrackedTouchUse.PlayerMovement, this);
        currentTouch = touch;
        touchJustTaken = true;
        // Without this, a target locked a moment ago could hold off what the new finger points at.
        UnlockTarget();
        currentState = State.Pathing;
    }

    /// <summary>
    /// Only the finger that made the swipe is paused; another one may steer at once.
    /// </summary>
    bool IsPausedBySwipe() => currentTouch != null && currentTouch == TouchTracker.lastAlternativeFlingTrackedTouch &&
        Time.Real - TouchTracker.lastAlternativeFlingRealtimeSinceStartup < SwipePause;

    void PointAt(Vector2 screenPos, Camera camera)
    {
        // Needed after Reset, which sets None while the finger stays down.
        if (currentState == State.None) currentState = State.Pathing;
        GetPlayersTarget(out var position, out var unit, out var interactiveObject, screenPos, camera);
        // Cleared on the first pass, whatever is found, so the cues for unreachable places come at
        // most once a touch.
        var fresh = touchJustTaken;
        touchJustTaken = false;
        if (unit != null || interactiveObject != null)
        {
            // Must precede the cues, which are given only if the clicked target is the one now
            // locked.
            LockTarget(unit, interactiveObject, false);
            if (fresh && unit != null) TellIfOutOfReach(unit);
            else if (fresh) TellIfOutOfReach(interactiveObject);
            return;
        }
        var locked = lockedTargetGO;
        var fingerPoint = World.ScreenToIngameCoords(screenPos, camera, World.tilesHalfHeight);
        // With nothing under the finger the lock survives small slips, and ends only when the
        // finger is further from the target, measured flat, than its kind allows.
        if (locked != null && (locked.Transform.Position - fingerPoint).Flat.Length() > UnlockDistance()) UnlockTarget();
        // Stored even while a lock remains, though PullLastIntent gives it out only after the lock
        // has ended.
        currentTargetPos = position;
        if (fresh) TellIfOutOfReach(position, screenPos, camera);
    }

    float UnlockDistance()
    {
        var settings = Global.playersInputSettings;
        // The caller asks only while something is locked, so no unit means an object.
        if (lockedTarget_unit == null) return settings.unlockTargetDist_interactiveObject;
        // At 0 any sideways distance unlocks, in keeping with the exact hit that picked the unit.
        if (lockedTarget_unit.selection_requiresPreciseInputHit) return 0;
        return lockedTarget_unit.IsDestructibleObject()
            ? settings.unlockTargetDist_destructableObject
            : settings.unlockTargetDist_unit;
    }
}
