/*
 * Reports "shouldersEquipment", in the plural, as the name by which CardKind finds it.
 */
namespace Varkhold.Protocol;

/// <summary>An owned shoulder piece.</summary>
public sealed class NetShouldersEquipment : NetGear
{
    public new const string TYPE_STR = "shouldersEquipment";

    public override string ccgiType => TYPE_STR;
}
