/*
 * Runs small state machines on a figure and checks the order of clip events, the effect of speed,
 * clips swapped by a behaviour, and overlays blended by weight and mask. Fighter builds an idle
 * state and a swing started by a trigger, and Figure places it on a rig with an arm and a leg.
 * Events call the Ears component beside the animator, which strings the words together, so one
 * comparison covers which events came and in what order.
 */
using Varkhold.Engine.Animation;
using Varkhold.Engine.Modelling;
using static Varkhold.Engine.Animation.Condition;
using static Varkhold.Engine.Animation.Pose;

namespace Varkhold.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    const string Arm = nameof(Arm), Leg = nameof(Leg);

    static readonly Clip Idle = new Clip("idle", seconds: 0.03, loops: true).Event<Ears>(0.5, ears => ears.Hear("breath"));

    static readonly Clip Swing = new Clip("swing", seconds: 0.08)
        .Event<Ears>(0, ears => ears.Hear("wind-up"))
        .Event<Ears>(0.5, ears => ears.Hear("hit"))
        .Event<Ears>(1, ears => ears.Hear("done"));

    /// <summary>
    /// The swing fills the first 0.08 of the 0.19 seconds. The idle clip gets the other 0.11 and
    /// breathes at 0.015, 0.045, 0.075 and 0.105, so four times, even when a single frame covers it
    /// all.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(50)]
    public void However_long_the_frames_are_the_same_events_come_in_the_same_order(int frames)
    {
        var (animator, ears) = Figure(Fighter());
        animator.SetTrigger("attack");

        Host.Step(frames, secondsEach: 0.19 / frames);

        Assert.Equal("wind-up hit done breath breath breath breath", ears.Heard);
        Assert.False(animator.GetBool("attack"));
    }

    [Fact]
    public void At_speed_zero_nothing_happens_and_nothing_is_lost()
    {
        var (animator, ears) = Figure(Fighter());
        animator.Speed = 0;
        animator.SetTrigger("attack");
        Host.Wait(1);
        Assert.Equal("", ears.Heard);

        animator.Speed = 1;
        // Passes the hit at 0.04 but stops short of the end at 0.08. The trigger set while the
        // speed was zero is still waiting here.
        Host.Step(secondsEach: 0.05);

        Assert.Equal("wind-up hit", ears.Heard);
    }

    [Fact]
    public void A_clip_swapped_on_entering_plays_from_its_start_and_only_on_that_figure()
    {
        // Both figures use the same static clips, so a swap that altered the clip itself would
        // reach the bystander too.
        var (animator, ears) = Figure(Fighter(() => new SwapsClip()));
        var (bystander, bystandersEars) = Figure(Fighter());
        animator.SetTrigger("attack");
        bystander.SetTrigger("attack");

        Host.Step();

        Assert.Equal(("stab", "wind-up"), (ears.Heard, bystandersEars.Heard));
    }

    [Fact]
    public void An_overlay_poses_only_its_mask_by_its_weight_and_a_copy_keeps_the_rest_pose()
    {
        var reach = new Clip("reach", loops: true).Hold(Move(Arm, y: 2), Move(Leg, y: 2));
        var (animator, _) = Figure(new StateMachine("base", new AnimationState("still", new Clip("still", loops: true)))
        {
            Overlay = new StateMachine("overlay", new AnimationState("reach", reach)) { Mask = [Arm] },
        });
        animator.Layers[1].Weight = 0.5f;
        Host.Step();
        // Copied while the arm is held at 1. The copy must still reach 2, the overlay's full
        // height: it neither takes the raised arm as its rest nor carries over the weight of 0.5.
        var copy = EngineObject.Instantiate(animator);
        Host.Step();

        Assert.Equal((1, 0), (Height(animator, Arm), Height(animator, Leg)));
        Assert.Equal(2, Height(copy, Arm));

        static float Height(Animator figure, string node) => figure.Transform.FindDescendant(node)!.LocalPosition.Y;
    }

    /// <summary>
    /// The swing goes back to idle once it has played through. Behaviours are passed as functions
    /// that make them, not as ready instances.
    /// </summary>
    static StateMachine Fighter(params Func<StateBehaviour>[] onSwing) => new("fighter",
        new AnimationState("idle", Idle) { Transitions = [new("swing", Triggered("attack"))] },
        new AnimationState("swing", Swing) { Transitions = [new("idle") { ExitTime = 1 }], Behaviours = onSwing });

    static (Animator, Ears) Figure(StateMachine machine)
    {
        var animator = new Rig("Figure") { Machine = machine }.Node(Arm).Node(Leg).Place();
        return (animator, animator.SceneObject.AddComponent<Ears>());
    }

    sealed class SwapsClip : StateBehaviour
    {
        public override void OnEnter(Animator animator) =>
            animator.Override(Swing.Name, new Clip("stab").Event<Ears>(0, ears => ears.Hear("stab")));
    }

    sealed class Ears : Component
    {
        public string Heard { get; private set; } = "";

        public void Hear(string what) => Heard = $"{Heard} {what}".Trim();
    }
}
