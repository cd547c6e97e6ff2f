/*
 * Reports "neckEquipment" as the name by which CardKind finds it.
 */
namespace Varkhold.Protocol;

/// <summary>An owned necklace.</summary>
public sealed class NetNeckEquipment : NetGear
{
    public new const string TYPE_STR = "neckEquipment";

    public override string ccgiType => TYPE_STR;
}
