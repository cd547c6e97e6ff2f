namespace Varkhold.Game.Units;

/// <summary>Moves a unit in place of its own will, as a dash or a knock-back does.</summary>
[ComponentInterface]
public interface IForcedMovementActor
{
    /// <summary>One physics step of the move.</summary>
    void Move(Unit unit, RigidBody unitRigidbody);
}
