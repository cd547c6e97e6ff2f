namespace Varkhold.Game.Foundation;

/// <summary>Ends emission early enough for the last particles to have died when the effect is despawned.</summary>
public sealed class ParticleSystem_StopEmittingBeforeDespawnTime : DespawnTimeFollower
{
    readonly Countdown emissionStop = new();

    protected override void OnDespawnTimeAltered(float remaining)
    {
        emissionStop.Stop();
        var emitFor = remaining - particleSystem.Recipe.Lifetime.Max;
        particleSystem.IsEmitting = remaining < 0 || emitFor > 0;
        if (emitFor > 0 && SceneObject.ActiveInScene) emissionStop.Start(this, emitFor, () => particleSystem.IsEmitting = false);
    }
}
