namespace Varkhold.Game.Cards;

/// <summary>How the hero holds an off-hand piece.</summary>
public enum SecondaryEquipmentAnimation
{
    None,
    Orb,
}
