using System.Text;
using System.Text.Json;

namespace Varkhold.Protocol.Dungeons;

/// <summary>Reads stored dungeons and their payloads, more strictly than <see cref="JsonHelper"/> would.</summary>
static class LevelJson
{
    static readonly JsonSerializerOptions Options = new(JsonHelper.PlainOptions) { RespectNullableAnnotations = true };

    // Encoded here because the serialiser answers half a surrogate pair with an ArgumentException.
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(Encoding.UTF8.GetBytes(json), Options) ?? throw new JsonException("The text is null.");

    public static LevelRepresentation ReadLevel(string json)
    {
        // The serialiser refuses a null in a field, but not one in a list.
        var level = Read<LevelRepresentation>(json);
        if (level.verticalLayers.Any(layer => layer is null || layer.objs.Any(group => group is null)))
            throw new JsonException("A layer or a group is null.");
        if (level.verticalLayers.SelectMany(layer => layer.objs).SelectMany(group => group.t).Any(row => row is not [_, _, ..]))
            throw new JsonException("A row lacks its x and z.");
        if (level.perObjectSpecialData.Any(entry => entry?.p is not [_, _, _]))
            throw new JsonException("A special-data entry lacks its cell.");
        return level;
    }

    public static IEnumerable<T> ReadPayloadsAt<T>(IntVector3 cell, IEnumerable<LevelRepresentation_ObjectSpecialData> entries) =>
        entries.Where(entry => entry.GetPos() == cell).Select(entry => Read<T>(entry.d));
}
