/*
 * Builds snakeskin gloves and hooks to the wearer's hits an effect that puts the Poison trait on
 * the unit struck.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>Snakeskin gloves with fangs on the knuckles: a blow may poison, by the card's own measure.</summary>
sealed class ViperGloves() : GearDesign<Gear>("ha_01_035")
{
    static readonly Color Scales = Color.Hex(0x4E8A3A), Venom = Color.Hex(0xB4F040);

    /// <summary>
    /// Positions follow from i = 0 to 2: the scale plates step down at y -0.04, -0.075 and -0.11,
    /// and the fangs stand at x -0.035, 0 and 0.035.
    /// </summary>
    protected override Outfit Look => Outfit.Hands(Group(
        Lathe(Scales, 6, (0.056, -0.13), (0.09, 0), (0.066, 0.02)).Foot(0.8),
        Many(3, i => Box(Scales.Shaded(1.25f), 0.05, 0.03, 0.02, chamfer: 0.008).At(y: -0.04 - i * 0.035, z: 0.065)),
        Drum(Ink, 0.094, 0.02, sides: 6, chamfer: 0).At(y: 0.01).Foot(0.9),
        Limbs.Fist(Scales),
        Many(3, i => Spike(Bone, 0.013, 0.05).Tipped(Venom).Turned(x: 70).At(-0.035 + i * 0.035, -0.165, 0.06)),
        Limbs.Gem(Venom, 0.018).At(y: -0.07, z: 0.07)));

    protected override void Tune(Gear gear)
    {
        // With both flags true, duration and strength are read from the effect's properties, so
        // changing how hard the poison bites means changing those and not this lambda.
        var bite = EffectRecords.Seen<SpecialEffect_ApplyAlteredTrait>("Viper bite", WardSounds.Venom, effect =>
            (effect.trait, effect.traitDurationFromEffectProperties, effect.traitStrengthFromEffectProperties) =
                (Trait.Poison, true, true));
        gear.specialEffects = [bite.Upon(TriggerEvent.OnHit, target: EffectTarget.TargetUnit)];
    }
}
