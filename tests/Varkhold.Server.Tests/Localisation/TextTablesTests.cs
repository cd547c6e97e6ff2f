/*
 * Checks how tables of translated texts are read, both the shipped ones and small ones written in
 * the tests. The latter go through Load, which names them 0.tsv, 1.tsv and so on, the names that
 * the expected messages refer to. A mistake in a table must stop the loading with an
 * InvalidDataException that tells its place.
 */
using System.Text.Json;
using Varkhold.Server.Localisation;

namespace Varkhold.Server.Tests.Localisation;

public class TextTablesTests
{
    const string Header = "term|EN|CS|FR|DE|RU\n";

    [Fact]
    public void TheShippedTablesHaveNoMistakes()
    {
        var russian = JsonSerializer.Deserialize<Dictionary<string, string>>(TextTables.Shipped["RU"].Json)!;

        Assert.Equal("Да", russian["yes"]);
        Assert.Equal(" ", russian["splash_status_connecting"]);
    }

    [Fact]
    public void TheFrenchTextsUseTheTypographicApostropheThroughout()
    {
        var french = JsonSerializer.Deserialize<Dictionary<string, string>>(TextTables.Shipped["FR"].Json)!;

        Assert.Contains("’", french["splash_existingAccount"]);
        // The keys are selected so that a failure lists the terms to correct.
        Assert.Empty(french.Where(text => text.Value.Contains('\'')).Select(text => text.Key));
    }

    [Theory]
    [InlineData("term|EN|FR|CS|DE|RU\n", "1.tsv:1: the header")]
    [InlineData(Header + "x|a|b|c|d", "1.tsv:2: \"x\" has 4 texts")]
    [InlineData(Header + "x|a|b|c|d|e|f", "has 6 texts")]
    [InlineData(Header + "x|a|b||d|e", "no FR text")]
    [InlineData(Header + "x|a|b|c|d| ", "no RU text")]
    [InlineData(Header + "x|||||", "no EN text")]
    [InlineData(Header + "x |a|b|c|d|e", "not a term")]
    [InlineData(Header + "\ntaken|a|b|c|d|e", "1.tsv:3: \"taken\" is already at 0.tsv:2")]
    [InlineData(Header + "x|%1%|%1%|%1%|%2%|%1%", "placeholders in DE")]
    [InlineData(Header + "x|a|％1％|c|d|e", "placeholders in CS")]
    public void AMistakeIsReportedWithItsPlace(string file, string expected)
    {
        var error = Assert.Throws<InvalidDataException>(() => Load(Header + "taken|a|b|c|d|e", file));
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void ATranslationMayReorderRepeatAndBreakLines()
    {
        // The quotation marks in the CS column belong to the text and come out escaped in the
        // JSON.
        var tables = Load(Header + "# A comment\r\nx|%1% %2%|\"%2%\"%n%%1%|%1%%1%%2%|%1% %2%|%1% %2%\r\n");

        Assert.Equal("""{"x":"\"%2%\"%n%%1%"}""", tables.Find("cs")?.Json);
        Assert.Null(tables.Find("ES"));
    }

    [Fact]
    public void AVersionFollowsTheContentOfItsLanguageOnly()
    {
        // The same EN texts, in another order and split over two files, must give the same
        // version.
        var before = Load(Header + "x|a|b|c|d|e\ny|a|b|c|d|e");
        var after = Load(Header + "y|a|b|c|d|e", Header + "x|a|changed|c|d|e");

        Assert.Equal(before["EN"].Version, after["EN"].Version);
        Assert.NotEqual(before["CS"].Version, after["CS"].Version);
    }

    /// <summary>
    /// The bar stands for the tab that separates columns, so no text in these tests can contain a
    /// bar.
    /// </summary>
    static TextTables Load(params string[] files) => new(files.Select((file, i) => ($"{i}.tsv", file.Replace('|', '\t'))));
}
