namespace Varkhold.Game.Foundation;

/// <summary>Makes new particles live until the planned despawn. Without a plan they keep the last lifetime.</summary>
public sealed class ParticleSystem_MatchParticlesLifetimeToDespawnTime : DespawnTimeFollower
{
    protected override void OnDespawnTimeAltered(float remaining)
    {
        if (remaining >= 0) particleSystem.Recipe = particleSystem.Recipe with { Lifetime = remaining };
    }
}
