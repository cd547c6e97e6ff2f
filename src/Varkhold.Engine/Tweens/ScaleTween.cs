namespace Varkhold.Engine.Tweens;

/// <summary>Grows or shrinks its object between two local scales.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float amount) => Transform.LocalScale = Vector3.Lerp(From, To, amount);
}
