/*
 * Models a whistle pendant and gives its wearer a hook that changes the lifetime of summoned pets.
 * Tune nests two templates: the unit's start sets off the hook, and the hook runs the lifetime
 * effect on a pet.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A bone whistle that keeps every pet the hero summons at its side for longer.</summary>
sealed class BeastcallersWhistle() : GearDesign<Gear>("ne_01_045")
{
    /// <summary>
    /// The sizes inside are those before the final scaling: the whistle's 0.13 of length ends up as
    /// 0.182.
    /// </summary>
    protected override Outfit Look => Outfit.Neck(Leather, Group(
        Lathe(Bone, 6, (0.018, -0.07), (0.026, -0.03), (0.03, 0.04), (0.022, 0.06)).Turned(z: 70).Foot(0.8),
        Box(Ink, 0.02, 0.014, 0.01, chamfer: 0.004).At(0.005, 0.024, 0.02),
        Spike(Grass, 0.012, 0.05).Turned(z: -110).At(0.07, 0.02).Glowing(0.5),
        Halo(Grass.WithAlpha(0.35f), 0.1)).Scaled(1.4));

    protected override void Tune(Gear gear)
    {
        // Built first because the hook below refers to it; it has no trigger of its own.
        var longer = Template.Build(() => EffectMaker
            .Effect("Longer life", Emit.Twinkles(Grass) with { Offset = new Vector3(0, 0.5f, 0) })
            .SceneObject.AddComponent<SpecialEffect_AlterPetsLifetime>());
        // The target here is the summoned pet, not the wearer.
        var whistle = Template.Build(() => new SceneObject("Beastcaller's whistle").AddComponent<DelayedDespawn>().SceneObject
            .AddComponent<SpecialEffect_SummonedPetModifier_ExecuteSpecialEffectsOnPet>(hook =>
                hook.runSpecialEffects = [longer.On(EffectTarget.TargetUnit)]));
        gear.specialEffects = [whistle.Upon(TriggerEvent.OnUnitInit)];
    }
}
