/*
 * Dresses the basic dash card with a streak and a wake that follow the hero, and with dust at both
 * ends of the move.
 */
using Varkhold.Content.Cards;
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>The movement skill that every hero starts with.</summary>
sealed class Dash() : CastCardDesign<MovementSkill_BasicDash>("mov_03_001", CCGItemType.MovementSkill, CardIcons.Dash, Frost)
{
    protected override void Tune(MovementSkill_BasicDash card)
    {
        // Hangs from the card, which parentToUnit ties to the hero, at 0.55 above its origin; both
        // are needed for the streak to follow the dash.
        var chest = new SceneObject("Streak", card.Transform);
        chest.Transform.LocalPosition = new Vector3(0, 0.55f, 0);
        chest.AddTrail(Frost, width: 0.7f, seconds: 0.25f);
        chest.AddParticles(Emit.Wake(Frost));

        (card.animation, card.castSound, card.parentToUnit) = (HeroClips.Dash.AsAbility(castAt: 0.08), AbilitySounds.Dash, true);
        card.startVisualEffect = card.endVisualEffect = EffectMaker.Effect("Dash dust", Emit.Dust(Bone.WithAlpha(0.7f), 0.5f));
    }
}
