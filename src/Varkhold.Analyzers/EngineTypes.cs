/*
 * Classifies types for the analyzer by two symbols looked up by full name in the compilation. Type
 * parameters are judged by their constraints, recursively, so T : U with U : EngineObject counts
 * as an engine object.
 */
using Microsoft.CodeAnalysis;

namespace Varkhold.Analyzers;

/// <summary>Tells which types of a compilation can refer to a destroyed object.</summary>
sealed class EngineTypes(Compilation compilation)
{
    readonly INamedTypeSymbol? engineObject = compilation.GetTypeByMetadataName("Varkhold.Engine.EngineObject");
    readonly INamedTypeSymbol? marker = compilation.GetTypeByMetadataName("Varkhold.Engine.ComponentInterfaceAttribute");

    public bool IsEngineObject(ITypeSymbol? type) => type switch
    {
        null => false,
        ITypeParameterSymbol parameter => parameter.ConstraintTypes.Any(IsEngineObject),
        _ => SymbolEqualityComparer.Default.Equals(type, engineObject) || IsEngineObject(type.BaseType),
    };

    /// <summary>
    /// Interfaces inherit the mark through AllInterfaces. A class that implements a marked
    /// interface gives false here; IsEngineObject judges classes by their base types.
    /// </summary>
    public bool IsComponentInterface(ITypeSymbol type) => type switch
    {
        ITypeParameterSymbol parameter => parameter.ConstraintTypes.Any(IsComponentInterface),
        { TypeKind: TypeKind.Interface } => IsMarked(type) || type.AllInterfaces.Any(IsMarked),
        _ => false,
    };

    bool IsMarked(ITypeSymbol type) =>
        type.GetAttributes().Any(attribute => SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, marker));
}
