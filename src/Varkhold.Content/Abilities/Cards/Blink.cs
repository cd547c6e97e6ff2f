using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>The hero vanishes in a flash and stands at once a little way on, wherever it could have walked.</summary>
sealed class Blink() : CastCardDesign<MovementSkill_Blink>("mov_02_001", CCGItemType.MovementSkill, AbilityIcons.Blink, Arcane)
{
    protected override void Tune(MovementSkill_Blink card)
    {
        (card.animation, card.castSound) = (HeroClips.Cast.AsAbility(castAt: 0.3), AbilitySounds.Blink);
        card.startVisualEffect = Portal("Blink out", Violet);
        card.endVisualEffect = Portal("Blink in", Arcane);
    }

    /// <summary>A burst of violet smoke about a bright rift, the height of the hero.</summary>
    static DelayedDespawn Portal(string name, Color color) => EffectMaker.Effect(name,
        Emit.Flash(color, 2.6f) with { Offset = new Vector3(0, 0.6f, 0), Lifetime = 0.4f },
        Emit.Poof([Emit.Pale(color), color, Plum], count: 14) with { Offset = new Vector3(0, 0.4f, 0) },
        Emit.Shockwave(color, radius: 1.1f),
        Emit.Sparks(Emit.Pale(color), count: 16) with { Offset = new Vector3(0, 0.5f, 0) },
        Emit.Twinkles(Emit.Pale(color), count: 16) with { Offset = new Vector3(0, 0.6f, 0) });
}
