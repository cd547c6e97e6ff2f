/*
 * Builds a plant that stays in place, turns and shoots. The rig stacks Snout on Head on Stem, so a
 * turn of the stem carries the whole flower, and both clips balance the stem's and the head's
 * turns against each other. Build ties the Spit clip to the Thorn projectile through Release, the
 * moment at which the thorn leaves.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;

namespace Varkhold.Content.Monsters;

/// <summary>A rooted flower that turns after the hero and spits thorns.</summary>
public sealed class ThornSpitter() : MonsterDesign("unit_01_31")
{
    const string Leaves = nameof(Leaves), Stem = nameof(Stem), Head = nameof(Head), Snout = nameof(Snout);
    /// <summary>
    /// Shared by the clip's forward key and both times of the attack, so that the thorn appears as
    /// the snout thrusts out.
    /// </summary>
    const double Release = 0.62;

    static readonly Color Sap = Color.Hex(0x2F8A62), Petal = Color.Hex(0xE8407A);

    /// <summary>
    /// The head's turn of 22 cancels the stem's -22, so the flower looks straight ahead at rest.
    /// The upper leaves are turned by 36, half of the 72 degrees between five leaves, and so fill
    /// the gaps of the lower ring. The spikes' z grows with i * i, from 0.012 to 0.092, to follow
    /// the curve of the bent stem.
    /// </summary>
    static readonly Rig Figure = new Rig(nameof(ThornSpitter))
        .Node(Leaves)
        .Node(Stem, at: (0, 0.16, 0), turn: (-22, 0, 0))
        .Node(Head, Stem, at: (0, 0.62, 0.24), turn: (22, 0, 0))
        .Node(Snout, Head, at: (0, -0.02, 0.14))
        .Part(Leaves,
            Ball(Sap.Shaded(0.8f), 0.2).At(y: 0.12),
            Leaf(Sap, 0.46).Turned(x: 68).At(y: 0.05, z: 0.08).Around(5),
            Leaf(Moss, 0.3).Turned(x: 38).At(y: 0.14, z: 0.1).Around(5).Turned(y: 36))
        .Part(Stem,
            Lathe(Sap, 6, (0.1, 0), (0.075, 0.2), (0.065, 0.4), (0.08, 0.62)).Bent(36).Foot(0.8),
            Many(5, i => Spike(Bone, 0.025, 0.16).Turned(x: 70, y: 100 + i * 140)
                .At(y: 0.16 + i * 0.06, z: 0.012 + i * i * 0.005)))
        .Part(Head,
            Ball(Plum, 0.21, sides: 8).Foot(0.8),
            Leaf(Petal, 0.34).Tipped(Amber).Glowing(0.3).Turned(x: 78).At(z: 0.14).Around(10).Turned(x: 90).At(z: -0.08),
            Eye(Spark, 0.08).Turned(y: 20).At(0.1, 0.11, 0.15).Mirrored())
        .Part(Snout, Group(
            Lathe(Straw, 7, (0.1, 0), (0.08, 0.1), (0.135, 0.2), (0.09, 0.2), (0.05, 0.12)).Foot(0.8),
            Drum(Ink, 0.075, 0.02, sides: 7).At(y: 0.16),
            Spike(Bone, 0.03, 0.12).At(y: 0.16)).Turned(x: 90));

    static readonly Clip Sway = new Clip(nameof(Sway), seconds: 3, loops: true)
        .Wave(Turn(Stem, z: 7))
        .Wave(Turn(Head, y: 6, z: -9), lag: 0.12)
        .Wave(Turn(Stem, x: 3) + Squash(Leaves, 1.06) + Stretch(Snout, 1.06, 1.06), cycles: 2);

    /// <summary>
    /// The stem leans back while the head swells and the snout shrinks, then all three reverse at
    /// Release. There the turns of 22 and -22 cancel, so the flower faces level as it fires.
    /// </summary>
    static readonly Clip Spit = new Clip(nameof(Spit), seconds: 1.1)
        .Key(0.52, Curve.EaseOut, Turn(Stem, x: -24), Turn(Head, x: 8), Stretch(Head, 1.32, 1.32, 1.1),
            Stretch(Snout, 0.6, 0.6, 0.6))
        .Key(Release, Curve.EaseIn, Turn(Stem, x: 22), Turn(Head, x: -22), Stretch(Head, 0.88, 0.88, 1.2),
            Stretch(Snout, 1.4, 1.4, 1.2))
        .Key(0.8, Turn(Stem, x: -8), Turn(Head, x: -8), Squash(Leaves, 1.15));

    static readonly Projectile Thorn = Projectiles.Make(nameof(Thorn), speed: 6, Petal, shot =>
    {
        // The crystal is built upright, so it is turned by 90 to lie along the flight direction.
        // At 0.42 long and starting from z -0.2 it ends at 0.22, which centres it roughly on the
        // shot.
        new Model(nameof(Thorn), Crystal(Petal, 0.08, 0.42).Tipped(Bone).Glowing(0.5).Turned(x: 90).At(z: -0.2))
            .Place(shot.Transform);
        shot.AddTrail(Petal, width: 0.16f, seconds: 0.2f);
    });

    /// <summary>
    /// The thorn's starting point, 0.75 up and 0.45 ahead, is a number of its own and is not read
    /// from the snout, so a change to the stem or head needs it adjusted too.
    /// </summary>
    protected override void Build(MonsterBuilder flower) => flower
        .Body(Figure, height: 1.2f, radius: 0.26f)
        .Moves(Sway, Sway)
        .MadeOf(Stuff.Timber, Petal)
        .Ranged(Spit.AsAttack(Release, Release), Thorn, new Vector3(0, 0.75f, 0.45f), WeaponSoundType.ThrowingKnife, every: 1.6f)
        .Voice(BeastSounds.Rustle)
        .Rooted(turns: true);

    /// <summary>
    /// The outline is drawn with a length of 1 and a width of 0.6, then scaled as a whole. A length
    /// of 0.46 therefore gives a leaf about 0.28 wide, and its thickness shrinks with it.
    /// </summary>
    static Shape Leaf(Color color, double length) =>
        Plate(color, 0.08, 0.03, (-0.1, 0), (0.1, 0), (0.3, 0.5), (0, 1), (-0.3, 0.5)).Scaled(length).Foot(0.75);
}
