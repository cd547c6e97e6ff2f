using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varkhold.Server;

/// <summary>Reads JSON that people write: comments and trailing commas are welcome, a misspelt key is an error.</summary>
static class DataFiles
{
    static readonly JsonSerializerOptions Options = new(JsonHelper.Options)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>Reads one of the files under Data, by its name without folder and extension.</summary>
    public static T Read<T>(string name) => (T)Read(name, typeof(T));

    public static object Read(string name, Type type)
    {
        var file = $"{name}.json";
        using var reader = new StreamReader(typeof(DataFiles).Assembly.GetManifestResourceStream($"Data/{file}")
            ?? throw new FileNotFoundException($"{file} is not among the server's data."));
        return Parse(file, reader.ReadToEnd(), type);
    }

    public static object Parse(string file, string json, Type type)
    {
        try
        {
            return JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException("The file holds only null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}:{error.LineNumber + 1}: {error.Message}");
        }
    }
}
