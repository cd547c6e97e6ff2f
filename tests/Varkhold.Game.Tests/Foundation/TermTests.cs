/*
 * Parses the C# sources of two assemblies as syntax only, collects the string literals that stand
 * where a term is expected, and looks each one up in the English table. TermsIn finds the literals
 * and IsTerm climbs from each to the place that receives it; for a call, TakesTerm compares the
 * position with parameter names gathered by reflection. Both the search of the real sources and
 * the small examples go through TermsIn.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Varkhold.Content;
using Varkhold.Server.Localisation;

namespace Varkhold.Game.Tests.Foundation;

/// <summary>
/// A missing term is a blank label, so the sources are searched for them. A literal counts as a term when it is passed or
/// assigned to something that is called "term" or whose name ends in "Term".
/// </summary>
public sealed class TermTests
{
    /// <summary>
    /// DeclaredOnly keeps inherited methods from being listed again under each derived type.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    static readonly Assembly[] Assemblies = [typeof(Tx).Assembly, typeof(GameContent).Assembly];

    /// <summary>
    /// Constructors are filed under their type's name, because that is what a creation or a base
    /// call spells in the source. Leaving out Text_IgnoreMissingLocalization makes its lookup
    /// empty, so its literals are not taken for terms.
    /// </summary>
    static readonly ILookup<string, ParameterInfo[]> Signatures = Assemblies.SelectMany(assembly => assembly.GetTypes())
        .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        .Where(method => method.Name != nameof(Tx.Text_IgnoreMissingLocalization))
        .ToLookup(method => method.IsConstructor ? method.DeclaringType!.Name : method.Name, method => method.GetParameters());

    [Fact]
    public void Every_term_that_the_game_or_its_content_spells_out_is_in_the_tables()
    {
        var files = Assemblies.SelectMany(assembly =>
            Directory.EnumerateFiles(Path.Combine(Repository(), "src", assembly.GetName().Name!), "*.cs",
                SearchOption.AllDirectories));

        var used = files.SelectMany(file => TermsIn(File.ReadAllText(file)).Select(term => (term, file))).ToList();
        var missing = used.Where(use => !TextTables.Shipped["EN"].Texts.ContainsKey(use.term))
            .Select(use => $"{use.term} ({Path.GetFileName(use.file)})").Distinct().ToList();

        // Without this, a search that found nothing would pass as if no term were missing.
        Assert.NotEmpty(used);
        Assert.True(missing.Count == 0, $"The tables lack:\n{string.Join('\n', missing)}");
    }

    [Theory]
    [InlineData("""Tx.Text("a", "argument");""", "a")]
    [InlineData("""Tx.Text(won ? "a" : kind switch { 1 => "b", _ => "c" });""", "a b c")]
    [InlineData("""Tx.Text("prefix_" + id); Tx.Text_IgnoreMissingLocalization("a"); Readout(text: "b");""", "")]
    [InlineData("""Row(Label("a"), MainButton("b").Named("name"), InputField(limit: 3, hintTerm: "c"));""", "a b c")]
    [InlineData("""class Options() : MenuScene(Scene.Options, "a") { const string TitleTerm = "b"; string term = ""; }""", "a b")]
    [InlineData("""toast.term = "a"; (toast.sound, toast.term) = ("sound", "b");""", "a b")]
    public void The_search_tells_terms_from_other_texts(string source, string terms) =>
        Assert.Equal(terms, string.Join(' ', TermsIn(source)));

    /// <summary>
    /// Climbs from the test's output folder to the first folder that holds a .slnx file, so the
    /// tests must run from somewhere below it.
    /// </summary>
    static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.GetFiles("*.slnx").Length == 0) folder = folder.Parent!;
        return folder.FullName;
    }

    static IEnumerable<string> TermsIn(string source) => CSharpSyntaxTree.ParseText(source).GetRoot().DescendantNodes()
        .OfType<LiteralExpressionSyntax>().Where(literal => literal.Token.Value is string { Length: > 0 } && IsTerm(literal))
        .Select(literal => literal.Token.ValueText);

    /// <summary>
    /// Conditionals, parentheses and switch arms hand the question on to whatever receives their
    /// value. In the second example "c" climbs from its arm to the switch, then the conditional,
    /// then argument 0 of Tx.Text. Named arguments are matched before positional ones, as their
    /// place in the list need not be their parameter's. A joined string such as "prefix_" + id
    /// falls through to false.
    /// </summary>
    static bool IsTerm(SyntaxNode value) => value.Parent switch
    {
        ConditionalExpressionSyntax or ParenthesizedExpressionSyntax => IsTerm(value.Parent),
        SwitchExpressionArmSyntax arm => IsTerm(arm.Parent!),
        AssignmentExpressionSyntax assignment => NamesTerm(NameOf(assignment.Left)),
        EqualsValueClauseSyntax { Parent: VariableDeclaratorSyntax variable } => NamesTerm(variable.Identifier.Text),
        ArgumentSyntax { NameColon: { } name } => NamesTerm(NameOf(name.Name)),
        ArgumentSyntax { Parent: ArgumentListSyntax list } argument => TakesTerm(list.Parent!, list.Arguments.IndexOf(argument)),
        ArgumentSyntax
        {
            // Pairs a tuple's items by position: in (toast.sound, toast.term) = ("sound", "b"),
            // "b" has index 1 and so goes to toast.term.
            Parent: TupleExpressionSyntax
            {
                Parent: AssignmentExpressionSyntax { Left: TupleExpressionSyntax to }
            } from
        } item =>
            NamesTerm(NameOf(to.Arguments[from.Arguments.IndexOf(item)].Expression)),
        _ => false,
    };

    // Overloads are not resolved: all of that name which take a text in that place must call it a term.
    static bool TakesTerm(SyntaxNode call, int index)
    {
        // The first child node is the called expression or the created type. An unknown name
        // yields an empty group, and a signature too short for the index yields null, which the
        // type check drops.
        var texts = Signatures[NameOf(call.ChildNodes().First())].Select(parameters => parameters.ElementAtOrDefault(index))
            .Where(parameter => parameter?.ParameterType == typeof(string)).ToList();
        // The count matters because TrueForAll holds for an empty list, which would make every
        // unknown call take terms.
        return texts.Count > 0 && texts.TrueForAll(parameter => NamesTerm(parameter!.Name));
    }

    static string NameOf(SyntaxNode node) => node switch
    {
        SimpleNameSyntax name => name.Identifier.Text,
        MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
        _ => "",
    };

    static bool NamesTerm(string? name) => name == "term" || name?.EndsWith("Term", StringComparison.Ordinal) == true;
}
