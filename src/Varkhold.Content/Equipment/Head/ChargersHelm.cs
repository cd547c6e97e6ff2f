/*
 * Builds a horned helm and fires its charge effect when the wearer's movement skill ends. The
 * charge in turn runs the flare, the visible part, on the wearer. Tune builds the flare first
 * because the charge holds it.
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

/// <summary>A horned helm that turns a dash into a stunning charge.</summary>
sealed class ChargersHelm() : GearDesign<HeadEquipment>("he_01_001")
{
    protected override Outfit Look => Outfit.Head(Group(
        Lathe(Steel, 8, (0.235, 0.02), (0.25, 0.16), (0.22, 0.3), (0.14, 0.4), (0, 0.43)).Stretched(z: 0.95).Foot(0.8),
        Box(Iron, 0.3, 0.05, 0.05).At(y: 0.17, z: 0.225), Box(Steel, 0.05, 0.14, 0.04).At(y: 0.09, z: 0.24),
        Drum(Gold, 0.252, 0.03, sides: 8, chamfer: 0).Stretched(z: 0.95).At(y: 0.03),
        Spike(Bone, 0.045, 0.26, bend: 70).Turned(z: -70).At(x: 0.22, y: 0.26).Mirrored().Foot(0.75),
        Gem(Spark, 0.03).At(y: 0.3, z: 0.2)));

    protected override void Tune(HeadEquipment gear)
    {
        // Flash and sparks get offsets of 0.6 and 0.5 that replace their own, where Raised would
        // add to them. The shockwave keeps the offset it came with.
        var flare = EffectRecords.Glint("Charge flare", GearSounds.Charge,
            Emit.Flash(Spark, 1.2f) with { Offset = new Vector3(0, 0.6f, 0) }, Emit.Shockwave(Steel, 0.8f),
            Emit.Sparks(Spark, 10) with { Offset = new Vector3(0, 0.5f, 0) });
        // OwnerUnit puts the flare on the wearer and not on a foe that the charge meets.
        var charge = EffectRecords.Unseen<SpecialEffect_HE_01_001>(effect => effect.runSpecialEffects = [flare.On(EffectTarget.OwnerUnit)]);
        gear.specialEffects = [charge.Upon(TriggerEvent.OnMovementSkillEnd)];
    }
}
