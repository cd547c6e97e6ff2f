/*
 * Assembles a floating mask that throws wisps and has a spell for vanishing and returning with a
 * shriek. Build sets up the body and the ranged attack, then the fading used on cards, the habit
 * of fleeing and the spell itself. Vanish lists the spell's timed steps, one of which raises the
 * Vanished keyword; the fleeing habit listens for that keyword, and that is how the spell makes
 * the creature run. HeroClose holds the spell back until an enemy is within 1.8.
 */
using Varkhold.Content.Abilities;
using Varkhold.Content.Effects;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Content.Models.Palette;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Modelling.Shapes;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Content.Monsters;

/// <summary>
/// A mask on a cloak of ribbons, with two hands and nobody inside. When the hero comes close it fades away, slips off unseen and
/// reappears with a shriek that hurts all around it.
/// </summary>
public sealed class HollowMask() : MonsterDesign("unit_01_43")
{
    /// <summary>
    /// These name the joints of a figure that is not a biped. The clips address the joints by the
    /// same constants.
    /// </summary>
    const string Mask = nameof(Mask), Cloak = nameof(Cloak), RightHand = nameof(RightHand), Core = nameof(Core);
    /// <summary>
    /// The spell raises this keyword and the fleeing habit waits for it. Both must use the same
    /// text, or the mask would fade and stay where it is.
    /// </summary>
    const string Vanished = "mask_vanished";
    /// <summary>
    /// Both are fractions of a clip: the wisp leaves at 0.5 × 0.9 = 0.45 seconds into Fling, and
    /// the spell takes effect at 0.35 × 0.8 = 0.28 seconds into Fade.
    /// </summary>
    const double Flung = 0.5, Faded = 0.35;

    /// <summary>Unseen for so long, of which it runs for the first part; then the mark, and the shriek.</summary>
    const float Unseen = 2.2f, Running = 1.6f, Warning = 0.6f;

    static readonly Color Porcelain = Color.Hex(0xECE4F2), Veil = Color.Hex(0x5A3C8C), Ghost = Color.Hex(0xC8A0FF);

    /// <summary>
    /// Mask, cloak and hands all hang from Core, so moving that joint carries the whole creature.
    /// Their places are relative to it: the mask stands at 0.9 + 0.42 = 1.32 in the rig's own
    /// units. In the cloak, Around comes after the ribbon has been moved out to z = 0.18, since its
    /// eight copies are spread about the axis at that distance.
    /// </summary>
    static readonly Rig Figure = new Rig(nameof(HollowMask))
        .Node(Core, at: (0, 0.9, 0))
        .Node(Mask, Core, at: (0, 0.42, 0.04))
        .Node(Cloak, Core)
        .NodePair(RightHand, Core, at: (0.36, 0.12, 0.16))
        .Part(Mask,
            Box(Porcelain, 0.3, 0.38, 0.1, chamfer: 0.05).Tapered(top: 1.15).Foot(0.9),
            Group(Box(Ink, 0.08, 0.04, 0.03, chamfer: 0.01).Turned(z: -15), Ball(Ghost, 0.022, sides: 4).Glowing().At(z: 0.01))
                .At(0.065, 0.06, 0.055).Mirrored(),
            Box(Ink, 0.1, 0.03, 0.03, chamfer: 0.01).At(y: -0.1, z: 0.055),
            Plate(Gold, 0.02, 0.008, (-0.03, 0), (0.03, 0), (0, 0.12)).At(y: 0.2, z: 0.05),
            Halo(Ghost.WithAlpha(0.35f), 0.5).At(z: 0.1))
        .Part(Cloak,
            Lathe(Veil, 7, (0.12, 0.34), (0.22, 0.2), (0.26, -0.1), (0.22, -0.34)).Foot(0.8),
            Plate(Veil.Shaded(0.8f), 0.025, 0.01, (-0.07, 0), (0.07, 0), (0.05, -0.5), (0, -0.62), (-0.05, -0.5))
                .Tipped(Ghost).Turned(x: 12).At(y: -0.3, z: 0.18).Around(8).Foot(1),
            Ball(Ghost, 0.07, sides: 5).At(y: 0.1, z: 0.2).Glowing())
        .PartPair(RightHand,
            Box(Porcelain, 0.08, 0.1, 0.05, chamfer: 0.02),
            Many(3, i => Spike(Porcelain, 0.016, 0.11, bend: 30).Turned(x: 170).At(x: -0.025 + i * 0.025, y: -0.05)),
            Halo(Ghost.WithAlpha(0.3f), 0.2));

    /// <summary>
    /// The three waves have lags of none, 0.2 and 0.35, so cloak, hands and mask follow the core
    /// one after another. Haunt repeats these waves in three cycles over 3 × 2.2 seconds to keep
    /// the same pace; a change here should be made there too.
    /// </summary>
    static readonly Clip Hover = new Clip(nameof(Hover), seconds: 2.2, loops: true)
        .Wave(Move(Core, y: 0.06))
        .Wave(Turn(Cloak, y: 10, z: 4) + Move(RightHand, y: 0.04).Opposed(), lag: 0.2)
        .Wave(Turn(Mask, z: 6, x: -4), lag: 0.35);

    /// <summary>On its card and in the editor: it hovers, fades away and comes back, as it does before the hero.</summary>
    static readonly Clip Haunt = new Clip(nameof(Haunt), seconds: 3 * 2.2, loops: true)
        .Wave(Move(Core, y: 0.06), cycles: 3)
        .Wave(Turn(Cloak, y: 10, z: 4) + Move(RightHand, y: 0.04).Opposed(), cycles: 3, lag: 0.2)
        .Wave(Turn(Mask, z: 6, x: -4), cycles: 3, lag: 0.35)
        .Event<UnitAnimationEventReceiver_Vanishing>(1.0 / 3, ghost => ghost.Trigger_OnCardEffect("hide"))
        .Event<UnitAnimationEventReceiver_Vanishing>(2.0 / 3, ghost => ghost.Trigger_OnCardEffect("reveal"));

    /// <summary>
    /// It is the hover at a quicker pace, 1.4 seconds for 2.2, leaning forward with the cloak
    /// tipped further than the core.
    /// </summary>
    static readonly Clip Drift = Hover.Lasting(1.4).Hold(Turn(Core, x: 14), Turn(Cloak, x: 18));

    static readonly Clip Fling = new Clip(nameof(Fling), seconds: 0.9)
        .Key(0.35, Curve.EaseOut, Move(Core, z: -0.1), Turn(Mask, x: -18), Move(RightHand, x: 0.08, y: 0.2, z: -0.15).Mirrored())
        .Key(Flung, Curve.EaseIn, Move(Core, z: 0.12), Turn(Mask, x: 12), Move(RightHand, x: -0.1, y: 0.05, z: 0.3).Mirrored())
        .Key(0.75, Move(Core, z: 0.05), Move(RightHand, z: 0.1).Mirrored());

    /// <summary>It draws its hands in over the mask and shrinks into the cloak.</summary>
    static readonly Clip Fade = new Clip(nameof(Fade), seconds: 0.8)
        .Key(Faded, Curve.EaseOut, Squash(Core, 0.8), Turn(Mask, x: 20), Move(RightHand, x: -0.25, y: 0.35).Mirrored())
        .Key(0.7, Curve.EaseIn, Squash(Core, 1.1), Move(RightHand, x: 0.1).Mirrored());

    static readonly Projectile Wisp = Projectiles.Make(nameof(Wisp), speed: 8, Ghost, shot => Projectiles.Blaze(shot, Ghost, 0.07));

    /// <summary>
    /// Moves gives the plain hover for the dungeon, while Haunt is set apart for cards and the
    /// editor. The 0.35 in AsAttack repeats the first key of Fling and must change with it. The
    /// habit flees for Running seconds after the keyword, which leaves the time of the warning for
    /// standing still.
    /// </summary>
    protected override void Build(MonsterBuilder mask) => mask
        .Body(Figure, height: 1.5f, radius: 0.24f)
        .Moves(Hover, Drift, tilesPerSecond: 2.6f)
        .MadeOf(Stuff.Bones, Ghost)
        .Ranged(Fling.AsAttack(0.35, Flung), Wisp, new Vector3(0, 1.1f, 0.4f), WeaponSoundType.ThrowingKnife, every: 1.5f)
        .Voice(MonsterVoices.Wail, BeastSounds.Wail)
        .With(built =>
        {
            // Hidden still means an opacity of 0.08, so a faint trace of it can be seen.
            var fading = built.Root.AddFading(hiddenOpacity: 0.08f);
            // In the dungeon it begins in full view, and the spell does the hiding.
            fading.hideOnStart_inDungeonPlayer = false;
            // This puff and the flash below are smaller versions of those in Vanish, with 8 bits
            // for 12 and a flash of 1.2 for 1.8. They serve the receiver that Haunt's events are
            // meant for, and are drawn over the faces of cards.
            var puff = EffectMaker.Effect("Faded", Emit.Poof([Ghost, Veil], count: 8) with { Offset = Vector3.Up * 0.9f });
            var flash = EffectMaker.Effect("Reappeared", Emit.Flash(Ghost, 1.2f) with { Offset = Vector3.Up * 0.9f });
            built.Receiver<UnitAnimationEventReceiver_Ghost>(ghost => (ghost.hideAndReveal, ghost.hideEffect, ghost.revealEffect) =
                (fading, puff.OverCardFaces(), flash.OverCardFaces()));
            built.Animations.idleAnimation_cardsAndEditor = Haunt;
        })
        .Flees([When.After(Vanished, Running)])
        .With(built => built.Casts(Spells.Spell(Fade, Faded, every: 7, [Vanish()], limiters: [HeroClose(built)])));

    /// <summary>An enemy within reach of its hands.</summary>
    static SpecialEffectCastLimiter_UnitsNearby HeroClose(MonsterBuilder mask) =>
        mask.Root.AddComponent<SpecialEffectCastLimiter_UnitsNearby>(near =>
        {
            (near.countOwnersAllies, near.countOwnersEnemies) = (false, true);
            (near.radiusFromSpecialPropertiesRange, near.radius_explicit, near.testingFrequency_minDelay) = (false, 1.8f, 0.3f);
        });

    /// <summary>
    /// The steps must undo what they begin: hiding is matched by revealing, and the dormant layer
    /// by the layer of units. Drop either of the later steps and the mask would stay faded, or stay
    /// unnoticed by whatever looks for units.
    /// </summary>
    static SpecialEffectDetails Vanish()
    {
        var hide = Spells.Shown<SpecialEffect_HideOrReveal>("Faded",
            [Emit.Poof([Ghost, Veil], count: 12) with { Offset = Vector3.Up * 0.9f }],
            fade => (fade.hide, fade.reveal, fade.effectSound) = (true, false, SpellSounds.Vanish));
        // Only the sound is set here, so this step relies on the component's own defaults for hide
        // and reveal, unlike the one above, which sets both.
        var reveal = Spells.Shown<SpecialEffect_HideOrReveal>("Reappeared", [Emit.Flash(Ghost, 1.8f) with { Offset = Vector3.Up * 0.9f }],
            back => back.effectSound = SpellSounds.Reappear);
        var shimmer = EffectMaker.Effect("Shimmer", Emit.Motes(Ghost, width: 0.5f) with { Rate = 14 });
        // Unseen is written out, not added up: it must equal Running + Warning, 1.6 + 0.6 = 2.2,
        // for the shimmer to match the time until the mask reappears.
        shimmer.delay = Unseen;
        var shriek = EffectRecords.Blast("Shriek", BeastSounds.Wail,
            Emit.Shockwave(Ghost, radius: 1), Emit.Shockwave(Veil, radius: 0.7f), Emit.Twinkles(Ghost, count: 16));
        // A step's time is the wait after the step before it, so the order counts. At 0 it fades,
        // leaves the layer of units, raises the keyword and gains a shimmer that follows it; at
        // 1.6 seconds the mark appears; at 1.6 + 0.6 = 2.2 it is revealed, returns to its layer
        // and shrieks, all at once. The mark follows the mask, so it shows where the shriek will
        // be even if the mask is still moving.
        return Spells.Steps("Vanishing",
            (0, hide.On(EffectTarget.OwnerUnit)),
            (0, Layer(GameLayers.DormantUnits).On(EffectTarget.OwnerUnit)),
            (0, Spells.Bare<SpecialEffect_InvokeBrainEnhancersKeywordEvent>("Slipping off",
                run => run.brainEnhancersEventKeyword = Vanished).On(EffectTarget.OwnerUnit)),
            (0, shimmer.SceneObject.AddComponent<SpecialEffect_NoFunctionality>(follow => follow.bindPositionToTarget = true)
                .On(EffectTarget.OwnerUnit)),
            (Running, Spells.Warning("Shriek mark", Ghost, Warning, follows: true).On(EffectTarget.OwnerUnit)),
            (Warning, reveal.On(EffectTarget.OwnerUnit)),
            (0, Layer(GameLayers.Units).On(EffectTarget.OwnerUnit)),
            (0, shriek.On(EffectTarget.OwnerUnit))).On(EffectTarget.OwnerUnit);
    }

    /// <summary>Out of sight of whatever looks for units, or back in it.</summary>
    static SpecialEffect_AlterUnitsLayer Layer(int layer) =>
        Spells.Bare<SpecialEffect_AlterUnitsLayer>($"On layer {layer}", alter => alter.newLayer = layer);
}
