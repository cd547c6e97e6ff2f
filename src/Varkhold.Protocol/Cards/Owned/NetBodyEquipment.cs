/*
 * Reports "bodyEquipment" as the name by which CardKind finds it.
 */
namespace Varkhold.Protocol;

/// <summary>An owned body piece.</summary>
public sealed class NetBodyEquipment : NetGear
{
    public new const string TYPE_STR = "bodyEquipment";

    public override string ccgiType => TYPE_STR;
}
