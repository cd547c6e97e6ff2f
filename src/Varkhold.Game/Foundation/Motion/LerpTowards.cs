namespace Varkhold.Game.Foundation;

/// <summary>Follows a target smoothly. It moves in physics steps, so give its object a <see cref="StepInterpolation"/>.</summary>
public sealed class LerpTowards : Component
{
    /// <summary>The share of the remaining way that is closed in each step.</summary>
    public float lerpKoef = 0.15f;

    public Vector3 offset;
    public Transform? target;

    protected override void OnPhysicsStep()
    {
        if (target != null) Transform.Position = Vector3.LerpClamped(Transform.Position, target.Position + offset, lerpKoef);
    }
}
