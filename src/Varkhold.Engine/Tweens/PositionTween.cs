namespace Varkhold.Engine.Tweens;

/// <summary>Moves its object between two points.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>The points are in the world rather than in the parent's space.</summary>
    public bool InWorld { get; set; }

    protected override void Apply(float amount)
    {
        if (InWorld) Transform.Position = Vector3.Lerp(From, To, amount);
        else Transform.LocalPosition = Vector3.Lerp(From, To, amount);
    }
}
