namespace Varkhold.Engine.Collision;

/// <summary>The contacts that an object's components hear. The contact tracker keeps only those that one side hears.</summary>
[Flags]
enum ContactKinds : byte
{
    None = 0,

    /// <summary>A component is an <see cref="ITriggerListener"/>.</summary>
    Triggers = 1,

    /// <summary>A component is an <see cref="ICollisionListener"/>.</summary>
    Collisions = 2,
}
