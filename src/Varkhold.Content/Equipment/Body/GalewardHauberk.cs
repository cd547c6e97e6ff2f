/*
 * Designs the body armour bo_01_020 through two overrides that work independently. Look composes
 * shapes for trunk, hips, sleeve and cape, and takes the chest curl and the back feathers from
 * properties of their own. Tune gives the gear its hit sound and hangs a gust effect on received
 * damage; raising the shield is left to that effect.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>Scale armour with a wind caught in its feathers: a blow may call it up as a shield.</summary>
sealed class GalewardHauberk() : GearDesign<BodyEquipment>("bo_01_020")
{
    static readonly Color Sky = Color.Hex(0x6FB8E8);

    /// <summary>
    /// Each scale is pushed out along z before it is turned about y, which lays a row on an arc:
    /// seven scales 18 degrees apart run from -54 to 54. The four rows climb from y 0.1 to 0.286,
    /// each 0.004 nearer the body than the one below.
    /// </summary>
    protected override Outfit Look => Outfit.Body(
        Group(
            Round(Lathe(Slate, 8, (0.18, 0.06), (0.235, 0.25), (0.22, 0.35), (0.115, 0.42))).Foot(0.75),
            Round(Many(4, row => Many(7, i => Box(Steel, 0.07, 0.06, 0.02, chamfer: 0.012).Turned(x: -8)
                .At(z: 0.228 - row * 0.004).Turned(y: -54 + i * 18)).At(y: 0.1 + row * 0.062))).Foot(0.8),
            Swirl.At(y: 0.26, z: 0.22),
            Many(3, i => Feather.Turned(z: -30 + i * 30).At(0.05 * (i - 1), 0.4, -0.16)).Turned(x: -20)),
        Group(Skirt(Slate, Steel, length: 0.12), Belt(Leather, Sky)),
        Group(Sleeve(Slate), Ring(Steel, 0.074, 0.03, 0.05, sides: 6).At(y: -0.16)),
        Cape(Sky, length: 0.46));

    /// <summary>A curl of wind in a brass ring, on the chest.</summary>
    static Shape Swirl => Group(
        Ring(Gold, 0.06, 0.016, 0.02, sides: 10).Turned(x: 90),
        Plate(Sky, thickness: 0.02, bevel: 0.006, (0, 0.045), (0.04, 0.01), (0.01, -0.005), (0.03, -0.04), (-0.035, -0.01),
            (-0.005, 0.005)).Glowing(0.5),
        Halo(Sky.WithAlpha(0.3f), 0.1));

    /// <summary>
    /// The outline starts at the origin, so turning a feather before placing it swings it about its
    /// root.
    /// </summary>
    static Shape Feather => Plate(Bone, thickness: 0.015, bevel: 0.005,
        (0, 0), (0.025, 0.05), (0.02, 0.15), (0, 0.19), (-0.02, 0.15), (-0.025, 0.05)).Foot(0.8);

    protected override void Tune(BodyEquipment gear)
    {
        gear.hitMaterialSoundType = HitMaterialSoundType.Armor;
        var gust = EffectRecords.Seen<SpecialEffect_BO_01_020>("Gust", WardSounds.Gust, null);
        gear.specialEffects = [gust.Upon(TriggerEvent.OnReceivedAnyDamage)];
    }
}
