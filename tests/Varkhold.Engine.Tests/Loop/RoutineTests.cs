/*
 * Starts routines on a probe component and checks in which frame they resume and what ends them.
 * After wraps a single wait followed by an action, and Count is an endless routine whose progress
 * shows in steps. Tests start a routine, run the host for some frames or seconds, then compare
 * frame numbers or the step count.
 */
namespace Varkhold.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Probe owner;
    int steps;

    public RoutineTests() => owner = Probe.Add("owner", []);

    /// <summary>
    /// Frames run at 60 a second. At half speed a game second takes 1 / 0.5 = 2 real ones, hence
    /// frame 120; at scale 0 it never ends, while a real second still does. A finished task costs
    /// one frame all the same.
    /// </summary>
    [Theory]
    [InlineData("frame", 1, 1)]
    [InlineData("step", 1, 2)]
    [InlineData("step", 0, null)]
    [InlineData("game second", 0.5f, 120)]
    [InlineData("game second", 0, null)]
    [InlineData("real second", 0, 60)]
    [InlineData("finished task", 0, 1)]
    [InlineData("condition", 1, 5)]
    public void A_wait_ends_in_the_right_frame(string kind, float timeScale, int? expectedFrame)
    {
        Time.Scale = timeScale;
        int? resumedIn = null;
        owner.StartRoutine(After(kind switch
        {
            "step" => Wait.PhysicsStep,
            "game second" => Wait.Seconds(1),
            "real second" => Wait.RealSeconds(1),
            "finished task" => Wait.For(Task.CompletedTask),
            "condition" => Wait.Until(() => Time.FrameCount == 5),
            _ => Wait.Frame,
        }, () => resumedIn = Time.FrameCount));

        // Three seconds are 180 frames, enough for the slowest case, so null means the wait did
        // not end.
        Host.Wait(3);

        Assert.Equal(expectedFrame, resumedIn);
    }

    [Theory]
    [InlineData("disable", 3)]
    [InlineData("stop", 1)]
    [InlineData("deactivate", 1)]
    [InlineData("destroy", 1)]
    public void Nested_steps_start_at_once_and_end_with_their_routine_but_not_with_disabling(string how, int expectedSteps)
    {
        // Count runs up to its first yield inside StartRoutine, so steps is already 1 before the
        // switch. Two more frames make 3 if the routine survives.
        var routine = owner.StartRoutine(After(Wait.For(Count()), () => { }));
        switch (how)
        {
            case "disable": owner.Enabled = false; break;
            case "stop": routine.Stop(); break;
            case "destroy": EngineObject.DestroyImmediately(owner); break;
            default:
                // Switching the object back on does not revive its routines.
                owner.SceneObject.SetActive(false);
                owner.SceneObject.SetActive(true);
                break;
        }
        Host.Step(2);

        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void A_routine_goes_on_in_the_frame_in_which_the_one_it_waits_for_ends()
    {
        // Different starting values, so that the test cannot pass when neither routine resumes.
        var (ended, resumed) = (0, -1);
        var awaited = owner.StartRoutine(After(Wait.Seconds(0.1f), () => ended = Time.FrameCount));
        owner.StartRoutine(After(Wait.For(awaited), () => resumed = Time.FrameCount));

        Host.Wait(1);

        Assert.Equal(ended, resumed);
    }

    [Fact]
    public void A_routine_may_switch_its_own_object_off()
    {
        // The nested routine ends its own parent while running; the parent must count as finished
        // without reaching its action.
        var routine = owner.StartRoutine(After(Wait.For(After(Wait.Frame, () => owner.SceneObject.SetActive(false))), () => steps++));

        Host.Step(2);

        Assert.Equal((true, 0), (routine.IsFinished, steps));
    }

    static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    IEnumerator<Wait> Count()
    {
        for (steps = 1; ; steps++) yield return Wait.Frame;
    }
}
