/*
 * Reports "headEquipment" as the name by which CardKind finds it.
 */
namespace Varkhold.Protocol;

/// <summary>An owned head piece.</summary>
public sealed class NetHeadEquipment : NetGear
{
    public new const string TYPE_STR = "headEquipment";

    public override string ccgiType => TYPE_STR;
}
