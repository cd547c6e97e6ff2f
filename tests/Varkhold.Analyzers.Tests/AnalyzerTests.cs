/*
 * Runs DestroyedObjectAnalyzer and NormalizeAnalyzer over small programs compiled in memory. Each
 * case puts one statement into the scaffold, and the ids of all resulting warnings and errors must
 * equal the expected text, so a missed report, an extra one and a snippet that does not compile
 * all fail.
 */
using System.Numerics;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Varkhold.Analyzers.Tests;

public class AnalyzerTests
{
    /// <summary>
    /// The parameters offer the static types that the cases tell apart: a record, interfaces and
    /// type parameters bound to either. On the records, == calls an operator that the record
    /// declares; on the interfaces it compares references.
    /// </summary>
    const string Scaffold = """
        using System.Numerics;
        namespace Varkhold.Engine;

        record EngineObject;
        class ComponentInterfaceAttribute : System.Attribute;
        [ComponentInterface] interface IPlaced { int Cell { get; } }
        interface IDoor : IPlaced;
        record Unit(int Cell, Unit Target) : EngineObject, IPlaced { public int this[int i] => i; }

        class Snippet<TUnit, TPlaced> where TUnit : Unit where TPlaced : class, IPlaced
        {
            object Run(Unit unit, TUnit t, IPlaced placed, IDoor door, TPlaced p, Unit[] units, System.IDisposable plain)
            {
                STATEMENT;
                return null;
            }
        }
        """;

    static readonly MetadataReference[] References =
        [.. new[] { typeof(object), typeof(Vector3) }.Select(type => MetadataReference.CreateFromFile(type.Assembly.Location))];

    /// <summary>
    /// One id means exactly one report: in units?[0]?.Cell the array's own ?[ is allowed, and only
    /// the ?. on its Unit element counts. Cases with an empty text must stay silent.
    /// </summary>
    [Theory]
    [InlineData("_ = unit?.Cell", "VH0001")]
    [InlineData("_ = unit?[0]", "VH0001")]
    [InlineData("_ = units?[0]?.Cell", "VH0001")]
    [InlineData("_ = unit ?? new object()", "VH0001")]
    [InlineData("unit ??= t", "VH0001")]
    [InlineData("_ = unit is null", "VH0001")]
    [InlineData("_ = t is not null", "VH0001")]
    [InlineData("_ = unit is { } found", "VH0001")]
    [InlineData("_ = unit is { Cell: 1 }", "VH0001")]
    [InlineData("_ = plain is Unit { Target: null }", "VH0001")]
    [InlineData("_ = unit switch { null => 0, _ => 1 }", "VH0001")]
    [InlineData("switch (unit) { case null: break; }", "VH0001")]
    [InlineData("_ = placed == null", "VH0002")]
    [InlineData("_ = null != door", "VH0002")]
    [InlineData("_ = p != null", "VH0002")]
    [InlineData("_ = placed?.Cell", "VH0002")]
    [InlineData("_ = placed is null", "VH0002")]
    [InlineData("_ = Vector3.Normalize(default)", "VH0003")]
    [InlineData("System.Func<Vector2, Vector2> f = Vector2.Normalize", "VH0003")]
    [InlineData("_ = unit == null || t != null || placed == door || ReferenceEquals(unit, null)", "")]
    [InlineData("_ = placed is Unit found || placed is Unit { Cell: 1 }", "")]
    [InlineData("_ = plain == null || units is null || (plain ?? (object)unit) is { }", "")]
    [InlineData("_ = Quaternion.Normalize(default)", "")]
    public async Task ReportsExactly(string statement, string expected)
    {
        var cancellation = TestContext.Current.CancellationToken;
        var tree = CSharpSyntaxTree.ParseText(Scaffold.Replace("STATEMENT", statement), cancellationToken: cancellation);

        // A library needs no Main, whose absence would otherwise be an error in every case. The
        // result holds the compiler's diagnostics as well as the analyzers'.
        var diagnostics = await CSharpCompilation.Create("Snippet", [tree], References, new(OutputKind.DynamicallyLinkedLibrary))
            .WithAnalyzers([new DestroyedObjectAnalyzer(), new NormalizeAnalyzer()])
            .GetAllDiagnosticsAsync(cancellation);

        // Leaves out lesser notes, such as the hidden one for the scaffold's using when a
        // statement needs no vector.
        var reported = diagnostics.Where(found => found.Severity >= DiagnosticSeverity.Warning).Select(found => found.Id);
        Assert.Equal(expected, string.Join(' ', reported));
    }
}
