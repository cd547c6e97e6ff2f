/*
 * Configures a blade dash card: a trail that follows it, and visual effects for its start and end.
 * This design is a movement skill, so it derives from CastCardDesign with an explicit item type.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>A long blade dash wreathed in lightning, which cuts each enemy it passes once for the hero's full damage.</summary>
sealed class TempestRush()
    : CastCardDesign<MovementSkill_BladeDash>("mov_04_001", CCGItemType.MovementSkill, AbilityIcons.TempestRush, Frost)
{
    protected override void Tune(MovementSkill_BladeDash card)
    {
        // The edge is a child of the card's transform and the card is parented to the hero, so the
        // trail is drawn along his path, at 0.6 units up.
        var edge = new SceneObject("Edge", card.Transform);
        edge.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        edge.AddTrail(Frost, width: 1.4f, seconds: 0.35f);
        edge.AddParticles(Emit.Wake(Frost));

        (card.animation, card.castSound, card.parentToUnit) =
            (HeroClips.Dash.AsAbility(castAt: 0.08), AbilitySounds.BladeDash, true);
        // Shared by both ends of the dash, so an edit here changes the two alike.
        var dust = Emit.Dust(Bone.WithAlpha(0.7f), 0.5f);
        card.startVisualEffect = EffectMaker.Effect("Tempest rush start", dust, Emit.Sparks(Frost, 14),
            Emit.Flash(Frost, 1.2f) with { Offset = new Vector3(0, 0.5f, 0) });
        card.endVisualEffect = EffectMaker.Effect("Tempest rush end",
            Emit.Shockwave(Frost, radius: 1) with { Offset = new Vector3(0, 0.5f, 0) }, Emit.Sparks(Spark, 12), dust);
    }
}
