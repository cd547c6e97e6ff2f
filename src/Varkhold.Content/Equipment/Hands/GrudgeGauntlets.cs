/*
 * Builds iron gauntlets with a glowing ember on each hand and ties the embers to an effect by
 * name. Tune first names the halos, then gives the effect the same name for both hands. The effect
 * is hooked when the unit is set up.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Heroes;
using Varkhold.Engine.Animation;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>Iron fists whose embers kindle with every blow taken, until the next strike lands critically.</summary>
sealed class GrudgeGauntlets() : GearDesign<Gear>("ha_01_018")
{
    const string Ember = "Grudge ember";

    protected override Outfit Look => Outfit.Hands(Group(
        Lathe(Iron, 6, (0.06, -0.13), (0.072, -0.05), (0.098, 0.035), (0.052, 0.035)).Foot(0.8),
        Drum(Rust, 0.1, 0.022, sides: 6, chamfer: 0).At(y: 0.03), Drum(Rust, 0.07, 0.022, sides: 6, chamfer: 0).At(y: -0.115),
        Fist(Iron), Spike(Iron, 0.022, 0.06).Turned(x: 90).At(y: -0.04, z: 0.07).Foot(0.8),
        Group(Gem(Flame, 0.026), Halo(Flame.WithAlpha(0.7f), 0.14)).At(y: -0.2, z: 0.06),
        Spike(Rust, 0.016, 0.045).Turned(x: 180).At(-0.034, -0.235, 0.02).Repeated(3, x: 0.034).Foot(0.9)));

    protected override void Tune(Gear gear)
    {
        // Needs the built pieces, which Build stores in subGearObjects before it calls Tune. With
        // one name given, only the first halo of each piece is renamed.
        GearEffects.NameGlows(gear, Ember);
        // The two arrays go in pairs: entry 0 is the right hand and its ember, entry 1 the other
        // hand and its ember.
        var grudge = EffectRecords.Unseen<SpecialEffect_HA_01_018>(effect => (effect.subGearParentName, effect.effectObjectsName) =
            ([HeroRig.RightHand, Pose.OtherSide(HeroRig.RightHand)], [Ember, Ember]));
        gear.specialEffects = [grudge.Upon(TriggerEvent.OnUnitInit)];
    }
}
