/*
 * Finds both ends once through Locate, keeps their units and positions, and on later frames
 * stretches the beam between the updated ends. If either end cannot be found, the effect despawns
 * and the run fails.
 */
namespace Varkhold.Game.Abilities;

/// <summary>A harmless beam whose ends stay on their units.</summary>
public sealed class SpecialEffect_Bolt : SpanningEffect
{
    public EffectEnd origin = EffectEnd.AnotherUnit, target = EffectEnd.AssociatedUnit;
    public float origin_YOffset = 0.5f, target_YOffset = 0.5f;

    /// <summary>
    /// Null for an end that is a bare place; such an end keeps its stored position.
    /// </summary>
    Unit? originUnit, targetUnit;
    Vector3 originPosition, targetPosition;

    protected override bool ExecuteFunc(Unit? associatedUnit, Unit? anotherUnit, Vector3? targetPos)
    {
        if (!base.ExecuteFunc(associatedUnit, anotherUnit, targetPos)) return false;
        if (Locate(origin, Vector3.Up * origin_YOffset, targetPos, out originUnit) is not { } start ||
            Locate(target, Vector3.Up * target_YOffset, targetPos, out targetUnit) is not { } end) return Abandon();
        (originPosition, targetPosition) = (start, end);
        // Draws at once, so the beam spans its ends before the next frame comes.
        OnFrame();
        return true;
    }

    protected override void OnFrame()
    {
        Track(originUnit, Vector3.Up * origin_YOffset, ref originPosition);
        Track(targetUnit, Vector3.Up * target_YOffset, ref targetPosition);
        RequireComponent<CameraFacingStretchedBetweenTwoPoints>().SetStartEnd(originPosition, targetPosition);
    }
}
