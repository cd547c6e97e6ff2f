/*
 * Models a mossy, spiked mantle and gives its wearer a hook that adds reflect damage to the blows
 * he deals. Tune builds a glint for the struck unit, configures the hook with it, and starts the
 * hook with the unit.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;
using Thorned = Varkhold.Game.Abilities.SpecialEffect_DamageDealingModifier_AddReflectDamage;

namespace Varkhold.Content.Equipment;

/// <summary>A mantle of living briar whose thorns go into every blow its wearer strikes.</summary>
sealed class BriarMantle() : GearDesign<Gear>("sh_01_030")
{
    /// <summary>
    /// Each spike is tilted before it is copied around the axis, so the five lean outwards instead
    /// of all one way.
    /// </summary>
    protected override Outfit Look => Outfit.Shoulders(Group(
        Lathe(Bark, 7, (0.14, -0.05), (0.13, 0.04), (0.07, 0.1)).Foot(0.75),
        Ball(Moss, 0.05, sides: 6).Stretched(y: 0.6).At(y: 0.07, z: 0.06).Around(3),
        Spike(Bone, 0.02, 0.09, bend: 30).Turned(x: 60).At(y: 0.05, z: 0.11).Around(5).Foot(0.8),
        Ball(Crimson, 0.016, sides: 5).At(y: 0.1, z: 0.03).Glowing(0.5))
        .Turned(z: -42).At(x: 0.025));

    protected override void Tune(Gear gear)
    {
        var thorns = GearEffects.Glint("Briar thorns", GearSounds.Thorns,
            Emit.Sparks(Moss, count: 12).Raised(), Emit.Impact(Grass, size: 0.9f).Raised());
        // Only normal attacks are affected, so ability damage gains no thorns. The alias names
        // both the component and the type that holds its AffectedDamage choices.
        gear.specialEffects =
        [
            GearEffects.Hook<Thorned>(briar => (briar.affectedDamage, briar.runSpecialEffects) =
                (Thorned.AffectedDamage.OnlyNormalAttacks, [thorns.On(EffectTarget.TargetUnit)]))
                .Upon(TriggerEvent.OnUnitInit),
        ];
    }
}
