/*
 * Gives the golem a two-fisted blow with its own clip, on a shared rig and the shared biped walk.
 * When the fists land, the clip sets off three things at once: the hit, a quake in front and the
 * rime that stays on the golem. The rime is a static template, while the quake is made in Build.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Content.Sounds;
using Varkhold.Content.Units;
using Varkhold.Engine.Animation;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Foundation;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Content.Models.Biped;

namespace Varkhold.Content.Monsters;

/// <summary>A slow guardian that brings both fists down. There is time to step aside.</summary>
public sealed class ShardGolem() : MonsterDesign("unit_01_23")
{
    /// <summary>
    /// Shares of the 1.3 second clip: the fists are highest at 0.65 seconds and land at 0.78.
    /// </summary>
    const double Raised = 0.5, Landed = 0.6;

    /// <summary>
    /// Must stand above Pound, whose initializer reads it.
    /// </summary>
    static readonly Pose Crouch =
        Move(Body, y: -0.07, z: 0.12) + Turn(Chest, x: 34) + Turn(Head, x: -24) + Turn(RightArm, x: -72, z: -26).Mirrored();

    /// <summary>
    /// The last two keys share the crouch, so the golem stays down for about 0.23 seconds after
    /// landing.
    /// </summary>
    static readonly Clip Pound = new Clip(nameof(Pound), seconds: 1.3)
        .Key(Raised, Curve.EaseOut, Squash(Body, 1.07), Turn(Chest, x: -22), Turn(RightArm, x: -160, z: -4).Mirrored())
        .Key(Landed, Curve.EaseIn, Crouch, Squash(Body, 0.9))
        .Key(0.78, Crouch);

    /// <summary>How long the frost that each blow shakes loose clings to the golem.</summary>
    const float RimeSeconds = 1.2f;

    /// <summary>Frost shaken loose by the blow, which clings to the golem as it walks on.</summary>
    static readonly SceneObject Rime = Template.Build(() =>
    {
        var rime = new SceneObject(nameof(Rime));
        rime.AddComponent<BasicAbility>(ability => ability.parentToUnit = true);
        // At 1.2 seconds, against at least 1.8 between blows, one rime is gone before the next
        // comes.
        rime.AddComponent<DelayedDestroy>(life => life.delay = RimeSeconds);
        rime.AddParticles(Emit.Dust(Palette.Frost, 0.45f) with { Offset = new Vector3(0, 0.9f, 0) });
        return rime;
    });

    protected override void Build(MonsterBuilder golem)
    {
        // Just above the floor and beyond the body's radius of 0.4, where the fists come down.
        var ahead = new Vector3(0, 0.06f, 0.85f);
        var quake = EffectMaker.Effect("Quake",
            Emit.Shockwave(Palette.Frost, 0.8f) with { Offset = ahead }, Emit.Dust(Palette.Stone, 0.6f) with { Offset = ahead });
        golem
            .Body(Golem.Rig, height: 1.45f, radius: 0.4f)
            .Moves(BipedClips.Idle, BipedClips.Walk.Lasting(1), tilesPerSecond: 1.5f)
            .MadeOf(Stuff.Rock, Palette.Slate)
            .Melee(Pound.AsAttack(Raised, Landed).WithEffect(Landed, quake).WithStrike(Landed, Rime), WeaponSoundType.Rock,
                every: 1.8f)
            .Voice(MonsterVoices.Rumble);
    }
}
