namespace Varkhold.Game.Cards;

/// <summary>Armour or clothing, which decides how a hit on the hero sounds.</summary>
public sealed class BodyEquipment : Gear
{
    public HitMaterialSoundType hitMaterialSoundType = HitMaterialSoundType.Unknown;
}
