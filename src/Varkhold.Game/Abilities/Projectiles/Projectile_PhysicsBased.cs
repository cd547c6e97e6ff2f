/*
 * Gives the body one launch velocity and a random spin on the first frame, and leaves the rest of
 * the flight to the physics engine.
 */
namespace Varkhold.Game.Abilities;

/// <summary>Is thrown, and then tumbles as a ballistic body.</summary>
public sealed class Projectile_PhysicsBased : Projectile
{
    const float FarthestThrow = 6, FastestSpin = 50;
    const float ShortThrowLift = 0.25f, ShortThrowSpeed = 0.2f, LongThrowSpeed = 1.425f;

    public float verticalSpeed;
    public bool scaleSpeedToDistance;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var launch = new Vector3(0, verticalSpeed, speed);
        if (scaleSpeedToDistance)
        {
            // With speed 4, lifeTime 2 and a target 4 away, reach is 0.5, so verticalSpeed is
            // scaled by 0.625 and speed by 0.8125.
            var reach = Maths.Ratio(Math.Min(Vector3.Distance(Transform.Position, targetPos), FarthestThrow), speed * lifeTime);
            launch *= Vector3.LerpClamped(
                new Vector3(0, ShortThrowLift, ShortThrowSpeed), new Vector3(0, 1, LongThrowSpeed), reach);
        }
        rigidbody.Velocity = Transform.Rotation * launch;
        rigidbody.AngularVelocity = new Vector3(DrawSpin(), DrawSpin(), DrawSpin());
    }

    /// <summary>
    /// Left empty because the base step would move the body straight ahead, against its thrown
    /// velocity.
    /// </summary>
    protected override void OnPhysicsStep() { }

    static float DrawSpin() => Rng.Range(-FastestSpin, FastestSpin);
}
