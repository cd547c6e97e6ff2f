namespace Varkhold.Protocol;

/// <summary>The table row of a leg piece.</summary>
public sealed class NetLegsEquipmentProperties : NetGearProperties
{
    public override string ccgiPropertiesType => "legsEquipmentProperties";
}
