/*
 * Models a crystal-spiked pauldron and gives its wearer a healing effect. Tune works from the
 * inside out: the glint and the heal are made first, the outer effect is told to run both, and the
 * outer effect alone is bound to the unit's start.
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

/// <summary>Crystal-spiked pauldrons that heal their bearer whenever an ability kills.</summary>
sealed class SpellreaverMantle() : GearDesign<Gear>("sh_01_017")
{
    /// <summary>
    /// The halo at y 0.16 lies about halfway up the large crystal, which starts at 0.08 and is 0.16
    /// long.
    /// </summary>
    protected override Outfit Look => Outfit.Shoulders(Group(
        Lathe(Plum, 7, (0.135, -0.04), (0.128, 0.04), (0.07, 0.1)).Foot(0.8),
        Drum(Gold, 0.142, 0.026, sides: 7, chamfer: 0).At(y: -0.04), Lathe(Violet, 7, (0.115, -0.1), (0.1, -0.04)),
        Crystal(Arcane, 0.035, 0.16).Tipped(Blush).Turned(x: 12).At(y: 0.08).Glowing(0.6),
        Crystal(Violet, 0.022, 0.09).Tipped(Arcane).Turned(x: 50).At(y: 0.05, z: 0.08).Around(3).Glowing(0.4),
        Halo(Arcane.WithAlpha(0.4f), 0.16).At(y: 0.16))
        .Turned(z: -42).At(x: 0.025));

    protected override void Tune(Gear gear)
    {
        // The offsets lift the particles by 0.5 and 0.6 from the point where they would otherwise
        // appear.
        var mend = EffectRecords.Glint("Spellreave mend", GearSounds.Reave,
            Emit.Twinkles(Moss, 14) with { Offset = new Vector3(0, 0.5f, 0) }, Emit.Flash(Grass, 1.1f) with { Offset = new Vector3(0, 0.6f, 0) });
        var heal = EffectRecords.Unseen<SpecialEffect_HealthManipulation>();
        // Both inner effects aim at the owner, so the heal and its glint appear on the same unit.
        var reave = EffectRecords.Unseen<SpecialEffect_SH_01_017>(effect =>
            effect.runSpecialEffects = [heal.On(EffectTarget.OwnerUnit), mend.On(EffectTarget.OwnerUnit)]);
        gear.specialEffects = [reave.Upon(TriggerEvent.OnUnitInit)];
    }
}
