/*
 * Models a fur pad with a wolf's head on top, and adds no effects of its own.
 */
using Varkhold.Game.Cards;
using static Varkhold.Content.Equipment.Limbs;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Equipment;

/// <summary>A wolf's head on each shoulder, which sharpens any axe.</summary>
sealed class WolfMantle() : GearDesign<Gear>("sh_01_002")
{
    /// <summary>
    /// The head is built facing +z about its own middle, so that ears, eyes and fangs can be drawn
    /// once and mirrored. Turning it by 25 degrees has to come after that, or the halves would not
    /// match.
    /// </summary>
    protected override Outfit Look => Outfit.Shoulders(Group(
        Ball(Bone, 0.125).Stretched(y: 0.6).Rough(0.012), Spike(Bone, 0.042, 0.11).Turned(x: 120).At(z: 0.065).Around(8),
        Group(
            Box(Slate, 0.15, 0.12, 0.14), Box(Stone, 0.075, 0.06, 0.1).At(y: -0.022, z: 0.1),
            Box(Ink, 0.036, 0.026, 0.03).At(y: 0, z: 0.148),
            Spike(Slate, 0.035, 0.08).At(0.048, 0.05, -0.02).Mirrored(), Gem(Spark, 0.015).At(0.04, 0.025, 0.07).Mirrored(),
            Spike(Bone, 0.011, 0.04).Turned(x: 180).At(0.024, -0.045, 0.13).Mirrored()).Turned(y: 25).At(0.01, 0.085, 0.02))
        .Turned(z: -32).At(0.03, 0.02).Foot(0.8));
}
