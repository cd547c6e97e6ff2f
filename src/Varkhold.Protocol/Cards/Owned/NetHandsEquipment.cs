namespace Varkhold.Protocol;

/// <summary>An owned pair of gloves.</summary>
public sealed class NetHandsEquipment : NetGear
{
    public new const string TYPE_STR = "handsEquipment";

    public override string ccgiType => TYPE_STR;
}
