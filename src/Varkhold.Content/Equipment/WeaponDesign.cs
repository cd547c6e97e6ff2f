using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;

namespace Varkhold.Content.Equipment;

/// <summary>A weapon, with the clips and the sounds that it attacks with.</summary>
public abstract class WeaponDesign(string identifier, WeaponAnimationSet style, WeaponSoundType sound)
    : GearDesign<Weapon>(identifier)
{
    /// <summary>None for a melee weapon.</summary>
    protected virtual Projectile? Projectile => null;

    protected override void Tune(Weapon gear) =>
        (gear.animationSet, gear.weaponSoundType, gear.projectile) = (style, sound, Projectile);
}
