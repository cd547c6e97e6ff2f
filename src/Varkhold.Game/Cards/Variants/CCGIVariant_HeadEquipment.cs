namespace Varkhold.Game.Cards;

/// <summary>A variant of a head piece.</summary>
public sealed class CCGIVariant_HeadEquipment : CCGIVariant_Gear
{
    public override HeadEquipment ccgiTyped => (HeadEquipment)ccgi;
}
