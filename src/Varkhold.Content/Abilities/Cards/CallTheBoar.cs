using Varkhold.Content.Heroes;
using Varkhold.Content.Monsters;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using static Varkhold.Content.Models.Palette;

namespace Varkhold.Content.Abilities;

/// <summary>A horn call, and a bramble boar bursts out of the ground before the hero to fight at its side.</summary>
sealed class CallTheBoar() : AbilityDesign<SpecialAbility_SummonAnything>("ab_01_018", AbilityIcons.CallTheBoar, Grass)
{
    protected override void Tune(SpecialAbility_SummonAnything card)
    {
        (card.abilityCastSound, card.animation) = (AbilitySounds.Call, HeroClips.CastOverhead.AsAbility(castAt: 0.5));
        card.summons = [new() { objectToSummon = new BrambleBoar().Card.SceneObject, posOffset = new Vector3(0, 0, 1.1f) }];
    }
}
