/*
 * Puts the shared shield model in the shield slot, with no tuning of its own.
 */
using Varkhold.Content.Models;
using Varkhold.Game.Cards;

namespace Varkhold.Content.Equipment;

/// <summary>A plain shield.</summary>
sealed class RoundShield() : GearDesign<SecondaryEquipment>("se_01_001")
{
    protected override Outfit Look => Outfit.Shield(Weapons.Shield.Shape);
}
