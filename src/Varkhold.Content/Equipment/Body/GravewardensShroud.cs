/*
 * Designs the body armour bo_01_015 and the wolf that its effect summons. Look builds the robe,
 * with a skull on the chest and glowing crystals along the cape's hem. Tune hands the effect a
 * wolf template from RisenWolf, which copies the spirit wolf's card object and gives the copy a
 * child that carries the arrival's sound and particles.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Monsters;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using Varkhold.Game.Units;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A grave-keeper's robe of bone and mist: a spirit wolf may rise where a foe falls near.</summary>
sealed class GravewardensShroud() : GearDesign<BodyEquipment>("bo_01_015")
{
    /// <summary>
    /// Both colours serve the robe and the wolf's arrival alike, so changing either one recolours
    /// the two together.
    /// </summary>
    static readonly Color Dusk = Color.Hex(0x3B3358), Mist = Color.Hex(0x9CE4FF);

    /// <summary>
    /// The rib bars narrow as they climb, 0.2, 0.17 and 0.14 wide. On the cape the middle crystal
    /// hangs 0.05 higher than its neighbours, since only i = 1 gives a remainder of 1.
    /// </summary>
    protected override Outfit Look => Outfit.Body(
        Group(
            Torso(Dusk),
            Round(Lathe(Bone, 8, (0.24, 0.3), (0.2, 0.39), (0.12, 0.44)), Drum(Iron, 0.245, 0.02).At(y: 0.3)).Foot(0.85),
            Many(3, i => Box(Bone, 0.2 - i * 0.03, 0.028, 0.03, chamfer: 0.01).At(y: 0.12 + i * 0.065, z: 0.2))
                .Foot(0.85),
            Skull.At(y: 0.3, z: 0.215)),
        Group(Skirt(Dusk, Iron, length: 0.24, radius: 0.31), Belt(Bark, Bone),
            Many(4, i => Spike(Bone, 0.03, 0.09).Turned(x: 180).At(y: 0.02, z: 0.232)).Turned(y: 45).Around(4)),
        Group(Sleeve(Dusk, radius: 0.062), Lathe(Dusk, 6, (0.092, -0.2), (0.064, 0)).Foot(0.85),
            Ring(Bone, 0.07, 0.03, 0.02, sides: 6).At(y: -0.17)),
        Group(Cape(Ink, length: 0.62), Many(3, i => Crystal(Mist, 0.028, 0.1).Glowing(0.7).Turned(z: 180)
            .At(-0.16 + i * 0.16, -0.56 + (i % 2) * 0.05, -0.04))));

    /// <summary>A wolf's skull, with the spirit's light in its eyes.</summary>
    static Shape Skull => Group(
        Box(Bone, 0.09, 0.07, 0.07, chamfer: 0.02).Foot(0.85),
        Box(Bone, 0.05, 0.035, 0.06, chamfer: 0.012).At(y: -0.028, z: 0.04),
        Gem(Mist, 0.014).At(0.022, 0.008, 0.034).Mirrored(),
        Spike(Bone, 0.018, 0.05).Turned(z: -25).At(0.035, 0.03, -0.01).Mirrored(),
        Halo(Mist.WithAlpha(0.35f), 0.1));

    protected override void Tune(BodyEquipment gear)
    {
        gear.hitMaterialSoundType = HitMaterialSoundType.Meat;
        var call = EffectRecords.Seen<SpecialEffect_BO_01_015>("Gravewarden's call", "",
            effect => effect.petToSummon = RisenWolf);
        // Hooked to the unit's start and not to a death, so noticing a fallen foe is left to the
        // effect itself.
        gear.specialEffects = [call.Upon(TriggerEvent.OnUnitInit, rolled: false)];
    }

    /// <summary>The summoned wolf, which comes up out of the fallen in a burst of mist and a howl.</summary>
    static UnitBrain_PetFighter RisenWolf => Template.Build(() =>
    {
        // Works on a copy, so that the new name and the added child stay off the card's own
        // object.
        var wolf = EngineObject.Instantiate(new SpiritWolf().Card.SceneObject);
        wolf.Name = "Risen spirit wolf";
        // Parented to the wolf, so the sound and the bursts belong to the template and come with
        // each wolf made from it.
        var rise = new SceneObject("Rise", wolf.Transform);
        rise.AddComponent<PlaySoundOnEnable>(sound => sound.sound = WardSounds.SpiritRise);
        // The stock puff of 0.4 to 0.7 is cut to 0.3 to 0.5, while the count goes up from 10 to
        // 14.
        rise.AddParticles(Emit.Poof([Mist, Frost, Dusk], count: 14) with { Size = (0.3f, 0.5f) });
        rise.AddParticles(Emit.Shockwave(Mist, radius: 0.9f));
        rise.AddParticles(Emit.Twinkles(Mist, count: 16));
        // The effect wants the brain and not the scene object, so the spirit wolf's card must
        // carry a UnitBrain_PetFighter.
        return wolf.RequireComponent<UnitBrain_PetFighter>();
    });
}
