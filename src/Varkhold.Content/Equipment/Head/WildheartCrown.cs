/*
 * Builds an antler crown that heals the wearer's pets when an ability is cast. The cast runs an
 * effect with no look of its own, which passes the healing effect, with its aura and sound, on to
 * the pets. The healing effect is built first because the other holds it.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A crown of antlers and leaves: each ability that the hero casts mends its pets.</summary>
sealed class WildheartCrown() : GearDesign<HeadEquipment>("he_01_047")
{
    /// <summary>
    /// Antlers and leaves are written out for one side only; Mirrored supplies the other, so a
    /// change here shows on both.
    /// </summary>
    protected override Outfit Look => Outfit.Head(Group(
        Ring(Bark, 0.27, 0.04, 0.05, sides: 9).At(y: 0.3).Rough(0.008),
        Group(
            Spike(Bone, 0.03, 0.26, bend: -30).Turned(z: -25).At(0.17, 0.32, -0.02),
            Spike(Bone, 0.02, 0.12, bend: 20).Turned(z: 20).At(0.22, 0.42, -0.02),
            Spike(Bone, 0.018, 0.1).Turned(x: 30, z: -10).At(0.2, 0.38, 0.04),
            Ball(Grass, 0.045, sides: 5).Stretched(z: 0.4).Turned(y: 60).At(0.2, 0.31, 0.17).Varied(),
            Ball(Moss, 0.035, sides: 5).Stretched(z: 0.4).Turned(y: 20).At(0.24, 0.3, 0.08).Varied()).Mirrored(),
        Group(Gem(Grass, 0.035), Halo(Grass.WithAlpha(0.5f), 0.13)).At(y: 0.31, z: 0.275)).Foot(0.85));

    protected override void Tune(HeadEquipment gear)
    {
        // An open ring covers no hair, so it must stay visible.
        gear.hidesHair = false;
        // The heal is a percentage and not a fixed number of points, and its size is not set here.
        // Tying it to the unit's position keeps the glow with a pet that moves.
        var mend = Template.Build(() => EffectMaker.Effect("Pet mended",
                Emit.Aura(Grass, radius: 0.45f), Emit.Twinkles(Moss) with { Offset = new Vector3(0, 0.5f, 0) })
            .SceneObject.AddComponent<SpecialEffect_HealthManipulation>(heal =>
                (heal.healType, heal.tieToUnitsPosition, heal.effectSound) =
                (SpecialEffect_HealthManipulation.HealType.Percentage, true, AbilitySounds.Mend)));
        // AddComponent returns the component, so .SceneObject leads back to the object for the
        // next one. In this list TargetUnit means the pet being served, not the target of the
        // cast.
        var crown = Template.Build(() => new SceneObject("Wildheart crown").AddComponent<DelayedDespawn>().SceneObject
            .AddComponent<SpecialEffect_OnPetsSpecialEffectExecutor>(pets =>
                pets.specialEffects = [mend.On(EffectTarget.TargetUnit)]));
        gear.specialEffects = [crown.Upon(TriggerEvent.OnAbilityCast)];
    }
}
