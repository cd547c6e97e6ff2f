namespace Varkhold.Game.Cards;

/// <summary>A variant of an off-hand piece.</summary>
public sealed class CCGIVariant_SecondaryEquipment : CCGIVariant_Gear
{
    public override SecondaryEquipment ccgiTyped => (SecondaryEquipment)ccgi;
}
