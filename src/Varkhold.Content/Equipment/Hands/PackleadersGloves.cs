/*
 * Builds clawed gloves with two effects that share one spirit wolf card. A kill summons that wolf
 * at a place, and an effect started with the unit alters how many such pets are allowed. The
 * wolf's identifier links the two, so both must use the same card.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Monsters;
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>Fur-lined gloves with claws, by which the fallen rise again as spirit wolves that run with the hero.</summary>
sealed class PackleadersGloves() : GearDesign<Gear>("ha_01_046")
{
    /// <summary>The card's second numbers say how many more wolves may run with the hero.</summary>
    const int PackNumbers = 1;

    static readonly Color Mane = Color.Hex(0xE8F6FF);

    /// <summary>
    /// With i from 0 to 2, the claws stand at x -0.03, 0 and 0.03.
    /// </summary>
    protected override Outfit Look => Outfit.Hands(Group(
        Lathe(Leather, 6, (0.055, -0.13), (0.09, 0), (0.06, 0.01)).Foot(0.8),
        Drum(Bone, 0.1, 0.05, sides: 7, chamfer: 0.012).At(y: -0.005).Rough(0.008).Foot(0.85),
        Many(3, i => Spike(Bone, 0.012, 0.07, bend: 40).Turned(x: 100).At(-0.03 + i * 0.03, -0.2, 0.05)),
        Limbs.Gem(Frost, 0.018).At(0, -0.06, 0.06),
        Limbs.Fist(Leather)));

    protected override void Tune(Gear gear)
    {
        // Kept in a local because both effects need it: the summon takes its SceneObject, the pack
        // limit its identifier.
        var wolf = new SpiritWolf().Card;
        var rising = Template.Build(() => EffectMaker.Effect("Wolf rising",
                Emit.Shockwave(Frost, radius: 0.9f), Emit.Flash(Frost, 1.6f) with { Offset = new Vector3(0, 0.4f, 0) },
                Emit.Twinkles(Mane) with { Offset = new Vector3(0, 0.3f, 0) })
            .SceneObject.AddComponent<SpecialEffect_SummonAnything>(summon =>
                (summon.objectToSummon, summon.effectSound) = (wolf.SceneObject, AbilitySounds.Rise)));
        // AddComponent returns the component, so .SceneObject steps back to the object before the
        // next one is added. The limit names the wolf's identifier, so it concerns that kind of
        // pet alone.
        var pack = Template.Build(() => new SceneObject("Pack size").AddComponent<DelayedDespawn>().SceneObject
            .AddComponent<SpecialEffect_AlterMaxAllowedPetCountOfGivenKind>(alter => alter.petIdentifier = [wolf.identifier]));
        gear.specialEffects =
        [
            rising.Upon(TriggerEvent.OnKilledAnotherUnit, target: EffectTarget.Place),
            pack.Upon(TriggerEvent.OnUnitInit, PackNumbers),
        ];
    }
}
