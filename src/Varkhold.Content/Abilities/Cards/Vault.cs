using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Collision;
using Varkhold.Game.Abilities;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Abilities;

/// <summary>Rowan springs back out of reach. The cast instance carries the leap, away from where he faces.</summary>
sealed class Vault() : AbilityDesign<SpecialAbility_Dash>("ab_01_016", AbilityIcons.Vault, Grass)
{
    const float Speed = 12, Seconds = 0.6f;

    protected override void Tune(SpecialAbility_Dash card)
    {
        var leap = Template.Build(() => new SceneObject("Vault").AddComponent<DelayedDespawn>().SceneObject
            .AddComponent<SpecialEffect_Dash>(dash => dash.dashSpeed = Speed));
        // The hero stands in the trigger when the instance appears, and the first body in it sets off the leap.
        var behind = new SceneObject("Behind", card.Transform) { Layer = GameLayers.Projectiles };
        behind.Transform.LocalPosition = Vector3.Back;
        behind.AddComponent<RigidBody>();
        behind.AddComponent<SphereCollider>(reach => (reach.IsTrigger, reach.Radius) = (true, 1.1f));
        behind.AddComponent<SpecialEffectExecutor_OnTriggerEnter>(once =>
        {
            (once.linkedItemForEffectsProperties, once.destroyAfterwards) = (card, true);
            once.specialEffects = [leap.On(EffectTarget.Place)];
        });
        var chest = new SceneObject("Streak", card.Transform);
        chest.Transform.LocalPosition = new Vector3(0, 0.55f, 0);
        chest.AddTrail(Moss, width: 0.6f, seconds: 0.25f);

        (card.abilityCastSound, card.animation) = (AbilitySounds.Vault, HeroClips.Dash.AsAbility(castAt: 0.05));
        card.WornFor(Seconds, Emit.Dust(Bone.WithAlpha(0.7f), 0.5f), Emit.Wake(Moss));
    }
}
