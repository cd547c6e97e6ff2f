namespace Varkhold.Engine;

/// <summary>State and work that belong to no single object. One of each class per runtime, made by <see cref="Runtime.Get{T}"/>.</summary>
public abstract class EngineSystem
{
    /// <summary>Within a phase, lower runs first; equals run in the order of their class names.</summary>
    protected internal virtual int Order => 0;

    protected internal virtual void Run(Phase phase) { }
}
