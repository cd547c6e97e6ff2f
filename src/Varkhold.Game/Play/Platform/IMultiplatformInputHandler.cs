namespace Varkhold.Game.Play;

/// <summary>
/// Answers the abstract actions on one kind of device. Directions lie in the screen's plane (x right, y up, z 0), relative
/// to the given object, which is the character being steered.
/// </summary>
public interface IMultiplatformInputHandler
{
    /// <summary>The action began in this frame.</summary>
    bool ActionStarted(MultiplatformInputAction mia);

    /// <summary>The action ended in this frame.</summary>
    bool ActionStopped(MultiplatformInputAction mia);

    /// <summary>The action is under way.</summary>
    bool GetActionState(MultiplatformInputAction mia);

    Vector3 GetPrimaryAxis(Transform? transform);

    Vector3 GetSecondaryAxis(Transform? transform);

    Vector3 GetDirectionalActionDirection(Transform? transform, DirectionalAction dirAction);
}
