namespace Varkhold.Protocol;

/// <summary>The table row of a necklace.</summary>
public sealed class NetNeckEquipmentProperties : NetGearProperties
{
    public override string ccgiPropertiesType => "neckEquipmentProperties";
}
