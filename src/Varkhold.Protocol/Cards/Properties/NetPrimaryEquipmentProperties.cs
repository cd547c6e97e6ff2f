namespace Varkhold.Protocol;

/// <summary>The table row of a weapon.</summary>
public sealed class NetPrimaryEquipmentProperties : NetGearProperties
{
    public float attackRange = 1;

    public override string ccgiPropertiesType => "primaryEquipmentProperties";
}
