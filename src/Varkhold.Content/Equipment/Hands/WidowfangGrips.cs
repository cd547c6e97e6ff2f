/*
 * Builds silk grips with venom-tipped claws and hooks to the wearer's hits an effect that applies
 * the Poison trait.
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

/// <summary>Black silk grips with venom claws: quick, sure blows, any of which may poison by the card's own measure.</summary>
sealed class WidowfangGrips() : GearDesign<Gear>("ha_01_060")
{
    static readonly Color Silk = Color.Hex(0x3C3560), Venom = Color.Hex(0xB4F040);

    /// <summary>
    /// The two crimson lozenges hang from y -0.02 and -0.07 and are 0.06 tall, so the second
    /// overlaps the first by 0.01. The claws stand at x -0.036, 0 and 0.036.
    /// </summary>
    protected override Outfit Look => Outfit.Hands(Group(
        Lathe(Silk, 6, (0.056, -0.13), (0.094, 0.005), (0.07, 0.025)).Foot(0.75),
        Drum(Gold, 0.098, 0.022, sides: 6, chamfer: 0).At(y: 0.01),
        Many(2, i => Plate(Crimson, thickness: 0.014, bevel: 0.005, (0, 0), (0.022, -0.03), (0, -0.06), (-0.022, -0.03))
            .At(y: -0.02 - i * 0.05, z: 0.07)),
        Fist(Silk),
        Many(3, i => Spike(Gold, 0.02, 0.11, bend: 40).Tipped(Venom).Turned(x: 80).At(-0.036 + i * 0.036, -0.17, 0.06)),
        Group(Gem(Venom, 0.022), Halo(Venom.WithAlpha(0.55f), 0.12)).At(y: -0.075, z: 0.072)));

    protected override void Tune(Gear gear)
    {
        // Only the trait is fixed here: the two flags leave its duration and strength to the
        // effect's properties.
        var bite = EffectRecords.Seen<SpecialEffect_ApplyAlteredTrait>("Widowfang bite", WardSounds.Venom, effect =>
            (effect.trait, effect.traitDurationFromEffectProperties, effect.traitStrengthFromEffectProperties) =
                (Trait.Poison, true, true));
        // TargetUnit sends the poison to the foe struck, not to the wearer.
        gear.specialEffects = [bite.Upon(TriggerEvent.OnHit, target: EffectTarget.TargetUnit)];
    }
}
