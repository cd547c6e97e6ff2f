namespace Varkhold.Protocol;

/// <summary>The table row of a shoulder piece.</summary>
public sealed class NetShouldersEquipmentProperties : NetGearProperties
{
    public override string ccgiPropertiesType => "shouldersEquipmentProperties";
}
