/*
 * Builds two effects and has the card run both on its owner: a purge of debuffs, and a lasting
 * area that modifies armour. The purge concerns the caster alone, while the area also reaches his
 * allies.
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

/// <summary>Aldric hallows the ground he stands on: it lifts his debuffs, and armours him and his friends inside.</summary>
sealed class Sanctuary() : AbilityDesign<SpecialAbility_ExecuteSpecialEffects>("ab_01_027", AbilityIcons.Sanctuary, Gold)
{
    protected override void Tune(SpecialAbility_ExecuteSpecialEffects card)
    {
        var cleanse = EffectRecords.Seen<SpecialEffect_PurgeDebuffs>("Cleansing", WardSounds.Hallow, null);
        // The three flags choose who is armoured: the owner and his allies, but not his enemies.
        // The owner has a flag of his own, so dropping it would leave the caster out of his own
        // ground.
        var ground = Fields.Lasting<SpecialEffect_AoEBasicUnitPropertyModifier>("Sanctuary", Gold, area =>
        {
            (area.property, area.statusEffectIdentifier, area.indicatorTemplate) =
                (BasicUnitProperty.Armor, "ab_01_027", WardIndicators.Hallowed);
            (area.affectOwner, area.affectOwnersAllies, area.affectOwnersEnemies) = (true, true, false);
        },
            Emit.Flash(Spark, 1.4f), Emit.Shockwave(Gold, radius: 1), Emit.Twinkles(Spark, count: 16),
            Emit.Motes(Spark, width: 1.7f) with { Rate = 12, Velocity = Vector3.Up * 0.7f });

        (card.instantiateDuringCast, card.allowsMovement) = (false, false);
        card.animation = HeroClips.CastOverhead.AsAbility(HeroClips.CastRelease);
        // The ground takes numbers: 1, apart from the purge on the default.
        card.specialEffects = [cleanse.On(EffectTarget.OwnerUnit), ground.On(EffectTarget.OwnerUnit, numbers: 1)];
    }
}
