namespace Varkhold.Engine;

/// <summary>Instantiating copies this member of a component although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CopiedAttribute : Attribute;
