/*
 * Models a floating lantern and gives its wearer two effects, both set up when the unit starts.
 * The multicast effect is triggered directly, while the mana gain is wrapped in a hook on kills
 * and runs only through it.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A floating lantern that holds a second cast of each ability and feeds them on the souls of the slain.</summary>
sealed class SoulLantern() : GearDesign<SecondaryEquipment>("se_01_030")
{
    /// <summary>
    /// One iron rod is drawn at x 0.068 and spread around the axis to make the four bars of the
    /// cage.
    /// </summary>
    protected override Outfit Look => Outfit.Orb(Group(
        Lathe(Iron, 6, (0.07, -0.1), (0.075, -0.075), (0.045, -0.07)).Foot(0.85),
        Lathe(Iron, 6, (0.075, 0.07), (0.05, 0.1), (0.015, 0.12)),
        Rod(Iron, 0.009, (0.068, -0.075, 0), (0.068, 0.075, 0)).Around(4),
        Ball(Frost, 0.05, sides: 6).Stretched(y: 1.35).Glowing(0.9), Halo(Frost.WithAlpha(0.45f), 0.22),
        Ring(Gold, 0.022, 0.008, 0.008, sides: 8).Turned(x: 90).At(y: 0.14)));

    protected override void Tune(SecondaryEquipment gear)
    {
        // Goes with Outfit.Orb, which hangs the model from the orb point rather than the shield's;
        // change the two together.
        gear.secondaryAnimations = SecondaryEquipmentAnimation.Orb;
        var moonrise = GearEffects.Seen<SpecialEffect_AddMulticastToAbilities>("Second flame", GearSounds.Moonrise, null,
            Emit.Flash(Frost, size: 1.4f).Raised(), Emit.Twinkles(Frost, count: 16).Raised());
        // Mana goes to the owner, not to the unit that was slain.
        var soul = GearEffects.Seen<SpecialEffect_GainMana>("Soul taken", GearSounds.Soul, null,
            Emit.Twinkles(Frost, count: 8).Raised(), Emit.Poof(Frost, count: 6).Raised());
        // Upon binds the hook, not the soul effect, to the unit's start; binding the soul effect
        // itself would grant mana then instead of on a kill.
        gear.specialEffects =
        [
            moonrise.Upon(TriggerEvent.OnUnitInit),
            GearEffects.Hook<SpecialEffect_KillingModifier>(kill => kill.runSpecialEffects = [soul.On(EffectTarget.OwnerUnit, 1)])
                .Upon(TriggerEvent.OnUnitInit),
        ];
    }
}
