using Varkhold.Game.Cards;
using Varkhold.Game.Units;

namespace Varkhold.Content.Units;

/// <summary>What a unit is made of, and so how it sounds when it is hit and when it falls.</summary>
public sealed record Stuff(HitMaterialSoundType Hit, DiedOrDestroyedSoundType Death)
{
    public static Stuff Flesh { get; } = new(HitMaterialSoundType.Meat, DiedOrDestroyedSoundType.Meat);

    public static Stuff Bones { get; } = new(HitMaterialSoundType.Bone, DiedOrDestroyedSoundType.Bone);

    public static Stuff Armour { get; } = new(HitMaterialSoundType.Armor, DiedOrDestroyedSoundType.Armor);

    public static Stuff Rock { get; } = new(HitMaterialSoundType.Bone, DiedOrDestroyedSoundType.Rock);

    public static Stuff Timber { get; } = new(HitMaterialSoundType.Wood, DiedOrDestroyedSoundType.Wood);

    public static Stuff Chitin { get; } = new(HitMaterialSoundType.Insect, DiedOrDestroyedSoundType.Insect);
}
