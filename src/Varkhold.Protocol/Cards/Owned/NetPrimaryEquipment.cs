/*
 * Reports "primaryEquipment", not "weapon", as the name by which CardKind finds it.
 */
namespace Varkhold.Protocol;

/// <summary>An owned weapon.</summary>
public sealed class NetPrimaryEquipment : NetGear
{
    public new const string TYPE_STR = "primaryEquipment";

    public override string ccgiType => TYPE_STR;
}
