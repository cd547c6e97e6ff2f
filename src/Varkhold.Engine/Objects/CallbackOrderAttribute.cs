namespace Varkhold.Engine;

/// <summary>Components of a lower order get each callback before those of a higher one. Without the attribute it is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CallbackOrderAttribute(int order) : Attribute
{
    /// <summary>The engine's own components, which are ready before any creation callback of the game looks at them.</summary>
    public const int Engine = -10_000;

    /// <summary>Services whose results the other components read in the same frame.</summary>
    public const int Early = -100;

    /// <summary>Components that read what the others did in the same frame.</summary>
    public const int Late = 100;

    public int Order { get; } = order;
}
