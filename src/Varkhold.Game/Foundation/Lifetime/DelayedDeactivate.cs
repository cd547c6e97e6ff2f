namespace Varkhold.Game.Foundation;

/// <summary>Switches its object off some game seconds after each enabling.</summary>
public sealed class DelayedDeactivate : Component
{
    public float delay = 2;

    readonly Countdown countdown = new();

    public void ResetDelay(float delay_)
    {
        delay = delay_;
        countdown.Start(this, delay, () => SceneObject.SetActive(false));
    }

    protected override void OnEnable() => ResetDelay(delay);
}
