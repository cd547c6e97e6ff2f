namespace Varkhold.Protocol;

/// <summary>The table row of a body piece.</summary>
public sealed class NetBodyEquipmentProperties : NetGearProperties
{
    public override string ccgiPropertiesType => "bodyEquipmentProperties";
}
