namespace Varkhold.Game.Cards;

/// <summary>What the hero carries in the off hand.</summary>
public sealed class SecondaryEquipment : Gear
{
    public SecondaryEquipmentAnimation secondaryAnimations;
}
