namespace Varkhold.Game.Foundation;

/// <summary>Spins a model by sideways drags on its object, with momentum.</summary>
public sealed class UIRotateOnDrag : Component, IDragListener
{
    const float DegreesPerPixel = -0.5f;

    /// <summary>The own transform when none.</summary>
    public Transform? target;

    public float speed = 1;

    /// <summary>The share of the momentum that each physics step takes.</summary>
    public float friction = 0.2f;

    float prevDelta;

    /// <summary>The drag turns the model under the finger, and leaves its step as the momentum that each frame adds.</summary>
    public void OnDrag(Pointer pointer)
    {
        pointer.CancelClick();
        prevDelta = pointer.Delta.X;
        Turn(prevDelta);
    }

    protected override void OnFrame() => Turn(prevDelta);

    protected override void OnPhysicsStep() => prevDelta *= 1 - friction;

    void Turn(float pixels)
    {
        var turned = target != null ? target : Transform;
        turned.LocalRotation = Quaternion.Euler(0, DegreesPerPixel * speed * pixels, 0) * turned.LocalRotation;
    }
}
