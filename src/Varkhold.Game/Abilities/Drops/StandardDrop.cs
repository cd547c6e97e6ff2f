namespace Varkhold.Game.Abilities;

/// <summary>A pickup that hops to a spot nearby, rests there, and flies into the hero who touches it.</summary>
public abstract class StandardDrop : Droppable, ITriggerListener
{
    public float dropYPosOffset = 0.25f, randomHorizontalOffsetRadius = 0.25f;
    public float collectDist = 0.35f, targetCollectYOffset = 0.5f;

    /// <summary>Over the hop or the flight, from 0 to 1: the share of the way.</summary>
    public Curve droppingAnimCurve_ToDropPos = Curve.Linear, collectingAnimCurve_ToPlayersPos = Curve.Linear;

    /// <summary>Over the hop or the flight: the added height, which a factor drawn from X to Y multiplies.</summary>
    public Curve droppingAnimCurve_AdditionalYOffset = Curve.Constant(0);
    public Curve collectingAnimCurve_AdditionalYOffset = Curve.Constant(0);
    public Vector2 droppingYOffsetMultiplier = new(0.35f, 1.75f), collectingYOffsetMultiplier = new(0.75f, 1.75f);
    public float droppingDuration = 0.5f, collectingDuration = 0.5f;
    public string dropSound = "", collectSound = "";

    RigidBody rigidbody = null!;
    Player? player;
    float droppingPhase, collectingPhase;
    Vector3 origPos, dropPos;
    float randomDroppingYOffsetMultiplier, randomCollectingYOffsetMultiplier;

    public override void DoDrop(Vector3 fromPos)
    {
        var spot = Rng.InsideCircle * randomHorizontalOffsetRadius;
        var start = fromPos + Vector3.Up * dropYPosOffset;
        var drop = Instantiate(this, start, Quaternion.Euler(0, Rng.Range(0, 360), 0));
        (drop.origPos, drop.dropPos) = (start, start + spot.AtHeight(0));
        AudioManager.PlayAt(dropSound, start);
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (player != null || !other.SceneObject.TryGetComponent(out player)) return;
        (collectingPhase, Enabled) = (0, true);
    }

    protected abstract void OnCollected(Player p);

    protected override void OnCreate()
    {
        rigidbody = RequireComponent<RigidBody>();
        randomDroppingYOffsetMultiplier = Rng.Range(droppingYOffsetMultiplier.X, droppingYOffsetMultiplier.Y);
        randomCollectingYOffsetMultiplier = Rng.Range(collectingYOffsetMultiplier.X, collectingYOffsetMultiplier.Y);
    }

    protected override void OnPhysicsStep()
    {
        // A slow frame has several steps, and a collected drop lasts until its end.
        if (SceneObject.IsDoomed) return;
        var position = droppingPhase < 1 ? Hop() : dropPos;
        if (player != null)
        {
            FlyTo(player, position);
            return;
        }
        rigidbody.MoveTo(position);
        Enabled = droppingPhase < 1;
    }

    static float Advance(ref float phase, float duration) => phase = Math.Min(phase + Time.PhysicsStep / duration, 1);

    Vector3 Hop()
    {
        var phase = Advance(ref droppingPhase, droppingDuration);
        return Vector3.LerpClamped(origPos, dropPos, droppingAnimCurve_ToDropPos.Evaluate(phase)) +
            Vector3.Up * droppingAnimCurve_AdditionalYOffset.Evaluate(phase) * randomDroppingYOffsetMultiplier;
    }

    /// <summary>Blends from the path of the hop into a path from the resting spot to the moving hero.</summary>
    void FlyTo(Player collector, Vector3 onHop)
    {
        var phase = Advance(ref collectingPhase, collectingDuration);
        var goal = collector.Transform.Position + Vector3.Up * targetCollectYOffset;
        var onFlight = Vector3.LerpClamped(dropPos, goal, collectingAnimCurve_ToPlayersPos.Evaluate(phase)) +
            Vector3.Up * collectingAnimCurve_AdditionalYOffset.Evaluate(phase) * randomCollectingYOffsetMultiplier;
        rigidbody.MoveTo(Vector3.Lerp(onHop, onFlight, phase));
        if (Vector3.DistanceSquared(rigidbody.Position, goal) > collectDist * collectDist) return;
        OnCollected(collector);
        AudioManager.PlayAt(collectSound, Transform.Position);
        Destroy(SceneObject);
    }
}
