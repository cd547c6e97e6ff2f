namespace Varkhold.Game.Play;

/// <summary>A direction of up to three components that some input gives, and whether that input is under way.</summary>
public interface IDirectionalInput
{
    /// <summary>The object that the direction is relative to.</summary>
    void SetTransformOfInterest(Transform? transform);

    float GetX();

    float GetY();

    float GetZ();

    /// <summary>The input became active in this frame.</summary>
    bool GetInputStarted();

    /// <summary>The input became inactive in this frame.</summary>
    bool GetInputStopped();

    bool GetInputState();
}
