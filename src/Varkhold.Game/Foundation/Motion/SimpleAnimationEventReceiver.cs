namespace Varkhold.Game.Foundation;

/// <summary>Spawns visual effects when the clips of its object's animator ask for them.</summary>
public sealed class SimpleAnimationEventReceiver : Component
{
    const string poolName = "visualEffects";

    public DelayedDespawn[] visualEffects = [];

    /// <summary>Where the effect of the same index appears.</summary>
    public Transform[] effectsOrigin = [];

    public void Visual_Effect(int effectId)
    {
        var origin = effectsOrigin[effectId];
        visualEffects[effectId].SpawnFrom(poolName, origin.Position, origin.Rotation);
    }
}
