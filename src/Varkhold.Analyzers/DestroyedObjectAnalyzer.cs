/*
 * Reports compile errors for null checks that the engine's overloaded equality operator never
 * sees. For each compilation, Initialize builds one EngineTypes and registers Analyze for the
 * operation kinds that can hold such a check. Analyze has AsNullCheck turn an operation into a
 * description and the static type being checked, then asks EngineTypes which rule, if any, that
 * type falls under. The same description and type name fill the message of either rule.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Varkhold.Analyzers;

/// <summary>Rejects null checks that bypass the engine's <c>==</c> and so take a destroyed object for a live one.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedObjectAnalyzer : DiagnosticAnalyzer
{
    static readonly DiagnosticDescriptor ObjectRule = new(
        "VH0001",
        "Null check misses a destroyed object",
        "{0} takes a destroyed '{1}' for a live one; compare with '== null' or '!= null'",
        "Reliability", DiagnosticSeverity.Error, isEnabledByDefault: true);

    static readonly DiagnosticDescriptor InterfaceRule = new(
        "VH0002",
        "Null check through an interface misses a destroyed component",
        "{0} takes a destroyed '{1}' for a live one; ask 'EngineObject.IsAlive'",
        "Reliability", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } = [ObjectRule, InterfaceRule];

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterCompilationStartAction(start =>
        {
            // Symbols belong to one compilation, so the lookup is made once here and shared by the
            // callbacks, which may run in parallel; EngineTypes has readonly fields alone.
            var types = new EngineTypes(start.Compilation);
            start.RegisterOperationAction(
                operation => Analyze(operation, types),
                OperationKind.ConditionalAccess, OperationKind.Coalesce, OperationKind.CoalesceAssignment,
                OperationKind.ConstantPattern, OperationKind.RecursivePattern, OperationKind.Binary);
        });
    }

    static void Analyze(OperationAnalysisContext context, EngineTypes types)
    {
        // Also leaves when the checked expression has no type of its own, as with a bare null
        // literal.
        if (AsNullCheck(context.Operation) is not (var form, { } type))
            return;

        var rule = types.IsEngineObject(type) ? ObjectRule : types.IsComponentInterface(type) ? InterfaceRule : null;
        if (rule is not null)
            context.ReportDiagnostic(Diagnostic.Create(rule, context.Operation.Syntax.GetLocation(), form, type.Name));
    }

    /// <summary>
    /// An overloaded operator sets OperatorMethod, so the engine's own == falls through to null and
    /// is accepted. For an engine object x, "x is null" and "x is { }" are reported, while "x is
    /// Door { }" is not.
    /// </summary>
    static (string Form, ITypeSymbol? CheckedType)? AsNullCheck(IOperation operation) => operation switch
    {
        IConditionalAccessOperation access => ("Conditional access", access.Operation.Type),
        ICoalesceOperation coalesce => ("'??'", coalesce.Value.Type),
        ICoalesceAssignmentOperation assignment => ("'??='", assignment.Target.Type),
        IConstantPatternOperation pattern when IsNull(pattern.Value) => ("The pattern 'null'", pattern.InputType),

        // A pattern that names a type asks what kind of object this is, not whether there is one.
        IRecursivePatternOperation { Syntax: not RecursivePatternSyntax { Type: not null } } pattern =>
            ("A property pattern", pattern.InputType),

        IBinaryOperation { OperatorKind: BinaryOperatorKind.Equals or BinaryOperatorKind.NotEquals, OperatorMethod: null } test =>
            ("Comparing with null", TypeComparedWithNull(test)),
        _ => null,
    };

    /// <summary>
    /// Comparing an interface value with null may wrap it in an implicit conversion to object;
    /// unwrapping that recovers the declared type. An explicit (object) cast stays, so the type is
    /// then object and no rule matches.
    /// </summary>
    static ITypeSymbol? TypeComparedWithNull(IBinaryOperation test)
    {
        var operand = IsNull(test.RightOperand) ? test.LeftOperand : IsNull(test.LeftOperand) ? test.RightOperand : null;
        return operand is IConversionOperation { IsImplicit: true } toObject ? toObject.Operand.Type : operand?.Type;
    }

    /// <summary>
    /// HasValue must be tested too, because an expression that is no constant also has a null
    /// Value.
    /// </summary>
    static bool IsNull(IOperation operation) => operation.ConstantValue is { HasValue: true, Value: null };
}
