/*
 * Designs the body armour bo_01_030, with separate male and female outfits built round one shared
 * mail shape. Tune prepares three effects but lists only two on the gear, both hooked to the
 * unit's start: one alters the wearer's health, the other modifies incoming hits. The third, the
 * glint of a deflected arrow, is run by the hit modifier.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;
using Warding = Varkhold.Game.Abilities.SpecialEffect_IncomingHitsModifier;

namespace Varkhold.Content.Equipment;

/// <summary>Ring mail cut for a giant: it makes its wearer larger of life, and arrows slide off it.</summary>
sealed class GiantsHauberk() : GearDesign<BodyEquipment>("bo_01_030")
{
    protected override Outfit Look => Outfit.Body(
        Mail, Group(Skirt(Slate, Bark, length: 0.16, radius: 0.29), Belt(Leather, Gold)), Sleeve(Slate), Cape(Rust));

    /// <summary>
    /// Shares the mail with the other look, so a change there alters both; the skirt is longer
    /// (0.22 against 0.16) and wider (0.31 against 0.29).
    /// </summary>
    protected override Outfit FemaleLook => Outfit.Body(
        Mail, Group(Skirt(Slate, Bark, length: 0.22, radius: 0.31), Belt(Leather, Gold)), Sleeve(Slate, radius: 0.06),
        Cape(Rust));

    /// <summary>
    /// The three rings widen as they climb, 0.2, 0.22 and 0.24 at y 0.12, 0.2 and 0.28, to follow
    /// the flare of the body beneath. They are flattened along z as one group, after they are
    /// placed.
    /// </summary>
    static Shape Mail => Group(
        Round(Lathe(Slate, 8, (0.19, 0.06), (0.245, 0.25), (0.23, 0.36), (0.12, 0.42))).Foot(0.7),
        Many(3, i => Drum(Steel, 0.2 + i * 0.02, 0.018, chamfer: 0).At(y: 0.12 + i * 0.08)).Stretched(z: 0.85),
        Drum(Leather, 0.16, 0.05).At(y: 0.405),
        Plate(Bark, thickness: 0.04, bevel: 0.012, (0, -0.07), (0.06, 0), (0, 0.07), (-0.06, 0)).At(y: 0.25, z: 0.2),
        Gem(Amber, 0.028).At(y: 0.25, z: 0.225).Glowing(0.3));

    protected override void Tune(BodyEquipment gear)
    {
        gear.hitMaterialSoundType = HitMaterialSoundType.Armor;
        // The shockwave's radius of 1.1 becomes a particle size of 2.2, since the recipe doubles
        // it.
        var girth = GearEffects.Seen<SpecialEffect_AlterUnitsHealth>("Giant's girth", GearSounds.Girth,
            made => made.relativeToOriginalMaxHealth = false,
            Emit.Shockwave(Amber, radius: 1.1f), Emit.Twinkles(Straw, count: 14).Raised(), Emit.Flash(Amber, size: 1.3f).Raised());
        var glance = GearEffects.Glint("Arrow glances off", GearSounds.Ward,
            Emit.Impact(Steel, size: 1).Raised(), Emit.Sparks(Steel, count: 8).Raised());
        // The ward is installed once at the start and then answers only normal ranged attacks. The
        // glint goes in its runSpecialEffects, not in this list, or it would not be tied to those
        // hits.
        gear.specialEffects =
        [
            girth.Upon(TriggerEvent.OnUnitInit),
            GearEffects.Hook<Warding>(ward => (ward.affectedHits, ward.runSpecialEffects) =
                (Warding.AffectedHits.OnlyNormalRangedAttacks, [glance.On(EffectTarget.OwnerUnit)]))
                .Upon(TriggerEvent.OnUnitInit, numbers: 1),
        ];
    }
}
