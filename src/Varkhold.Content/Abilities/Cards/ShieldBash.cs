/*
 * Configures a card that strengthens a weapon hit against a chosen unit and adds a stun to it. The
 * stun effect, with its visuals, is built first and attached to the attack; a brief glow on the
 * hero shows at the cast.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Abilities;

/// <summary>Aldric's next blow lands with all his weight, and leaves its target reeling.</summary>
sealed class ShieldBash() : AbilityDesign<SpecialAbility_EnhancedWeaponHit>("ab_01_015", AbilityIcons.ShieldBash, Gold)
{
    protected override void Tune(SpecialAbility_EnhancedWeaponHit card)
    {
        // Visuals and stun share one object, so the flash of the bash appears together with the
        // trait. Build returns the stun component, which is what the attack's effect list holds.
        var blow = Template.Build(() =>
        {
            var look = EffectMaker.Effect("Bash", Emit.Impact(Spark, 1.8f), Emit.Flash(Gold, 2),
                Emit.Shockwave(Gold, 0.9f), Emit.Sparks(Spark, 22) with { Offset = new Vector3(0, 0.5f, 0) });
            return look.SceneObject.AddComponent<SpecialEffect_ApplyTrait>(stun => (stun.trait, stun.effectSound) =
                (Trait.Stun, AbilitySounds.Bash));
        });

        (card.castType, card.boostedBy) = (SpecialAbility.CastType.OnlyUnitTargeted, SpecialAbilityBoostType.Attack);
        card.effectId = 0;
        card.animation = HeroClips.CastOverhead.AsAbility(HeroClips.CastRelease);
        card.additionalEffectsForTheAttack = [blow.On(EffectTarget.TargetUnit)];
        // This glow belongs to the card and lasts a second, whether or not the blow has landed by
        // then.
        card.WornFor(1,
            Emit.Flash(Gold, 1.8f) with { Offset = new Vector3(0, 0.7f, 0) },
            Emit.Twinkles(Spark, 10) with { Offset = new Vector3(0, 0.6f, 0) });
    }
}
