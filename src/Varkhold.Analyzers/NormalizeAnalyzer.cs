/*
 * Reports a compile error wherever System.Numerics' Vector2.Normalize or Vector3.Normalize is
 * called or passed as a delegate. Analyze resolves either kind of operation to its method symbol
 * and compares names, with no state kept between callbacks.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Varkhold.Analyzers;

/// <summary>Rejects the framework's <c>Normalize</c>, whose NaN for a zero vector spreads to every position it touches.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class NormalizeAnalyzer : DiagnosticAnalyzer
{
    static readonly DiagnosticDescriptor Rule = new(
        "VH0003",
        "Normalize gives NaN for a zero vector",
        "'{0}.Normalize' gives NaN for a zero vector; use the 'Normalized' property",
        "Reliability", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } = [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Method references are included so that Select(Vector3.Normalize) is caught as well as a
        // direct call. Analyze casts whatever is not an invocation to a method reference, so a
        // further kind registered here needs its own branch there.
        context.RegisterOperationAction(Analyze, OperationKind.Invocation, OperationKind.MethodReference);
    }

    static void Analyze(OperationAnalysisContext context)
    {
        var operation = context.Operation;
        var method = operation is IInvocationOperation call ? call.TargetMethod : ((IMethodReferenceOperation)operation).Method;
        // The namespace test lets through a Vector3 declared elsewhere, and the type names let
        // through Quaternion.Normalize.
        if (method is { Name: "Normalize", ContainingType: { Name: "Vector2" or "Vector3" } vector }
            && vector.ContainingNamespace.ToDisplayString() == "System.Numerics")
        {
            context.ReportDiagnostic(Diagnostic.Create(Rule, operation.Syntax.GetLocation(), vector.Name));
        }
    }
}
