namespace Varkhold.Protocol;

/// <summary>The table row of an off-hand piece.</summary>
public sealed class NetSecondaryEquipmentProperties : NetGearProperties
{
    public override string ccgiPropertiesType => "secondaryEquipmentProperties";
}
