namespace Varkhold.Game.Foundation;

/// <summary>A finger or a held mouse button, from its press to its release. Positions are pixels and times are real seconds.</summary>
[Shared]
public sealed class TrackedTouch
{
    public const int FINGERID_LMB = -1, FINGERID_RMB = -2, FINGERID_MMB = -3;
    public const float maxTouchTimeToEvaluateAsStartFling = 0.18f;

    const float StartFlingRest = 0.5f;

    /// <summary>A touch that is seen outlives the aging of that frame, and no more.</summary>
    const int FramesOfLife = 2;

    readonly Queue<(float Time, Vector2 Position)> posOverTimeForEndFling = new(), posOverTimeForStartFling = new();
    float lastTimeStartFlingOccured = -10;
    bool startFlingPossible = true;
    int dirty = FramesOfLife;

    internal TrackedTouch(Vector2 at, int fingerId)
    {
        this.fingerId = fingerId;
        startPosition = prevPosition = position = at;
    }

    public int fingerId { get; }

    public TouchPhase phase { get; private set; }

    public TrackedTouchUse use { get; private set; }

    public EngineObject? usingObject { get; private set; }

    public Vector2 startPosition { get; }

    public Vector2 prevPosition { get; private set; }

    public Vector2 position { get; private set; }

    public Vector2 endPosition { get; internal set; }

    public float startTime { get; } = Time.Real;

    public float endTime { get; internal set; }

    public bool fresh { get; private set; } = true;

    public bool potentialClick { get; internal set; } = true;

    public bool potentialHold { get; internal set; } = true;

    public bool click { get; internal set; }

    public bool hold { get; internal set; }

    public bool move { get; internal set; }

    public bool drag { get; internal set; }

    internal float Duration => Time.Real - startTime;

    internal float SquaredTravel => Vector2.DistanceSquared(startPosition, position);

    /// <summary>Where the touch was as long ago as a fling at its end may last.</summary>
    internal Vector2? EndFlingOrigin => posOverTimeForEndFling.TryPeek(out var oldest) ? oldest.Position : null;

    /// <summary>Claims the touch, or with <see cref="TrackedTouchUse.Unused"/> gives it up. Claim only an unused one.</summary>
    public void UseAs(TrackedTouchUse use, EngineObject? usingObject) => (this.use, this.usingObject) = (use, usingObject);

    public bool IsStillActive() => phase is not (TouchPhase.Ended or TouchPhase.Cancelled);

    public bool IsMouse() => fingerId is FINGERID_LMB or FINGERID_RMB or FINGERID_MMB;

    /// <summary>Keeps the touch alive through this frame.</summary>
    public void Active() => dirty = FramesOfLife;

    /// <summary>True when the touch has just ended.</summary>
    internal bool Age()
    {
        if (fresh) fresh = false;
        else if (phase == TouchPhase.Began) phase = TouchPhase.Moved;
        if (--dirty > 0) return false;
        phase = TouchPhase.Ended;
        return true;
    }

    internal void SetTouchPosition(Vector2 newPosition)
    {
        var now = Time.Real;
        (prevPosition, position) = (position, newPosition);
        posOverTimeForEndFling.Enqueue((now, position));
        posOverTimeForStartFling.Enqueue((now, position));

        var origin = posOverTimeForStartFling.Peek().Position;
        if (startFlingPossible && Vector2.DistanceSquared(origin, position) >= TouchTracker.minTouchMoveRadiusToEvaluateAsStartFling_sq)
        {
            TouchTracker.NewAlternativeFlingOccurance(this, origin, position);
            posOverTimeForEndFling.Clear();
            posOverTimeForStartFling.Clear();
            lastTimeStartFlingOccured = now;
        }

        while (posOverTimeForEndFling.TryPeek(out var oldest) && now - oldest.Time > TouchTracker.maxTouchTimeToEvaluateAsEndFling)
            posOverTimeForEndFling.Dequeue();

        while (posOverTimeForStartFling.TryPeek(out var oldest) &&
            (now - oldest.Time > maxTouchTimeToEvaluateAsStartFling || oldest.Time - lastTimeStartFlingOccured <= StartFlingRest))
        {
            startFlingPossible = false;
            posOverTimeForStartFling.Dequeue();
        }
    }
}
