/*
 * Builds greaves with a streaming sash and hooks a stride effect to one ability. The hook listens
 * to ability casts, but its condition lets through only the identifier ab_01_001. Other casts
 * leave the stride idle.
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

/// <summary>Light greaves over a dancer's wide trousers: Aldric runs while he spins.</summary>
sealed class BladedancersGreaves() : GearDesign<Gear>("le_02_001")
{
    /// <summary>
    /// The sash hangs from its own origin, so At sets the point on the hip, and its tails reach 0.2
    /// and 0.16 below that.
    /// </summary>
    protected override Outfit Look => Outfit.Legs(Group(
        Lathe(Crimson, 7, (0.07, 0.04), (0.1, -0.06), (0.098, -0.16), (0.07, -0.2)).Foot(0.8),
        Ring(Spark, 0.074, 0.03, 0.03, sides: 7).At(y: -0.2),
        Boot(Leather, Iron),
        Plate(Steel, thickness: 0.03, bevel: 0.01, (-0.05, 0), (0.05, 0), (0.045, -0.12), (0, -0.15), (-0.045, -0.12))
            .Turned(x: 6).At(y: -0.15, z: 0.085).Foot(0.85),
        Spike(Steel, 0.022, 0.06).Turned(x: 80).At(y: -0.16, z: 0.11),
        Sash.At(0.07, 0.03, 0.02)));

    /// <summary>Two tails of cloth that stream from the hip.</summary>
    static Shape Sash => Group(
        Plate(Spark, thickness: 0.012, bevel: 0.004, (0, 0), (0.03, 0), (0.05, -0.2), (0.02, -0.2)).Turned(y: 70),
        Plate(Gold, thickness: 0.012, bevel: 0.004, (0, 0), (0.025, 0), (0.06, -0.16), (0.035, -0.16)).Turned(y: 100));

    protected override void Tune(Gear gear)
    {
        // The null setup means that no field of the effect is set here.
        var stride = EffectRecords.Seen<SpecialEffect_LE_02_001>("Bladedancer's stride", WardSounds.Stride, null);
        // OnAbilityCast does not tell abilities apart, so the condition alone ties the stride to
        // this one, and the identifier must match that ability's card. rolled: false asks for no
        // roll.
        gear.specialEffects =
            [stride.Upon(TriggerEvent.OnAbilityCast, conditions: "(identifier:ab_01_001)", rolled: false)];
    }
}
