namespace Varkhold.Engine.Widgets;

public sealed partial class ScrollView
{
    const float SpringStrength = 13, WheelStrength = 18;

    /// <summary>The share of the pointer's movement that the content follows past its end.</summary>
    const float Give = 0.4f;

    // The rates at which speed is picked up from the hand, lost in flight, and lost against a spring.
    const float Grip = 25, Friction = 3.5f, Braking = 30;

    // In canvas units a second.
    const float RestingSpeed = 15, FlyingSpeed = 200;

    Vector2 velocity, draggedThisFrame;
    (Vector2 Target, float Strength)? spring;
    bool isDragged;
    bool restsAtStart = true;
    Vector2 laidOutSize;

    public bool IsMoving => isDragged || spring != null || velocity != Vector2.Zero;

    /// <summary>Eases <see cref="Position"/> to the target, also one outside the bounds. A greater strength is faster.</summary>
    public void SpringTo(Vector2 target, float strength = SpringStrength)
    {
        restsAtStart = false;
        spring = target != Position ? (target, strength) : null;
    }

    public void OnWheel(Vector2 notches)
    {
        if (!IsRunning || isDragged || !Overflows) return;
        // Most mice have one wheel, which then serves a view that only moves sideways.
        var turn = CanMoveVertically ? notches : new Vector2(notches.X - notches.Y, 0);
        velocity = Vector2.Zero;
        SpringTo(Clamp((spring?.Target ?? Position) - turn * Axes * WheelStep), WheelStrength);
    }

    /// <summary>Stops the momentum, and tells whether the content was flying.</summary>
    internal bool Catch()
    {
        var speed = velocity.Length();
        velocity = Vector2.Zero;
        if (speed > 0 && !IsMoving) Stopped?.Invoke();
        return speed > FlyingSpeed;
    }

    internal bool TryBeginDrag()
    {
        if (!IsRunning || isDragged) return false;
        Halt();
        return isDragged = true;
    }

    internal void DragBy(Vector2 delta)
    {
        if (!isDragged) return;
        var outside = Position - Clamp(Position);
        delta *= Axes * new Vector2(outside.X != 0 ? Give : 1, outside.Y != 0 ? Give : 1);
        draggedThisFrame += delta;
        Place(Position + delta);
    }

    internal void EndDrag()
    {
        if (!isDragged) return;
        isDragged = false;
        if (velocity.Length() < FlyingSpeed) velocity = Vector2.Zero;
        if (KeepsWithinBounds) RestrictWithinBounds();
        DragFinished?.Invoke();
        if (!IsMoving) Stopped?.Invoke();
    }

    protected override void OnLateFrame()
    {
        if (isDragged) FollowHand();
        else if (IsMoving) Coast();
        else if (KeepsWithinBounds && !restsAtStart) RestrictWithinBounds();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (isDragged, velocity) = (false, Vector2.Zero);
    }

    void FollowHand()
    {
        if (Time.RealDelta > 0) velocity = Vector2.Lerp(velocity, draggedThisFrame / Time.RealDelta, Glide.Share(Grip));
        draggedThisFrame = Vector2.Zero;
    }

    void Coast()
    {
        var hasMomentum = velocity != Vector2.Zero;
        Place(Position + velocity * Time.RealDelta);
        velocity *= 1 - Glide.Share(spring != null ? Braking : Friction);
        if (velocity.Length() < RestingSpeed) velocity = Vector2.Zero;

        if (spring is var (target, strength))
        {
            Place(Glide.Approach(new Vector3(Position, 0), new Vector3(target, 0), strength).XY);
            if (Position == target) spring = null;
        }
        if (hasMomentum && KeepsWithinBounds) RestrictWithinBounds();
        if (hasMomentum) MomentumMoved?.Invoke();
        if (!IsMoving) Stopped?.Invoke();
    }

    void Halt() => (velocity, draggedThisFrame, spring, restsAtStart) = (Vector2.Zero, Vector2.Zero, null, false);
}
