/*
 * Models one sashed leg, which the outfit uses for both sides, and gives the wearer an effect that
 * starts when one particular ability is cast. Look only builds shapes; Tune makes the effect first
 * and then hangs it on the gear.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Sounds;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Equipment;

/// <summary>Sashed legs and curled boots of a blade dancer: Aldric runs while he spins.</summary>
sealed class DervishGreaves() : GearDesign<Gear>("le_02_001")
{
    /// <summary>
    /// The gold rings have a radius of 0.082 so that they show outside the boot's 0.078. Repeating
    /// with a step of 0.045 puts them at y -0.15 and -0.105.
    /// </summary>
    protected override Outfit Look => Outfit.Legs(Group(
        Thigh(Sandstone), Lathe(Crimson, 6, (0.082, -0.05), (0.09, 0.05), (0.08, 0.1)).Foot(0.85),
        Boot(Crimson, Gold), Spike(Gold, 0.03, 0.09, bend: 90).Turned(x: 90).At(y: -0.27, z: 0.15),
        Ring(Gold, 0.082, 0.02, 0.025, sides: 6).At(y: -0.15).Repeated(2, y: 0.045),
        Sash.At(0.07, -0.02, 0.02)));

    /// <summary>Two tails of cloth that stream from the hip.</summary>
    static Shape Sash => Group(
        Plate(Spark, thickness: 0.012, bevel: 0.004, (0, 0), (0.03, 0), (0.05, -0.2), (0.02, -0.2)).Turned(y: 70),
        Plate(Crimson, thickness: 0.012, bevel: 0.004, (0, 0), (0.025, 0), (0.06, -0.16), (0.035, -0.16)).Turned(y: 100));

    protected override void Tune(Gear gear)
    {
        var stride = EffectRecords.Unseen<SpecialEffect_LE_02_001>("Dervish stride", WardSounds.Dervish);
        // The condition ties the trigger to ability ab_01_001, so it has to change along with that
        // identifier.
        gear.specialEffects =
            [stride.When(TriggerEvent.OnAbilityCast, EffectTarget.OwnerUnit, "(identifier:ab_01_001)", rolled: false)];
    }
}
