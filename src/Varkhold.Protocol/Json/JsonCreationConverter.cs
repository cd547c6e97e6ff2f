using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varkhold.Protocol;

/// <summary>Reads records whose class, T or one derived from it, is chosen by looking at the JSON object.</summary>
public abstract class JsonCreationConverter<T> : JsonConverter<T> where T : class
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(T));

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var json = JsonElement.ParseValue(ref reader);
        var created = json.ValueKind == JsonValueKind.Object ? Create(typeToConvert, json) : null;
        if (!typeToConvert.IsInstanceOfType(created)) throw new JsonException($"The value is no {typeToConvert.Name}.");

        return (T)json.Deserialize(created.GetType(), JsonHelper.PlainOptions)!;
    }

    /// <summary>Writes the members of the record's own class, whatever type it was declared as.</summary>
    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, value.GetType(), JsonHelper.PlainOptions);

    /// <summary>An empty record of the class that the object stands for, or null when it stands for none.</summary>
    protected abstract T? Create(Type objectType, JsonElement jsonObject);
}
