using System.Text.Json;

namespace Varkhold.Protocol;

/// <summary>Gives each owned-card record the class that its "ccgiType" names.</summary>
public sealed class JsonNetCCGItemConverter : JsonCreationConverter<NetCCGItem>
{
    protected override NetCCGItem? Create(Type objectType, JsonElement jsonObject) =>
        jsonObject.TryGetProperty(nameof(NetCCGItem.ccgiType), out var type) && type.ValueKind == JsonValueKind.String
            ? CardKind.Named(type.GetString()!)?.NewOwnedCard()
            : null;
}
