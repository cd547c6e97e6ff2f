/*
 * Moves its object by working out a position from the elapsed time. ExecuteFunc draws the landing
 * offset, finds both ends through Locate, draws the flight and puts the object at its start.
 * OnFrame then advances the time, lets the landing point follow its unit and moves the object,
 * until the drawn duration is over and the arrival effects run. DrawFlight must come before Fly,
 * which reads the values it draws.
 */
using Varkhold.Engine.Particles;

namespace Varkhold.Game.Abilities;

/// <summary>
/// A missile without physics: it flies an arc for a set time, touches nothing, and runs its effects where it lands.
/// </summary>
public sealed class SpecialEffect_PseudoProjectile : SpanningEffect
{
    /// <summary>Over the flight, from 0 to 1: the share of the way, and the share of the altitude.</summary>
    public Curve flight_distAnim = Curve.Linear, flight_yAnim = Curve.Constant(0);

    /// <summary>From X to Y. One draw picks both, so a higher flight is a longer one.</summary>
    public Vector2 flight_duration = new(1), flight_altitude = new(2);
    /// <summary>
    /// The tilt is drawn to either side: 30 gives a value from -30 to 30.
    /// </summary>
    public float flight_randomFlightPlaneTiltAngle;
    public bool manipulateProjectilesForwardDirection;
    public TrailRenderer? trailRenderer;
    public EffectEnd flyFrom = EffectEnd.AnotherUnit, flyTo = EffectEnd.AssociatedUnit;
    public float from_YOffset = 0.5f, to_YOffset = 0.5f;
    public Vector2 to_randomHorizontalOffsetRadius_minMax;
    public List<SpecialEffectDetails> specialEffectsOnArrival = [];

    Unit? targetUnit;
    Vector3 targetPosition, startPosition, targetOffset;
    float flight_duration_, flight_altitude_, flight_randomFlightPlaneTiltAngle_, flightTime;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        // Drawn before the base run, which is given the shifted place. Radius 2 at angle 0 gives
        // the offset (0, to_YOffset, 2).
        var angle = Rng.Range(0, MathF.Tau);
        var radius = Rng.Range(to_randomHorizontalOffsetRadius_minMax.X, to_randomHorizontalOffsetRadius_minMax.Y);
        targetOffset = new Vector3(radius * MyMath.Sin(angle), to_YOffset, radius * MyMath.Cos(angle));
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos + targetOffset)) return false;
        // Takes the unshifted place, because Locate adds the offset itself and would otherwise
        // count it twice.
        if (Locate(flyFrom, Vector3.Up * from_YOffset, targetPos, out _) is not { } start ||
            Locate(flyTo, targetOffset, targetPos, out targetUnit) is not { } end) return Abandon();
        (startPosition, targetPosition) = (start, end);
        DrawFlight();
        Stay();
        Fly();
        // Cleared only after Fly has moved the object to its start, so no streak is left from
        // where it stood before.
        if (trailRenderer != null) trailRenderer.Clear();
        return true;
    }

    protected override void OnFrame()
    {
        flightTime += Time.Delta;
        Track(targetUnit, targetOffset, ref targetPosition);
        Fly();
        if (flightTime < flight_duration_) return;
        foreach (var effect in specialEffectsOnArrival) RunNested(effect, associatedUnit, anotherUnit, targetPosition);
        Despawn();
    }

    void DrawFlight()
    {
        // With durations 1 to 3 and altitudes 2 to 6, a draw of 0.5 gives duration 2 and altitude
        // 4.
        var draw = Rng.Value;
        flightTime = 0;
        flight_altitude_ = float.Lerp(flight_altitude.X, flight_altitude.Y, draw);
        flight_duration_ = float.Lerp(flight_duration.X, flight_duration.Y, draw);
        flight_randomFlightPlaneTiltAngle_ = Rng.Range(-flight_randomFlightPlaneTiltAngle, flight_randomFlightPlaneTiltAngle);
    }

    void Fly()
    {
        var direction = (targetPosition - startPosition).Normalized;
        // Turns the height axis about the line of flight, so a tilted arc bends sideways.
        var up = Quaternion.AngleAxis(flight_randomFlightPlaneTiltAngle_, direction) * Vector3.Up;
        Transform.Position = PointAt(flightTime, up);
        // Looks at the point one frame ahead; with no time step both points would be the same and
        // give no direction.
        if (manipulateProjectilesForwardDirection && Time.Delta > 0) Transform.LookAt(PointAt(flightTime + Time.Delta, up), up);
    }

    Vector3 PointAt(float time, Vector3 up)
    {
        // Time 0.5 of duration 2 gives phase 0.25. A duration of 0 counts as a finished flight,
        // which also avoids dividing by zero.
        var phase = flight_duration_ > 0 ? time / flight_duration_ : 1;
        return Vector3.LerpClamped(startPosition, targetPosition, flight_distAnim.Evaluate(phase)) +
            up * flight_yAnim.Evaluate(phase) * flight_altitude_;
    }
}
