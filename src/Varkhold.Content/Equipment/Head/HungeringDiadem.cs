using Varkhold.Content.Abilities;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A sorceress's diadem that makes each cast of an ability dearer and fiercer than the last.</summary>
sealed class HungeringDiadem() : GearDesign<HeadEquipment>("he_01_010")
{
    protected override Outfit Look => Outfit.Head(Group(
        Ring(Plum, 0.272, 0.03, 0.05).At(y: 0.3),
        Many(5, i => Crystal(Violet, 0.022, 0.08 + 0.05 * (2 - Math.Abs(i - 2))).Tipped(Arcane).Turned(x: 8)
            .At(y: 0.32, z: 0.25).Turned(y: (i - 2) * 22)).Glowing(0.5),
        Group(Gem(Arcane, 0.045).Stretched(y: 1.4), Halo(Arcane.WithAlpha(0.55f), 0.16)).At(y: 0.31, z: 0.285),
        Gem(Violet, 0.022).At(y: 0.3, z: 0.27).Turned(y: 60).Mirrored()).Foot(0.85));

    protected override void Tune(HeadEquipment gear)
    {
        gear.hidesHair = false;
        // Every ability of the catalogue is a spell: the diadem takes them all.
        var hunger = EffectRecords.Unseen<SpecialEffect_HE_01_010>(effect => effect.castAbilityConditions = [new("slot:SpecialAbility")]);
        gear.specialEffects = [hunger.Upon(TriggerEvent.OnUnitInit)];
    }
}
