namespace Varkhold.Game.Units;

/// <summary>
/// Says which sound each kind of weapon, material and death makes, and keeps a crowd from growling all at once.
/// </summary>
public sealed partial class CombatAudioController() : Asset("Combat audio")
{
    // In each table, the entry whose kinds are all Unknown stands for those that are missing.
    public Dictionary<WeaponSoundType, string> weaponAttackSounds { get; init; } = [];

    public Dictionary<(WeaponSoundType, HitMaterialSoundType), string> attackHitSounds { get; init; } = [];

    public Dictionary<DiedOrDestroyedSoundType, string> diedOrDestroyedSounds { get; init; } = [];

    public static string GetAttackSound(WeaponSoundType weaponSoundType) =>
        Find(Global.combatAudioController.weaponAttackSounds, weaponSoundType, WeaponSoundType.Unknown);

    public static string GetAttackHitSound(WeaponSoundType weaponSoundType, HitMaterialSoundType hitMaterialSoundType) => Find(
        Global.combatAudioController.attackHitSounds, (weaponSoundType, hitMaterialSoundType),
        (WeaponSoundType.Unknown, HitMaterialSoundType.Unknown));

    /// <summary>The sound for a hit's record. An unknown weapon makes none.</summary>
    public static string? GetHitSoundOn(Unit target, WeaponSoundType weaponSoundType) =>
        weaponSoundType == WeaponSoundType.Unknown ? null
            : GetAttackHitSound(weaponSoundType, target.health.hitMaterialSoundType);

    public static string GetDiedOrDestroyedSound(DiedOrDestroyedSoundType diedOrDestroyedSoundType) =>
        Find(Global.combatAudioController.diedOrDestroyedSounds, diedOrDestroyedSoundType, DiedOrDestroyedSoundType.Unknown);

    static string Find<TKey>(Dictionary<TKey, string> sounds, TKey key, TKey unknown) where TKey : notnull =>
        sounds.GetValueOrDefault(key) ?? sounds.GetValueOrDefault(unknown, "");
}
