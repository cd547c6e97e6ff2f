/*
 * Assembles the frost yeti: a jointed figure, its animation clips and a stomp spell that roots.
 * Build hands these to the MonsterBuilder as body, movement, melee attack and spell, and Frost
 * makes the spell's effect as two timed steps, a mark on the floor and then the blow. Constants
 * tie the picture to the effect: Reared and Stomped place keys in the Stomp clip, and they also
 * fix when the spell goes off and how long the mark lasts.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Biped;
using static Varkhold.Content.Models.Features;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Monsters;

/// <summary>
/// A towering, shaggy beast with arms down to its knees. When the hero comes close it rears up, a ring of frost spreads on the
/// floor around it, and its stomp hurts and freezes to the spot whoever is still inside: step out while the ring fills.
/// </summary>
public sealed class FrostYeti() : MonsterDesign("unit_01_51")
{
    /// <summary>
    /// Moments in a clip are fractions of its length, not seconds: in the 3-second Stomp, Reared
    /// falls 0.75 seconds in and Stomped 1.86 seconds in. Stomp also has a key written out as 0.55,
    /// so Reared must stay below that and Stomped above it for the keys to keep their order.
    /// </summary>
    const double Swiped = 0.55, Reared = 0.25, Stomped = 0.62, StompSeconds = 3;

    /// <summary>From the ring on the floor to the stomp: the clip's time from rearing to stomping.</summary>
    const float Warning = (float)((Stomped - Reared) * StompSeconds);

    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours must stay above the figure,
    /// which reads them while it is being built.
    /// </summary>
    static readonly Color Fur = Color.Hex(0xDCE8F4), Hide = Color.Hex(0x5C7AA8), Ice = Color.Hex(0x8CEEFF);

    /// <summary>
    /// The five crystals on the back are laid out from i - 2, which runs from -2 to 2, so the
    /// middle one is the longest and highest: i = 0 gives 0.22 at x = -0.2, y = 0.42, and i = 2
    /// gives 0.22 + 0.16 = 0.38 at x = 0, y = 0.52. Another count needs another centre, or the
    /// crest becomes lopsided.
    /// </summary>
    static readonly Rig Figure =
        new Biped { Legs = 0.36, Torso = 0.62, Shoulders = 0.78, Stance = 0.4, Arms = 0.78, ArmSpread = 14, ElbowBend = 30, Hunch = 22 }
        .Rig(nameof(FrostYeti))
        .Part(Head,
            Ball(Fur, 0.2, sides: 7).Stretched(y: 0.9).At(y: 0.1, z: 0.02).Rough(0.02).Foot(0.8),
            Box(Hide, 0.2, 0.14, 0.08, chamfer: 0.035).At(y: 0.06, z: 0.16),
            Eye(Ice, 0.055).At(0.055, 0.15, 0.16).Mirrored(),
            Fang(0.08).At(0.06, 0.0, 0.2).Mirrored(),
            Spike(Bone, 0.05, 0.3, sides: 5, bend: -70).Turned(x: 10, z: -60).At(0.13, 0.2).Mirrored())
        .Part(Chest,
            Lathe(Fur, 9, (0.22, -0.02), (0.36, 0.18), (0.39, 0.4), (0.3, 0.56), (0.13, 0.64)).Stretched(z: 0.85).Rough(0.025)
                .Foot(0.75),
            Box(Hide, 0.34, 0.3, 0.08, chamfer: 0.05).At(y: 0.28, z: 0.3).Turned(x: -6),
            Many(5, i => Crystal(Ice, 0.05 + i % 2 * 0.02, 0.22 + (2 - Math.Abs(i - 2)) * 0.08, sides: 4)
                .Turned(x: -50, z: (i - 2) * 22).At((i - 2) * 0.1, 0.52 - Math.Abs(i - 2) * 0.05, -0.22)).Glowing(0.45),
            Halo(Ice.WithAlpha(0.3f), 0.7).At(y: 0.65, z: -0.3))
        .Part(Hips, Lathe(Fur.Shaded(0.85f), 8, (0.34, -0.16), (0.3, 0.06)).Stretched(z: 0.85).Rough(0.02))
        .PartPair(RightArm,
            Ball(Fur, 0.16, sides: 6).Rough(0.02),
            Lathe(Fur, 6, (0.1, -0.4), (0.15, -0.14), (0.12, 0.02)).Rough(0.02).Foot(0.8))
        .PartPair(RightForearm,
            Lathe(Fur, 6, (0.13, -0.36), (0.11, -0.05)).Rough(0.02).Foot(0.85),
            Box(Hide, 0.22, 0.16, 0.2, chamfer: 0.05).At(y: -0.42),
            Many(3, i => Spike(Bone, 0.025, 0.1, bend: 40).Turned(x: 160).At(-0.07 + i * 0.07, -0.5, 0.06)))
        .PartPair(RightLeg,
            Drum(Fur, 0.13, 0.24, sides: 6).At(y: -0.1).Rough(0.02),
            Box(Hide, 0.22, 0.1, 0.3, chamfer: 0.04).At(y: -0.31, z: 0.05));

    static readonly Clip Huff = BipedClips.Idle.Lasting(2.2).Wave(Stretch(Chest, 1.03, 1.02, 1.03) + Turn(Head, z: 6), lag: 0.1)
        .Wave(Turn(RightArm, z: 6).Mirrored(), lag: 0.3);

    /// <summary>
    /// The call binds tighter than the plus, so Opposed applies to the arm alone and the chest's
    /// sway is left as it is.
    /// </summary>
    static readonly Clip Lumber = BipedClips.Walk.Lasting(1.1).Wave(Turn(Chest, z: 7, y: 8) + Turn(RightArm, x: 18).Opposed(), lag: 0.1);

    /// <summary>
    /// The wind-up is complete at 0.35 × 1.1 = 0.385 seconds and the blow lands at 0.605. The chest
    /// swings from 36 to -34 degrees between them, which carries the arm across the front.
    /// </summary>
    static readonly Clip Swipe = new Clip(nameof(Swipe), seconds: 1.1)
        .Key(0.35, Curve.EaseOut, Turn(Chest, x: -12, y: 36), Turn(RightArm, x: -110, z: 50), Turn(RightForearm, x: 10))
        .Key(Swiped, Curve.EaseIn, Move(Body, z: 0.14), Turn(Chest, x: 14, y: -34), Turn(RightArm, x: -70, z: -20),
            Turn(RightForearm, x: 30))
        .Key(0.8, Turn(Chest, y: -20), Turn(RightArm, x: -40));

    /// <summary>It rears up with both fists high, and brings them and a foot down together as the ring fills.</summary>
    static readonly Clip Stomp = new Clip(nameof(Stomp), StompSeconds)
        .Key(Reared, Curve.EaseOut, Move(Body, y: 0.08, z: -0.08), Turn(Chest, x: -34), Turn(Head, x: -20),
            Turn(RightArm, x: -170, z: 20).Mirrored(), Turn(RightLeg, x: -40))
        .Key(0.55, Move(Body, y: 0.1, z: -0.1), Turn(Chest, x: -38), Turn(Head, x: -24), Turn(RightArm, x: -175, z: 22).Mirrored(),
            Turn(RightLeg, x: -44))
        .Key(Stomped, Curve.EaseIn, Move(Body, y: -0.06, z: 0.08), Squash(Body, 0.9), Turn(Chest, x: 34),
            Turn(RightArm, x: -50, z: -10).Mirrored(), Turn(RightLeg, x: 6))
        .Key(0.8, Turn(Chest, x: 24), Turn(RightArm, x: -40).Mirrored());

    /// <summary>
    /// The 0.35 given to AsAttack repeats the wind-up key of Swipe and must be changed with it; the
    /// moment of the blow is shared through Swiped. The spell takes effect at Reared, so the mark
    /// appears when the fists are up and not when the clip starts.
    /// </summary>
    protected override void Build(MonsterBuilder yeti) => yeti
        .Body(Figure, height: 1.85f, radius: 0.42f)
        .Moves(Huff, Lumber, tilesPerSecond: 1.6f)
        .MadeOf(Stuff.Flesh, Fur)
        .Melee(Swipe.AsAttack(0.35, Swiped), WeaponSoundType.Axe, every: 1.5f)
        .Voice(CryptAndFrostVoices.Bellow, MonsterVoices.Groan)
        .Casts(Spells.Spell(Stomp, Reared, every: 6, [Frost()], to: 2.2f));

    /// <summary>The ring spreads for the row's first range; the stomp then hits all inside for its strength and roots them.</summary>
    static SpecialEffectDetails Frost()
    {
        var stomp = Spells.Binding("Frost stomp", Trait.Root, AbilitySounds.Explosion,
            [Emit.Shockwave(Ice, radius: 1), Emit.Shockwave(Fur, radius: 0.7f), Emit.Dust(Fur, 0.9f), Emit.Debris(Ice, count: 10)],
            [Emit.Flash(Ice, 1.2f) with { Offset = Vector3.Up * 0.6f }, Emit.Twinkles(Ice, count: 10) with { Offset = Vector3.Up * 0.6f }],
            hurtSound: CryptAndFrostVoices.Crack);
        // A step's time is the wait after the step before it. The mark comes at once and the stomp
        // 0.37 × 3 = 1.11 seconds later; counted from the start of the clip that is 0.75 + 1.11 =
        // 1.86 seconds, just when the fists come down. Both steps are centred on the yeti, and the
        // mark follows it.
        return Spells.Steps("Frost stomp call",
            (0, Spells.Warning("Frost mark", Ice, Warning, follows: true, sound: CryptAndFrostVoices.Crack).On(EffectTarget.OwnerUnit)),
            (Warning, stomp.On(EffectTarget.OwnerUnit))).On(EffectTarget.OwnerUnit);
    }
}
