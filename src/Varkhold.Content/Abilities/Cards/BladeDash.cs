/*
 * Dresses the blade dash card with a trail and sparks that follow it, a dash animation and sound,
 * and a visual effect at either end. The cutting itself belongs to MovementSkill_BladeDash.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>A dash with the blade held out, which cuts each enemy it passes once.</summary>
sealed class BladeDash()
    : CastCardDesign<MovementSkill_BladeDash>("mov_01_001", CCGItemType.MovementSkill, AbilityIcons.BladeDash, Steel)
{
    protected override void Tune(MovementSkill_BladeDash card)
    {
        // The edge is a child of the card, and parentToUnit ties the card to the hero; without
        // both, the trail would not follow the dash.
        var edge = new SceneObject("Edge", card.Transform);
        edge.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        edge.AddTrail(Steel, width: 1.2f, seconds: 0.3f);
        edge.AddParticles(Emit.Wake(Spark));

        (card.animation, card.castSound, card.parentToUnit) =
            (HeroClips.Dash.AsAbility(castAt: 0.08), AbilitySounds.BladeDash, true);
        var dust = Emit.Dust(Bone.WithAlpha(0.7f), 0.5f);
        card.startVisualEffect = EffectMaker.Effect("Blade dash start", dust, Emit.Sparks(Steel, 10));
        card.endVisualEffect = EffectMaker.Effect("Blade dash end",
            Emit.Shockwave(Steel, radius: 0.7f) with { Offset = new Vector3(0, 0.5f, 0) }, dust);
    }
}
