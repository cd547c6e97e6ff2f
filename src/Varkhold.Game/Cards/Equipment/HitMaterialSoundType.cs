namespace Varkhold.Game.Cards;

/// <summary>What a hit sounds like on its target.</summary>
public enum HitMaterialSoundType
{
    Unknown = -1000,
    Armor = 1000,
    Bone = 2000,
    Insect = 3000,
    Meat = 4000,
    Wood = 5000,
}
