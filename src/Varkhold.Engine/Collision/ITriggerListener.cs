namespace Varkhold.Engine.Collision;

/// <summary>
/// Told on the objects of both colliders when two overlap, at least one being a trigger and at least one having a
/// <see cref="RigidBody"/>. Switching a collider off ends its contacts with an exit; destroying it ends them silently.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}
