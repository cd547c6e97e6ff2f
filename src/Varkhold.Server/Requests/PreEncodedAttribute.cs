namespace Varkhold.Server;

/// <summary>Marks a field that the client percent-encodes before it enters the form, so that it is decoded twice.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
sealed class PreEncodedAttribute : Attribute;
