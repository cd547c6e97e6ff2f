/*
 * Checks what makes an animator's trigger fire: contacts with another collider, direct calls to
 * EventRaised, and a periodic timer. The constructor makes the one animator that a test works on,
 * and the test framework builds a new instance for each case, so no trigger state carries over. A
 * contact test first builds the trap on the animator's object, then a visitor overlapping it, and
 * then counts firings with FramesThatFire, which also advances the host.
 */
using Varkhold.Engine.Animation;
using Varkhold.Engine.Collision;
using Varkhold.Game.Units;
using static Varkhold.Game.Foundation.SetAnimatorTriggerOnMonoEvent;

namespace Varkhold.Game.Tests.Foundation;

public sealed class AnimatorTriggerTests : EngineTest
{
    readonly Animator animator;

    public AnimatorTriggerTests() => animator = new SceneObject("Trap").AddComponent<Animator>();

    [Theory]
    [InlineData(MonoEvent.TriggerEnter, true, 1, 0)]
    [InlineData(MonoEvent.TriggerExit, true, 0, 1)]
    [InlineData(MonoEvent.CollisionEnter, true, 0, 0)]
    [InlineData(MonoEvent.CollisionEnter, false, 1, 0)]
    [InlineData(MonoEvent.CollisionExit, false, 0, 1)]
    [InlineData(MonoEvent.TriggerEnter, false, 0, 0)]
    public void OnlyTheChosenContactFires(MonoEvent contact, bool isTrigger, int onComing, int onGoing)
    {
        // The visitor starts at x = 0.8, in contact with the trap at the origin, so coming is
        // counted in the first ten frames. The jump to x = 9 ends the contact, and going is
        // counted in the next ten.
        Trap(isTrigger).monoEvent = contact;
        var visitor = Visitor();
        Assert.Equal(onComing, FramesThatFire(10).Count);
        visitor.Transform.Position = new Vector3(9, 0, 0);
        Assert.Equal(onGoing, FramesThatFire(10).Count);
    }

    [Theory]
    [InlineData(true, true, null, false, false)]
    [InlineData(true, true, Affiliation.Player, false, false)]
    [InlineData(true, false, Affiliation.Hostile, false, true)]
    [InlineData(true, false, Affiliation.Hostile, true, false)]
    [InlineData(true, true, Affiliation.Hostile, true, true)]
    [InlineData(false, false, null, false, true)]
    public void ATrapChoosesItsVictims(bool hostileOnly, bool flyersToo, Affiliation? side, bool flies, bool fires)
    {
        var trap = Trap(isTrigger: true);
        (trap.limitTriggeringToHostileUnits, trap.triggerableByFlyingUnits) = (hostileOnly, flyersToo);
        var visitor = Visitor().SceneObject;
        // Without a side the visitor has no unit at all, which only a trap that isn't limited to
        // hostile units accepts. The unit must be there before the first frame is stepped, because
        // the contact is judged then.
        if (side != null)
            visitor.AddComponent<InertUnit>(unit => (unit.affiliation, unit.flies, unit.Enabled) = (side.Value, flies, false));
        Assert.Equal(fires, FramesThatFire(10).Count > 0);
    }

    [Fact]
    public void EachDelayedEventFiresForItselfAndAnotherTriggerIsNoEvent()
    {
        var trap = Trap(isTrigger: true);
        trap.delay = 1;
        // A visitor that is itself a trigger raises no event, so both firings come from the calls
        // to EventRaised.
        Visitor().IsTrigger = true;
        trap.EventRaised();
        Host.Step(20);
        trap.EventRaised();
        // At 60 frames a second, the delay of 1 is 60 frames. The first event has already waited
        // 20 of them, which leaves 40; the second, raised just now, needs all 60.
        Assert.Equal([40, 60], FramesThatFire(120));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void APeriodicTriggerFiresOnlyInPlayAndWhileEnabled(bool inPlay)
    {
        new SceneObject().AddComponent<SceneInfo>(
            info => info.currentScene_ = inPlay ? SceneInfo.Scene.DungeonPlayer : SceneInfo.Scene.DungeonEditor);
        var periodic = animator.SceneObject.AddComponent<SetAnimatorTriggerPeriodically>(
            added => (added.animator, added.randomFirstDelay) = (animator, new Vector2(0.5f)));
        // Both ends of the random range are 0.5 seconds, which fixes the first firing at frame 30;
        // the others follow 60 frames apart. The next would fall on frame 50 of the second count,
        // so that count being empty shows that disabling stops the timer.
        Assert.Equal(inPlay ? [30, 90, 150] : [], FramesThatFire(160));
        periodic.Enabled = false;
        Assert.Empty(FramesThatFire(160));
    }

    static Collider Visitor()
    {
        var visitor = new SceneObject("Visitor");
        visitor.Transform.Position = new Vector3(0.8f, 0, 0);
        visitor.AddComponent<RigidBody>(body => body.Motion = BodyMotion.Walker);
        return visitor.AddComponent<SphereCollider>();
    }

    SetAnimatorTriggerOnMonoEvent Trap(bool isTrigger)
    {
        animator.SceneObject.AddComponent<SphereCollider>(collider => collider.IsTrigger = isTrigger);
        return animator.SceneObject.AddComponent<SetAnimatorTriggerOnMonoEvent>(trap => trap.animator = animator);
    }

    /// <summary>
    /// Returns the frames, counted from 1 at this call, on which the trigger was found set.
    /// Resetting it after each look keeps one firing from being counted again on the next frame.
    /// </summary>
    List<int> FramesThatFire(int frames)
    {
        var fired = new List<int>();
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Step();
            if (animator.GetBool("Trigger")) fired.Add(frame);
            animator.ResetTrigger("Trigger");
        }
        return fired;
    }

    sealed class InertUnit : Unit
    {
        public bool flies;

        public override bool isFlying => flies;
    }
}
