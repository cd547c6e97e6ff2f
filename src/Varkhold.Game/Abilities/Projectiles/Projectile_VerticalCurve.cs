namespace Varkhold.Game.Abilities;

/// <summary>Reaches the place that it is aimed at as its lifetime ends, over a curve of heights.</summary>
public sealed class Projectile_VerticalCurve : Projectile
{
    public Curve curve = Curve.Constant(0);

    float timeStarted;
    Vector3 startPos;

    protected override void OnEnable() => (timeStarted, startPos) = (Time.Now, Transform.Position);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnEnable();
    }

    protected override void OnPhysicsStep()
    {
        var phase = lifeTime > 0 ? (Time.Now - timeStarted) / lifeTime : 1;
        rigidbody.MoveTo(Vector3.LerpClamped(startPos, targetPos, phase) + Vector3.Up * curve.Evaluate(phase));
    }
}
