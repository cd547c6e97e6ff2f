/*
 * Models a thorned shield and gives its wearer an effect that counters attackers and shows its
 * progress on three glowing runes. Look draws the runes, Tune names their glows, and the ward
 * effect finds them again by those names. The ward starts with the unit and runs damage, stun and
 * lash on its target.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Heroes;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>A thorned shield whose three runes light with the blows it takes; at the fourth it strikes back and stuns.</summary>
sealed class BrambleWard() : GearDesign<SecondaryEquipment>("se_01_014")
{
    /// <summary>
    /// Shared by the naming of the glows and the ward's lookup. The number of names also sets the
    /// thresholds at which they light, and has to match the number of runes drawn in Look.
    /// </summary>
    static readonly string[] Runes = ["Bramble rune 1", "Bramble rune 2", "Bramble rune 3"];

    /// <summary>
    /// The shield is built lying flat with its face up, and the last turn stands it up to face +z.
    /// That is why a rune's gem, which faces +z by itself, is first turned by -90.
    /// </summary>
    protected override Outfit Look => Outfit.Shield(Group(
        Lathe(Wood, 7, (0.22, -0.025), (0.22, 0)),
        Lathe(Moss, 7, (0.21, 0), (0.21, 0.018), (0.1, 0.045)),
        Lathe(Bark, 7, (0.245, -0.03), (0.25, 0.02), (0.23, 0.04), (0.2, 0.02), (0.2, -0.03), (0.245, -0.03)),
        Spike(Bark, 0.026, 0.07, bend: 30).Turned(x: -90).At(y: 0.02, z: 0.235).Around(7).Foot(0.8),
        Many(3, Rune), Lathe(Iron, 7, (0.06, 0.04), (0.05, 0.08), (0, 0.1))).Turned(x: 90).Foot(0.75));

    /// <summary>Halos of the runes, in the order in which they light.</summary>
    static Shape Rune(int i) =>
        Group(Gem(Grass, 0.026).Turned(x: -90), Halo(Moss.WithAlpha(0.85f), 0.09)).At(y: 0.05, z: 0.13).Turned(y: 120 * i - 120);

    protected override void Tune(SecondaryEquipment gear)
    {
        GearEffects.NameGlows(gear, Runes);
        var lash = EffectRecords.Glint("Bramble lash", GearSounds.Riposte,
            Emit.Impact(Moss, 1.2f), Emit.Sparks(Grass, 12), Emit.Debris(Wood, count: 6) with { Size = (0.03f, 0.06f) });
        var stun = EffectRecords.Unseen<SpecialEffect_ApplyTrait>(effect => effect.trait = Trait.Stun);
        var thorns = EffectRecords.Unseen<SpecialEffect_SingleUnitDamager>();
        var ward = EffectRecords.Unseen<SpecialEffect_SE_01_014>(effect =>
        {
            // Only the thorns are passed a number; the stun and the lash go without one.
            effect.runSpecialEffects =
                [thorns.On(EffectTarget.TargetUnit, numbers: 1), stun.On(EffectTarget.TargetUnit), lash.On(EffectTarget.TargetUnit)];
            (effect.subGearParentName, effect.effectObjectsName) = ([.. Runes.Select(_ => HeroRig.Secondary)], Runes);
            // One curve per rune, in the order of the names: they light from 1/3, 2/3 and 1. The
            // 1f keeps the division from being done in integers, which would give 0, 0 and 1.
            effect.opacityProgression = [.. Runes.Select((_, i) => GearEffects.LitFrom((i + 1f) / Runes.Length))];
        });
        gear.specialEffects = [ward.Upon(TriggerEvent.OnUnitInit)];
    }
}
