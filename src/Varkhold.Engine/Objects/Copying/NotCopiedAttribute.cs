namespace Varkhold.Engine;

/// <summary>Run-time state that happens to be public: an instantiated copy starts without it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
