/*
 * Builds a horned helm with an effect in two stages. Defiance is hooked when the unit is set up
 * and is keyed to the Stun trait; once invoked, it runs fury, which puts the Fury trait on the
 * wearer. Fury is built first because defiance holds it.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A horned helm with a bull's brow: no stun takes hold of its wearer, who flies into a fury instead.</summary>
sealed class UnbowedHelm() : GearDesign<HeadEquipment>("he_01_035")
{
    protected override Outfit Look => Outfit.Head(Group(
        Lathe(Iron, 8, (0.24, 0.04), (0.25, 0.2), (0.2, 0.33), (0.08, 0.4)).Stretched(z: 0.95).At(y: 0.03).Foot(0.75),
        Box(Iron.Shaded(1.2f), 0.42, 0.06, 0.1, chamfer: 0.025).At(y: 0.22, z: 0.2),
        Box(Iron, 0.05, 0.16, 0.05, chamfer: 0.015).At(y: 0.14, z: 0.235),
        Drum(Rust, 0.255, 0.035, chamfer: 0.01).At(y: 0.06).Stretched(z: 0.95),
        Spike(Bone, 0.06, 0.3, sides: 6, bend: 70).Turned(z: -70).At(0.22, 0.27, 0).Mirrored(),
        Gem(Crimson, 0.028).At(y: 0.3, z: 0.225),
        Spike(Rust, 0.05, 0.14).At(y: 0.4)));

    protected override void Tune(HeadEquipment gear)
    {
        var fury = EffectRecords.Seen<SpecialEffect_ApplyTrait>("Defiant fury", WardSounds.Defiance,
            effect => effect.trait = Trait.Fury);
        // The two traits have separate roles: Stun sets the effect off, Fury is what it gives.
        // OwnerUnit sends the fury to the wearer, not to whoever dealt the stun.
        var defiance = EffectRecords.Seen<SpecialEffect_TraitManipulator>("Defiance", "", effect =>
            (effect.invokingTrait, effect.runSpecialEffects) = (Trait.Stun, [fury.On(EffectTarget.OwnerUnit)]));
        // Hooked at unit setup because the effect has to be in place before a stun arrives;
        // rolled: false asks for no roll.
        gear.specialEffects = [defiance.Upon(TriggerEvent.OnUnitInit, rolled: false)];
    }
}
