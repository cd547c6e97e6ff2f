namespace Varkhold.Game.Cards;

/// <summary>A variant of a body piece.</summary>
public sealed class CCGIVariant_BodyEquipment : CCGIVariant_Gear
{
    public override BodyEquipment ccgiTyped => (BodyEquipment)ccgi;
}
