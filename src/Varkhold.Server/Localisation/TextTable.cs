using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Varkhold.Protocol;

namespace Varkhold.Server.Localisation;

/// <summary>Every text of one language.</summary>
public sealed class TextTable
{
    internal TextTable(Dictionary<string, string> texts)
    {
        Texts = texts;
        Json = JsonHelper.ToJson(new SortedDictionary<string, string>(texts, StringComparer.Ordinal));
        Version = BinaryPrimitives.ReadInt32BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(Json))) & int.MaxValue;
    }

    public IReadOnlyDictionary<string, string> Texts { get; }

    /// <summary>What the game downloads: an object of term to text.</summary>
    public string Json { get; }

    /// <summary>A hash of the content. Never negative, as the game takes -1 for a table that it does not have.</summary>
    public int Version { get; }
}
