/*
 * Borrows the shared sword model for its look, so edits there change this weapon too.
 */
using Varkhold.Content.Models;
using Varkhold.Game.Cards;

namespace Varkhold.Content.Equipment;

/// <summary>Aldric's starting sword.</summary>
sealed class Oathblade() : WeaponDesign("pr_01_007", WeaponAnimationSet.Sword1H, WeaponSoundType.Sword)
{
    protected override Outfit Look => Outfit.Weapon(Weapons.Sword.Shape);
}
