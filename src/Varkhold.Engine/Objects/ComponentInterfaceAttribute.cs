namespace Varkhold.Engine;

/// <summary>
/// Marks an interface that components implement. The build then rejects null tests on it, which would miss a destroyed
/// component, in favour of <see cref="EngineObject.IsAlive"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ComponentInterfaceAttribute : Attribute;
