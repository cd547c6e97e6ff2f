using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varkhold.Protocol;

/// <summary>Reads and writes every JSON text of the protocol and the preferences. A failed read throws JsonException.</summary>
public static class JsonHelper
{
    static readonly JsonConverter[] specialConverters = [new JsonNetCCGItemConverter()];

    /// <summary>The rules without the special converters, by which those fill and write their objects.</summary>
    internal static JsonSerializerOptions PlainOptions { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        // The default encoder would escape "+", quotes and every letter outside ASCII.
        Encoder = new MinimalJsonEncoder(),
    };

    public static JsonSerializerOptions Options { get; } = WithSpecialConverters();

    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, Options);

    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Null is no {typeof(T).Name}.");

    public static T[] ArrayFromJson<T>(string json) => FromJson<T[]>(json);

    static JsonSerializerOptions WithSpecialConverters()
    {
        var options = new JsonSerializerOptions(PlainOptions);
        foreach (var converter in specialConverters) options.Converters.Add(converter);
        return options;
    }
}
