namespace Varkhold.Game.Units;

/// <summary>A pooled bar that floats over a unit for a while after each hit.</summary>
public sealed class HealthBar : Component
{
    const float Clearance = 0.3f, ShownSeconds = 4;

    /// <summary>The share of the bar that the loss runs down by in a second.</summary>
    const float LossSpeed = 0.8f;

    /// <summary>Both are scaled along x: the one to the health that is left, the other lagging behind it.</summary>
    public Transform fill = null!, loss = null!;

    float height, shownUntil, lagging;

    /// <summary>None while it lies in its pool.</summary>
    public UnitHealth? health { get; private set; }

    public void Show(UnitHealth shown, float unitHeight)
    {
        if (health != shown) lagging = shown.GetActHpPerc0100() / 100;
        (health, height, shownUntil) = (shown, unitHeight, Time.Now + ShownSeconds);
    }

    protected override void OnLateFrame()
    {
        if (health == null || health.SceneObject.IsDoomed || Time.Now > shownUntil)
        {
            health = null;
            Pool.Despawn(SceneObject);
            return;
        }
        var left = health.GetActHpPerc0100() / 100;
        lagging = Math.Max(left, lagging - LossSpeed * Time.Delta);
        (fill.LocalScale, loss.LocalScale) = (new Vector3(left, 1, 1), new Vector3(lagging, 1, 1));
        Transform.Position = health.Transform.DrawnLocalToWorld.Translation + Vector3.Up * (height + Clearance);
    }
}
