/*
 * Builds a feathered cap that can recharge an ability after a kill. A killing modifier is hooked
 * when the unit is set up, and a kill that qualifies makes it run the recharge on the wearer. The
 * recharge is built first because the modifier holds it.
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

/// <summary>A feathered cap: a clean kill may hand back the ability its wearer last spent.</summary>
sealed class HuntersCap() : GearDesign<HeadEquipment>("he_01_030")
{
    static readonly Color Felt = Color.Hex(0x6E4A8E);

    protected override Outfit Look => Outfit.Head(Group(
        Lathe(Felt, 8, (0.27, 0.28), (0.25, 0.36), (0.17, 0.46), (0.05, 0.5)).Foot(0.8),
        Drum(Gold, 0.262, 0.03, chamfer: 0).At(y: 0.3),
        Crystal(Bone, 0.03, 0.32, sides: 4).Tipped(Crimson).Turned(x: -40, z: -30).At(0.16, 0.38, -0.05),
        Crystal(Straw, 0.025, 0.24, sides: 4).Tipped(Crimson).Turned(x: -30, z: -45).At(0.18, 0.36, -0.03),
        Gem(Spark, 0.03).At(0.19, 0.33, 0.16).Glowing(0.4)));

    protected override void Tune(HeadEquipment gear)
    {
        // The null means that no field of the recharge is set here. Both emitters are raised from
        // the feet to the chest.
        var reload = GearEffects.Seen<SpecialEffect_RechargeAbility>("Quarry taken", GearSounds.Hunt, null,
            Emit.Flash(Spark, size: 1.3f).Raised(), Emit.Twinkles(Gold, count: 12).Raised());
        // OnlyKilledByNormalAttack leaves out kills made by abilities, so an ability's own kill
        // does not bring it back.
        gear.specialEffects =
        [
            GearEffects.Hook<SpecialEffect_KillingModifier>(kill => (kill.affectedKills, kill.runSpecialEffects) =
                (SpecialEffect_KillingModifier.AffectedKills.OnlyKilledByNormalAttack, [reload.On(EffectTarget.OwnerUnit, 1)]))
                .Upon(TriggerEvent.OnUnitInit),
        ];
    }
}
