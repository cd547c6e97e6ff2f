namespace Varkhold.Engine;

/// <summary>Instantiating shares the instances of this class, or whatever this field holds, instead of copying.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SharedAttribute : Attribute;
