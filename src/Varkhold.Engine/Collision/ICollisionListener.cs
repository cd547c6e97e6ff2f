namespace Varkhold.Engine.Collision;

/// <summary>Like <see cref="ITriggerListener"/>, for two solid colliders of which one has a body that is not kinematic.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);

    void OnCollisionExit(Collider other) { }
}
