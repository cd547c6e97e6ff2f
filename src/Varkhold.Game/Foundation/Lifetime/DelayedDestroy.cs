namespace Varkhold.Game.Foundation;

/// <summary>Destroys its object some game seconds after each enabling. Pets and channelled abilities live by it.</summary>
public sealed class DelayedDestroy : Component
{
    public float delay = 2;

    /// <summary>Spawned where the object stands when its time runs out, but not when it is cut short.</summary>
    public DelayedDespawn? onDelayedDestroyEffect;

    readonly Countdown countdown = new();
    float startTime;

    public delegate void PreDestroyListener();

    public event PreDestroyListener? preDestroyListener;

    public void ResetDelay(float delay_)
    {
        (delay, startTime) = (delay_, Time.Now);
        countdown.Start(this, delay, Expire);
    }

    /// <summary>A negative time shortens the life, and may end it.</summary>
    public void AlterDuration_AddTime(float addSeconds)
    {
        var remaining = delay - (Time.Now - startTime) + addSeconds;
        if (remaining <= 0) DestroyNow();
        else ResetDelay(remaining);
    }

    public void DestroyNow()
    {
        // The object lasts until the frame's end, and its timer must not run out in between.
        countdown.Stop();
        preDestroyListener?.Invoke();
        Destroy(SceneObject);
    }

    protected override void OnEnable() => ResetDelay(delay);

    void Expire()
    {
        if (onDelayedDestroyEffect != null) Global.SpawnEffect(onDelayedDestroyEffect, Transform.Position, Transform.Rotation);
        DestroyNow();
    }
}
