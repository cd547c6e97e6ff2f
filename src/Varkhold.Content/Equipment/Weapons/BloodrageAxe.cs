/*
 * Models a double-bitted axe and gives its bearer an effect that applies the rage trait with a
 * howl. Tune lets the base class set animations and sound, then builds the howl and the trait, and
 * puts both inside the outer effect that starts with the unit.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A double-bitted axe that sends its bearer into a rage with each kill, unless a rage is on already.</summary>
sealed class BloodrageAxe() : WeaponDesign("pr_01_052", WeaponAnimationSet.Axe, WeaponSoundType.Axe)
{
    /// <summary>
    /// The bits are drawn along x, with a stretch of 1 and then -1 to mirror the second. The turn
    /// by -90 lays their edges along z, as edgeOn expects, so the card can turn the axe flat to the
    /// viewer.
    /// </summary>
    protected override Outfit Look => Outfit.Weapon(edgeOn: true, weapon: Group(
        Lathe(Bark, 6, (0.034, -0.24), (0.028, 0), (0.032, 0.7)).Foot(0.8),
        Drum(Crimson, 0.036, 0.03, sides: 6).At(y: -0.05).Repeated(4, y: 0.05), Spike(Iron, 0.04, 0.1).Turned(x: 180).At(y: -0.24),
        Box(Iron, 0.08, 0.16, 0.1).At(y: 0.58), Spike(Steel, 0.03, 0.14).At(y: 0.66),
        Many(2, i => Plate(Crimson, thickness: 0.06, bevel: 0.035, (0.03, 0.5), (0.12, 0.46), (0.26, 0.34), (0.3, 0.58),
            (0.26, 0.82), (0.12, 0.7), (0.03, 0.66)).Stretched(x: 1 - 2 * i)).Turned(y: -90).Foot(0.8),
        Box(Flame, 0.02, 0.2, 0.02, chamfer: 0).At(0, 0.58, 0.2).Repeated(2, z: -0.4).Glowing(),
        Halo(Flame.WithAlpha(0.35f), 0.26).At(y: 0.58)));

    protected override void Tune(Weapon gear)
    {
        // Needed because this override replaces the one that sets the animation set, sound and
        // projectile.
        base.Tune(gear);
        var howl = EffectRecords.Glint("Bloodrage howl", GearSounds.Rage,
            Emit.Flash(Crimson, 1.5f) with { Offset = new Vector3(0, 0.6f, 0) }, Emit.Shockwave(Flame, 0.9f),
            Emit.Sparks(Flame, 14) with { Offset = new Vector3(0, 0.5f, 0) });
        // A bare carrier for the trait; the howl supplies what is seen and heard.
        var rage = EffectRecords.Unseen<SpecialEffect_ApplyTrait>(effect => effect.trait = Trait.Rage);
        var bloodrage = EffectRecords.Unseen<SpecialEffect_PR_01_052>(effect =>
            effect.runSpecialEffects = [rage.On(EffectTarget.OwnerUnit), howl.On(EffectTarget.OwnerUnit)]);
        // Only the outer effect is bound to a trigger; binding the rage here as well would apply
        // it as soon as the unit starts.
        gear.specialEffects = [bloodrage.Upon(TriggerEvent.OnUnitInit)];
    }
}
