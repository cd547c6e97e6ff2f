/*
 * Builds a lure that stands still and has no attack: Build gives it a body, one clip, its
 * materials and a decoy radius of 5. It makes its own two-node rig but borrows the names Body and
 * Head from the biped import, and Wobble turns those same nodes.
 */
using Varkhold.Content.Models;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Monsters;

/// <summary>A scarecrow in a bucket helmet, which monsters take for the hero.</summary>
public sealed class StrawDecoy() : MonsterDesign("decoy")
{
    /// <summary>
    /// The head's tilt lags behind the body's sway, which makes it look loosely fixed to the pole.
    /// </summary>
    static readonly Clip Wobble = new Clip(nameof(Wobble), seconds: 1.4, loops: true)
        .Wave(Turn(Body, z: 6))
        .Wave(Turn(Body, y: 12) + Turn(Head, z: 10), lag: 0.2);

    /// <summary>
    /// The head node sits at 0.82, where the coat ends, and the pole runs on to 0.85 so that no gap
    /// shows at the neck. The straw cuffs start at 0.34 and are 0.15 long, so they reach 0.49 and
    /// cover the crossbar's ends at 0.42.
    /// </summary>
    static readonly Rig Scarecrow = new Rig(nameof(StrawDecoy)).Node(Body).Node(Head, Body, at: (0, 0.82, 0))
        .Part(Body,
            Rod(Wood, 0.04, (0, 0, 0), (0, 0.85, 0)),
            Rod(Wood, 0.032, (-0.42, 0.7, 0), (0.42, 0.7, 0)),
            Lathe(Straw, 7, (0.2, 0.24), (0.12, 0.4)).Rough(0.02),
            Lathe(Azure, 7, (0.17, 0.36), (0.15, 0.48), (0.22, 0.72), (0.08, 0.82)).Stretched(z: 0.75),
            Drum(Leather, 0.165, 0.05, sides: 7).Stretched(z: 0.78).At(y: 0.47),
            Lathe(Straw, 5, (0.03, 0), (0.09, 0.15)).Rough(0.015).Turned(z: -90).At(0.34, 0.7).Mirrored(),
            Weapons.Shield.Shape.Scaled(0.7).At(-0.3, 0.62, 0.08))
        .Part(Head,
            Ball(Sandstone, 0.17).At(y: 0.14),
            Box(Ink, 0.05, 0.05, 0.03, chamfer: 0).Turned(z: 45).At(0.065, 0.14, 0.15).Mirrored(),
            Lathe(Steel, 8, (0.19, 0), (0.14, 0.17)).Turned(z: 12).At(y: 0.21),
            Spike(Crimson, 0.05, 0.22, bend: -60).At(-0.035, 0.37));

    public override bool IsCollectible => false;

    /// <summary>
    /// The same clip serves for standing and for moving, and no speed is given.
    /// </summary>
    protected override void Build(MonsterBuilder decoy) => decoy
        .Body(Scarecrow, height: 1.2f, radius: 0.2f)
        .Moves(Wobble, Wobble)
        .MadeOf(Stuff.Timber, Straw)
        .Decoy(radius: 5);
}
