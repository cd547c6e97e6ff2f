/*
 * Models a domed pauldron with a sun disc, and gives its wearer a shield through a hook on kills.
 * Tune builds the shield effect, places it inside the hook, and starts the hook with the unit.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>Pauldrons with a sun disc that turns each fallen foe into a ward.</summary>
sealed class AegisPauldrons() : GearDesign<Gear>("sh_01_031")
{
    /// <summary>
    /// The pauldron is assembled upright and then tilted as a whole. The azure band, at 0.14, shows
    /// just beyond the dome's 0.135.
    /// </summary>
    protected override Outfit Look => Outfit.Shoulders(Group(
        Lathe(Gold, 8, (0.135, -0.04), (0.13, 0.03), (0.07, 0.09)).Foot(0.8),
        Drum(Azure, 0.14, 0.025, sides: 8, chamfer: 0).At(y: -0.04),
        Drum(Bone, 0.055, 0.02, sides: 8).Turned(z: 90).At(x: 0.12, y: 0.03).Glowing(0.35),
        Gem(Frost, 0.022).At(x: 0.135, y: 0.03))
        .Turned(z: -42).At(x: 0.025));

    protected override void Tune(Gear gear)
    {
        var ward = GearEffects.Seen<SpecialEffect_ApplyShield>("Aegis ward", GearSounds.Aegis, null,
            Emit.Flash(Gold, size: 1.6f).Raised(), Emit.Shockwave(Gold, radius: 0.9f));
        // The shield goes to the owner, with 1 as its number, though it is the death of another
        // unit that sets it off.
        gear.specialEffects =
        [
            GearEffects.Hook<SpecialEffect_KillingModifier>(kill => kill.runSpecialEffects = [ward.On(EffectTarget.OwnerUnit, 1)])
                .Upon(TriggerEvent.OnUnitInit),
        ];
    }
}
