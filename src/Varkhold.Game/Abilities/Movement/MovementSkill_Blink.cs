namespace Varkhold.Game.Abilities;

/// <summary>Puts the hero at once on the node nearest to the aim that it could also have walked to.</summary>
public sealed class MovementSkill_Blink : MovementSkill
{
    /// <summary>The shares of the aimed distance that are tried until one lands within range.</summary>
    static readonly float[] Tries = [1, 0.75f, 0.5f];

    public override bool AllowsMovement() => false;

    protected override void StartMove(Vector3 direction)
    {
        var start = associatedUnit.Transform.Position;
        base.StartMove(direction);
        var blinkEndPos = GetBlinkEndPos(start);
        var displacement = (blinkEndPos - start).Flat;

        // A blink that found no farther node turns the hero to where it was aimed, and not to the world's forward or aside.
        var blinkEndRot = Quaternion.LookRotation(displacement.Length() < Pathfinding.NodeSize ? dashDir : displacement);
        associatedUnit.Transform.SetPose(blinkEndPos, blinkEndRot);
        if (associatedUnit.SceneObject.TryGetComponent<RigidBody>(out var body)) body.Position = blinkEndPos;
        EndMove();
        RemoveCastInstance();
    }

    Vector3 GetBlinkEndPos(Vector3 start)
    {
        var (area, end) = (GraphSlide.AreaOf(associatedUnit), start);
        foreach (var share in Tries)
        {
            end = World.GetNearestPathfindingNodeInMatchingArea(
                start + dashDir * share * Distance, associatedUnit.isFlying, area)?.Position ?? start;
            if (Vector3.Distance(start, end) <= Range) break;
        }
        return end;
    }
}
