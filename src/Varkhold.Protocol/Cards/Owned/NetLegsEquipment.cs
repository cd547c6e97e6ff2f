/*
 * Reports "legsEquipment" as the name by which CardKind finds it.
 */
namespace Varkhold.Protocol;

/// <summary>An owned leg piece.</summary>
public sealed class NetLegsEquipment : NetGear
{
    public new const string TYPE_STR = "legsEquipment";

    public override string ccgiType => TYPE_STR;
}
