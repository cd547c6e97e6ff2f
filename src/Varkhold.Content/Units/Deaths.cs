/*
 * Builds what is seen when a unit dies: a template that throws the figure back and shrinks it
 * away, and a burst of particles. Topple hangs the figure under a node that the Falling machine
 * moves. The machine picks a pose by random index, plays the clip Fall makes from it, and destroys
 * the object on leaving that state. Burst is separate and shares only the length of the fall, for
 * its timing.
 */
using Varkhold.Content.Effects;
using Varkhold.Content.Models;
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using Varkhold.Game.Foundation;
using Varkhold.Game.Units;
using static Varkhold.Engine.Animation.Pose;
using static Varkhold.Engine.Animation.Condition;

namespace Varkhold.Content.Units;

/// <summary>How units leave the field.</summary>
public static class Deaths
{
    /// <summary>
    /// Gone has no clip. It gives a fall a state to move on to, because the destroying behaviour
    /// acts on exit.
    /// </summary>
    const string Remains = nameof(Remains), Gone = nameof(Gone);
    const float FallSeconds = 0.32f;

    /// <summary>
    /// Must stay above Falling, whose initializer reads it, as static fields are set in textual
    /// order. States, transitions and the random range follow its length, so another pose needs no
    /// other change.
    /// </summary>
    static readonly Pose[] Falls = [Turn(Remains, x: -70), Turn(Remains, x: -35, z: 55), Turn(Remains, x: -30, y: 150, z: -45)];

    /// <summary>Throws the figure back in one of several ways, shrinks it to nothing and destroys it.</summary>
    static readonly StateMachine Falling = new(nameof(Falling),
    [
        new("Choosing")
        {
            Behaviours = [() => new RandomSubstate { numSubstates = Falls.Length }],
            Transitions = [.. Falls.Select((_, i) => new Transition($"Fall {i}", Is(RandomSubstate.Parameter, i)) { Fade = 0 })],
        },
        .. Falls.Select((fall, i) => new AnimationState($"Fall {i}", Fall(fall))
        {
            Behaviours = [() => new AnimBehav_DestroyOnStateExit()],
            Transitions = [new(Gone) { ExitTime = 1 }],
        }),
        new(Gone),
    ]);

    /// <summary>A template of the figure's last moment, for a health component's own death effect.</summary>
    public static SceneObject Topple(Rig figure) => Template.Build(() =>
    {
        var corpse = new Rig($"Fallen {figure.Name}") { Machine = Falling }.Node(Remains).Place();
        figure.Place(corpse.Transform.FindDescendant(Remains));
        return corpse.SceneObject;
    });

    /// <summary>A cloud, a ring and flying pieces, for a unit of that height.</summary>
    public static DelayedDespawn Burst(Color pieces, float height)
    {
        var middle = Vector3.Up * height / 2;
        // Counts are cut to whole numbers: a height of 1.8 gives 21 pieces and 14 puffs. The puffs
        // wait 0.16 s, half the fall.
        return EffectMaker.Effect("Death",
            Emit.Flash(Emit.Pale(pieces).WithAlpha(0.7f), 2 * height) with { Offset = middle },
            Emit.Shockwave(Emit.Pale(pieces), height),
            Emit.Debris(pieces, count: (int)(12 * height)) with { Offset = middle, Size = (0.14f, 0.26f) },
            Emit.Poof(Emit.Pale(Palette.Stone), count: (int)(8 * height)) with
            { Offset = middle, Delay = FallSeconds / 2, Size = (0.3f, 0.55f) });
    }

    /// <summary>
    /// The first key, 0.176 s in, holds 70% of the lean (-49 of -70 degrees) and a slight swelling;
    /// the second completes the lean at size zero.
    /// </summary>
    static Clip Fall(Pose lean) => new Clip(nameof(Fall), FallSeconds)
        .Key(0.55, Curve.EaseOut, lean * 0.7, Move(Remains, y: 0.35, z: -0.2), Stretch(Remains, 1.1, 1.1, 1.1))
        .Key(1, Curve.EaseIn, lean, Move(Remains, y: 0.5, z: -0.45), Stretch(Remains, 0, 0, 0));
}
