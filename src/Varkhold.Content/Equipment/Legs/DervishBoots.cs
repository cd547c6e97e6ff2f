/*
 * Builds curled boots that renew Whirlwind when it kills. A killing modifier, hooked when the unit
 * is set up, picks out kills made by that ability and runs the renewal on the wearer. The renewal
 * is built first because the modifier holds it.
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

/// <summary>Curled dancing boots: each foe that Whirlwind fells keeps the spin going.</summary>
sealed class DervishBoots() : GearDesign<Gear>("le_01_030")
{
    /// <summary>
    /// Used twice, to choose the kills that count and to choose the ability whose duration is
    /// renewed. If the two differed, a kill by one ability would prolong another.
    /// </summary>
    const string Whirlwind = "(identifier:ab_01_001)";

    protected override Outfit Look => Outfit.Legs(Group(
        Thigh(Crimson), Boot(Amber, Bark), Drum(Gold, 0.082, 0.025, sides: 6, chamfer: 0).At(y: -0.16),
        Spike(Amber, 0.04, 0.12, bend: 80).Turned(x: 90).At(y: -0.3, z: 0.13),
        Ball(Gold, 0.018, sides: 5).At(y: -0.26, z: 0.2)));

    protected override void Tune(Gear gear)
    {
        var spin = GearEffects.Seen<SpecialEffect_RenewOngoingContinuousAbilitysDuration>("Spin renewed", GearSounds.Spin,
            renew => renew.affectedAbilitiesConditions = Whirlwind,
            Emit.Shockwave(Amber, radius: 1.3f), Emit.Sparks(Straw, count: 12).Raised());
        // This AffectedKills value leaves the choice to responsibleObjectConditions, so the two
        // settings belong together and must be changed together.
        gear.specialEffects =
        [
            GearEffects.Hook<SpecialEffect_KillingModifier>(kill =>
                (kill.affectedKills, kill.responsibleObjectConditions, kill.runSpecialEffects) =
                (SpecialEffect_KillingModifier.AffectedKills.SpecifiedByResponsibleObjectConditions, Whirlwind,
                    [spin.On(EffectTarget.OwnerUnit)]))
                .Upon(TriggerEvent.OnUnitInit),
        ];
    }
}
