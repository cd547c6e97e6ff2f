/*
 * Reports "secondaryEquipment" as the name by which CardKind finds this gear.
 */
namespace Varkhold.Protocol;

/// <summary>An owned off-hand piece.</summary>
public sealed class NetSecondaryEquipment : NetGear
{
    public new const string TYPE_STR = "secondaryEquipment";

    public override string ccgiType => TYPE_STR;
}
