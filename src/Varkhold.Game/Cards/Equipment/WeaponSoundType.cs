namespace Varkhold.Game.Cards;

/// <summary>The family of sounds that an attack makes.</summary>
public enum WeaponSoundType
{
    Unknown = -1000,
    Axe = 1000,
    Bite = 1500,
    Blackjack = 2000,
    Bow = 2500,
    Hammer = 3000,
    Magic = 3500,
    Mortar = 3600,
    Rock = 3750,
    Sword = 4000,
    ThrowingKnife = 5000,
    ThrowingAxe = 6000,
}
