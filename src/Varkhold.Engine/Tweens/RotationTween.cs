namespace Varkhold.Engine.Tweens;

/// <summary>Turns its object between two sets of local Euler angles, which may lie more than a turn apart.</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float amount) => Transform.LocalEulerAngles = Vector3.Lerp(From, To, amount);
}
