namespace Varkhold.Protocol;

/// <summary>The table row of a pair of gloves.</summary>
public sealed class NetHandsEquipmentProperties : NetGearProperties
{
    public override string ccgiPropertiesType => "handsEquipmentProperties";
}
