/*
 * Builds storm gloves whose effect works in two stages. The end of a movement skill fires the
 * charge, which infuses an attack, and the infused attack carries the strike effect to its target.
 * The strike is built first because the charge holds it.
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

/// <summary>Gloves that gather a storm while their wearer rushes, and spend it on the next blow.</summary>
sealed class StormstrikeGloves() : GearDesign<Gear>("ha_01_031")
{
    protected override Outfit Look => Outfit.Hands(Group(
        Lathe(Azure, 6, (0.056, -0.13), (0.092, 0.01), (0.06, 0.01)).Foot(0.8),
        Drum(Gold, 0.095, 0.02, sides: 6, chamfer: 0).At(y: 0.005),
        Crystal(Frost, 0.02, 0.08, sides: 4).Turned(x: 90).At(y: -0.05, z: 0.085).Glowing(0.7),
        Limbs.Fist(Azure)));

    protected override void Tune(Gear gear)
    {
        // Flash and sparks are raised to chest height, while the shockwave keeps its own offset.
        var strike = GearEffects.Glint("Stormstrike", GearSounds.Stormstrike,
            Emit.Flash(Frost, size: 1.8f).Raised(), Emit.Sparks(Frost, count: 18).Raised(), Emit.Shockwave(Frost, radius: 0.8f));
        // The boost is bound to the Attack type and enhances the damage of standard attacks; how
        // much is not set here.
        var charge = GearEffects.Seen<SpecialEffect_InfuseAttack>("Storm gathered", GearSounds.Charged,
            infuse => (infuse.boostedBy, infuse.enhanceStandardAttacksDamage, infuse.specialEffects) =
                (SpecialAbilityBoostType.Attack, true, [strike.On(EffectTarget.TargetUnit)]),
            Emit.Flash(Frost, size: 1.2f).Raised(), Emit.Twinkles(Frost, count: 10).Raised());
        gear.specialEffects = [charge.Upon(TriggerEvent.OnMovementSkillEnd)];
    }
}
