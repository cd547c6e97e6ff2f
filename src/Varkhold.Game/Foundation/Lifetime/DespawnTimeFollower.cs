using Varkhold.Engine.Particles;

namespace Varkhold.Game.Foundation;

/// <summary>Tunes its object's particle system to the despawn that is planned on that object or above it.</summary>
public abstract class DespawnTimeFollower : Component
{
    protected ParticleSystem particleSystem = null!;

    protected override void OnCreate()
    {
        particleSystem = RequireComponent<ParticleSystem>();
        var despawn = GetComponentInParents<DelayedDespawn>();
        if (despawn != null) despawn.despawnTimeAlteredListeners += OnDespawnTimeAltered;
        else Log.Error($"Parent does not have a DelayedDespawn component -> {GetType().Name} cannot function properly! [{Name}]");
    }

    /// <param name="remaining">Negative when no despawn is planned.</param>
    protected abstract void OnDespawnTimeAltered(float remaining);
}
