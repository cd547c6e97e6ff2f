
namespace Varkhold.Server.Localisation;

/// <summary>Every text of one language.</summary>
public sealed class TextTable
{
    internal TextTable(Dictionary<string, string> texts)
    {
        Texts = texts;
        Json = JsonHelper.ToJson(new SortedDictionary<string, string>(texts, StringComparer.Ordinal));
        Version = ContentVersion.Of(Json);
    }

    public IReadOnlyDictionary<string, string> Texts { get; }

    /// <summary>What the game downloads: an object of term to text.</summary>
    public string Json { get; }

    public int Version { get; }
}
