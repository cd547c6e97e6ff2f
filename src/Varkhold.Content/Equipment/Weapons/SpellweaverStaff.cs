/*
 * Builds a staff and gives it a special effect that carries a burst. The look stands alone, while
 * Tune nests the burst in an unseen effect and hangs that on the gear.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A staff that turns magic missiles into bursts that hurt all around where they strike.</summary>
sealed class SpellweaverStaff() : WeaponDesign("pr_01_038", WeaponAnimationSet.RangedMagicalStaff, WeaponSoundType.Magic)
{
    /// <summary>
    /// Around copies a part about the upright axis, so the prongs and sparks must be moved off that
    /// axis before it is called.
    /// </summary>
    protected override Outfit Look => Outfit.Weapon(Group(
        Lathe(Plum, 6, (0.018, -0.42), (0.026, 0.4)).Foot(0.8),
        Drum(Gold, 0.032, 0.03, sides: 6).At(y: 0.05).Repeated(3, y: -0.15), Spike(Gold, 0.026, 0.07).Turned(x: 180).At(y: -0.4),
        Ring(Gold, 0.1, 0.02, 0.025, sides: 8).Turned(x: 90).At(y: 0.55),
        Spike(Gold, 0.02, 0.16, bend: 40).Turned(x: -40).At(y: 0.42, z: 0.02).Around(3).Foot(0.85),
        Crystal(Azure, 0.05, 0.18).Tipped(Frost).At(y: 0.47).Glowing(0.8),
        Ball(Frost, 0.02, sides: 4).At(y: 0.55, z: 0.1).Around(3).Glowing(),
        Halo(Frost.WithAlpha(0.5f), 0.28).At(y: 0.55)));

    protected override Projectile Projectile => Projectiles.MagicBolt;

    protected override void Tune(Weapon gear)
    {
        base.Tune(gear);
        var burst = EffectRecords.Blast("Spellweave burst", GearSounds.Burst,
            Emit.Flash(Frost, 1.4f), Emit.Shockwave(Azure, 1), Emit.Sparks(Frost, 16));
        // The burst is reached only through this effect, aimed at the unit struck; the gear itself
        // never lists it.
        var weave = EffectRecords.Unseen<SpecialEffect_PR_01_038>(effect => effect.specialEffects = [burst.On(EffectTarget.TargetUnit)]);
        // The unit's start only puts the weave in place. The assignment replaces the whole list,
        // so further effects belong inside these brackets.
        gear.specialEffects = [weave.Upon(TriggerEvent.OnUnitInit)];
    }
}
