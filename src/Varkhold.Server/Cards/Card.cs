namespace Varkhold.Server;

/// <summary>A row of one of the card tables.</summary>
sealed record Card(CardKind Kind, NetCCGItemProperties Row)
{
    public string Id { get; } = Row.identifier.ToLowerInvariant();

    public bool IsEquipment => Row is NetCCGIProperties_Equipment;

    public bool IsInPack(int packType) => Row.packsAvailability.Contains(packType);
}
