namespace Varkhold.Engine;

/// <summary>The moments at which the engine's systems work, in the order of a frame.</summary>
public enum Phase
{
    /// <summary>The old scene is gone and the next is not built yet. Not part of every frame.</summary>
    SceneUnloaded,

    /// <summary>Before the physics-step callbacks of each step.</summary>
    BeforePhysicsStep,

    /// <summary>After those callbacks: agents avoid each other and bodies move.</summary>
    Movement,

    /// <summary>Contacts are found and told; then the routines that wait for the step resume.</summary>
    Contacts,

    AfterPhysicsStep,

    /// <summary>Before the frame callbacks: widgets take the pointer, answers are delivered.</summary>
    Input,

    /// <summary>Between the frame's routines and its late callbacks.</summary>
    Animation,

    /// <summary>After the frame's last callback and its destructions: widgets take their places.</summary>
    Layout,

    /// <summary>Everything stands still: particles, trails, visibility and sound catch up with it.</summary>
    Presentation,
}
