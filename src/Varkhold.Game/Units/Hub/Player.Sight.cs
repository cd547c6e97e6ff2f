/*
 * Decides whether the hero can reach a point with an ability or a shot, and keeps scenery from
 * covering it. The ability test sweeps a thin sphere towards the target, while shooting goes
 * straight to CanShoot. The hiding routine, started by Init, gathers colliders into a shared
 * buffer and asks each one's component to hide.
 */
namespace Varkhold.Game.Units;

public sealed partial class Player
{
    const float CastHeight = 0.7f, CastRadius = 0.1f;
    const float ObstructionInterval = 0.25f;
    /// <summary>
    /// Sizes the buffer, so one check handles no more than 20 colliders.
    /// </summary>
    const int MaxObstructions = 20;

    /// <summary>The box, beside the hero's position, in which scenery counts as hiding it from the camera.</summary>
    public Vector3 isObstructedBoxSize = Vector3.One, isObstructedOffset;
    public float obstructionRevealDelay = 3;

    readonly Collider[] nonAllocHitObjects = new Collider[MaxObstructions];

    /// <summary>
    /// Too low a target is refused without a sweep. The start is raised by CastHeight but the
    /// direction comes from the unraised points, so the sweep runs parallel to the line between
    /// them.
    /// </summary>
    public static bool HasUnobstructedLineOfSightToTarget_AbilitiesTest(Vector3 position, Vector3 targetPos) =>
        targetPos.Y >= LowestVisibleHeight &&
            IsClear(position + Vector3.Up * CastHeight, targetPos - position, CastRadius, SweepShortfall);

    public bool HasUnobstructedLineOfSightToTarget_AbilitiesTest(Vector3 targetPos) =>
        HasUnobstructedLineOfSightToTarget_AbilitiesTest(Transform.Position, targetPos);

    /// <summary>Never from the cache: the player would feel the delay.</summary>
    public override bool HasUnobstructedLineOfShootingToTarget(
        Vector3 position, Vector3 offset, Unit? target, Vector3 targetPos, float sphereCastRadius) =>
        CanShoot(position, offset, target, targetPos, sphereCastRadius);

    IEnumerator<Wait> HideObjectsObstructingPlayer()
    {
        while (true)
        {
            var box = Bounds.FromCenter(Transform.Position + isObstructedOffset, isObstructedBoxSize);
            var count = Physics.OverlapBox(
                box, nonAllocHitObjects, Global.layer_potentiallyPlayerObstructingVisual, Triggers.Ignore);
            // Entries from count onward are left over from earlier checks and must not be read.
            for (var i = 0; i < count; i++) Hide(nonAllocHitObjects[i].SceneObject);
            yield return Wait.Seconds(ObstructionInterval);
        }
    }

    void Hide(SceneObject obstruction)
    {
        // An object without the component is reported again at each check, for as long as it stays
        // in the box.
        if (obstruction.TryGetComponent<HideWhenObstructingPlayer>(out var hider)) hider.Hide(obstructionRevealDelay, Transform);
        else Log.Error("This should not be in the potentiallyPlayerObstructingVisual layer, since it has collider but no " +
            $"HideWhenObstructingPlayer component! ({obstruction.Name})");
    }
}
