namespace Varkhold.Game.Cards;

/// <summary>Which of the hero's clips a weapon uses.</summary>
public enum WeaponAnimationSet
{
    Sword1H,
    Fists,
    Sword2H,
    Axe,
    Crossbow,
    Bow,
    ThrowingAxe,
    RangedMagicalStaff,
    Wand,
}
