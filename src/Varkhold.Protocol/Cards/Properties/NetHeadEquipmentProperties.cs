namespace Varkhold.Protocol;

/// <summary>The table row of a head piece.</summary>
public sealed class NetHeadEquipmentProperties : NetGearProperties
{
    public override string ccgiPropertiesType => "headEquipmentProperties";
}
