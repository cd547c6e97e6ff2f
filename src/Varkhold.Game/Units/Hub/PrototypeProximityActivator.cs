namespace Varkhold.Game.Units;

/// <summary>Reveals the hidden columns of a dungeon that its trigger touches. The hero carries a wide one.</summary>
public sealed class PrototypeProximityActivator : Component, ITriggerListener
{
    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.TryGetComponent<ObjectsArrivalEffectController>(out var column)) column.ExecuteEffects();
    }
}
