namespace Varkhold.Game.Foundation;

/// <summary>Returns a spawned effect to its pool after a time. The game refers to every visual effect by it.</summary>
public sealed class DelayedDespawn : Component, ISpawnListener
{
    /// <summary>The remaining time that listeners are told when the object is to stay.</summary>
    public const float NoDespawnPlanned = -1;

    /// <summary>Game seconds. A pooled object keeps the last value given for its next spawn.</summary>
    public float delay = 1;

    /// <summary>The pool that the object was spawned from, and so returns to. Empty for the general effects pool.</summary>
    public string poolName = "";

    readonly Countdown countdown = new();

    public delegate void DespawnTimeAltered(float timeRemainingTillDespawn);

    /// <summary>Listeners stay registered across spawns.</summary>
    public event DespawnTimeAltered? despawnTimeAlteredListeners;

    /// <summary>Spawns a copy of this template from the named pool.</summary>
    public DelayedDespawn SpawnFrom(string pool, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var effect = Pool.Named(pool).Spawn(this, position, rotation, parent);
        effect.poolName = pool;
        return effect;
    }

    public void ResetDelay(float delay_)
    {
        delay = delay_;
        countdown.Start(this, delay, () => Pool.Despawn(SceneObject));
        despawnTimeAlteredListeners?.Invoke(delay_);
    }

    public void CancelPlannedDespawn(bool informRegisteredParticleSystems)
    {
        countdown.Stop();
        if (informRegisteredParticleSystems) despawnTimeAlteredListeners?.Invoke(NoDespawnPlanned);
    }

    public void DespawnImmediate()
    {
        CancelPlannedDespawn(informRegisteredParticleSystems: true);
        if (SceneObject.Active) Pool.Despawn(SceneObject);
    }

    void ISpawnListener.OnSpawned() => ResetDelay(delay);
}
