/*
 * Checks when components get their callbacks, from creation through frames to destruction, scene
 * changes and pooling. Probes write each callback into the journal, and AssertJournal compares the
 * whole sequence, so a missing, extra or misplaced call fails. A probe whose own callbacks don't
 * matter gets a separate list, to keep them out of the comparison. Some tests also hang code on a
 * probe through On, to act in the middle of a callback.
 */
namespace Varkhold.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> journal = [];

    [Fact]
    public void Callbacks_come_in_order_and_early_types_go_first()
    {
        Scenes.Register("Scene", () =>
        {
            Probe.Add("a", journal);
            // Made second but expected first, so the order comes from the type and not from the
            // time of creation.
            new SceneObject("early").AddComponent<EarlyProbe>(probe => probe.journal = journal);
            Probe.Add("b", journal);
            journal.Add("built");
        });
        Scenes.Load("Scene");
        // A frame as long as one physics step makes the step callback come exactly once.
        Host.Step(secondsEach: Time.PhysicsStep);

        // No callback comes before the builder has returned. Then a and b are both created before
        // either is enabled.
        AssertJournal("built early.create early.enable a.create b.create a.enable b.enable early.first a.first b.first " +
            "early.step a.step b.step early.frame a.frame b.frame early.late a.late b.late");
    }

    [Fact]
    public void An_inactive_object_is_created_at_its_first_activation_and_a_disabled_component_gets_no_frames()
    {
        // BuildLive holds callbacks back until the function returns, so the object can be switched
        // off before its creation would be due.
        var probe = Template.BuildLive(() =>
        {
            var made = Probe.Add("a", journal);
            made.Enabled = false;
            made.SceneObject.SetActive(false);
            return made;
        });
        Host.Step();
        AssertJournal("");

        probe.SceneObject.SetActive(true);
        Host.Step();
        // Activation creates the component, but as it is disabled, neither enable, first nor frame
        // follows.
        AssertJournal("a.create");
    }

    [Fact]
    public void An_object_made_during_a_frame_has_its_first_frame_after_its_creator_and_before_the_frames_end()
    {
        var creator = Probe.Add("a", []);
        creator.On["late"] = () =>
        {
            Probe.Add("b", journal);
            journal.Add("returned");
        };
        creator.StartRoutine(NoteAtEnd());
        Host.Step();

        // Outside a builder, create and enable run inside Add, before it returns. The first-frame
        // callback still fits into the same frame, ahead of routines waiting for its end.
        AssertJournal("b.create b.enable returned b.first end");

        IEnumerator<Wait> NoteAtEnd()
        {
            yield return Wait.EndOfFrame;
            journal.Add("end");
        }
    }

    [Fact]
    public void A_destroyed_tree_lasts_until_the_frames_end_and_then_equals_null()
    {
        var parent = Probe.Add("a", []);
        var child = Probe.Add("b", journal, parent.Transform);
        ISpawnListener behindInterface = child;
        Host.Step();
        journal.Clear();

        EngineObject.Destroy(parent.SceneObject);
        // Destroy only marks the tree, so child still compares as not null and gets the rest of
        // its frame.
        Assert.True(child != null && parent.SceneObject.IsDoomed);
        // Zero seconds keep a physics step out of the journal.
        Host.Step(secondsEach: 0);

        AssertJournal("b.frame b.late b.disable b.destroy");
        Assert.True(parent == null && child == null);
        // An interface reference doesn't use the engine's own comparison with null, so IsAlive has
        // to answer here.
        Assert.False(EngineObject.IsAlive(behindInterface));
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        Probe.Add("a", []).On["frame"] = () => throw new InvalidOperationException("broken");
        Probe.Add("b", journal);

        Host.ExpectError("broken", () => Host.Step());

        Assert.Contains("b.frame", journal);
    }

    [Fact]
    public void The_last_scene_asked_for_wins_and_only_survivors_outlive_it()
    {
        var (leaver, neighbour, survivor) = (Probe.Add("a", journal), Probe.Add("b", []), Probe.Add("c", []));
        survivor.SceneObject.SurvivesSceneLoads = true;
        SceneObject? leftBehind = null;
        // Runs in the middle of the teardown: leaver must still compare as not null there, and the
        // object made here must not slip into the next scene.
        neighbour.On["destroy"] = () => leftBehind = new SceneObject(leaver != null ? "whole" : "torn");
        Scenes.Register("First", () => journal.Add("first"));
        Scenes.Register("Second", () => journal.Add("second"));
        journal.Clear();

        Scenes.Load("First");
        Scenes.Load("Second");
        Host.Step();

        // The old scene is torn down before the new one is built, and the builder of "First" never
        // runs.
        AssertJournal("a.disable a.destroy second");
        Assert.Equal("whole", leftBehind!.Name);
        Assert.Equal([survivor.SceneObject], Scenes.Roots);
    }

    [Fact]
    public void A_pool_creates_once_resets_nothing_and_survives_a_double_return()
    {
        var template = Template.Build(() => Probe.Add("a", journal));
        var pool = Pool.Named("effects");
        var first = pool.Spawn(template, Vector3.Zero, Quaternion.Identity);
        // Serves as a mark: if the pool reset its objects, the scale would be back at 1 after the
        // next spawn.
        first.Transform.LocalScale = new Vector3(3);
        Pool.Despawn(first.SceneObject);
        Pool.Despawn(first.SceneObject);

        var second = pool.Spawn(template, Vector3.One, Quaternion.Identity);

        // The second Despawn adds no a.disable, and the second Spawn no a.create. This must be
        // checked before the third spawn writes more.
        AssertJournal("a.create a.enable a.spawn a.disable a.enable a.spawn");
        Assert.Same(first, second);
        Assert.Equal((Vector3.One, new Vector3(3)), (second.Transform.Position, second.Transform.LocalScale));
        // Had the double return stored the object twice, this spawn would hand out first while
        // second is still in use.
        Assert.NotSame(first, pool.Spawn(template, Vector3.Zero, Quaternion.Identity));
    }

    void AssertJournal(string expected) => Assert.Equal(expected, string.Join(' ', journal));

    /// <summary>
    /// The order belongs to the type, so an early probe needs a class of its own.
    /// </summary>
    [CallbackOrder(CallbackOrderAttribute.Early)]
    sealed class EarlyProbe : Probe;
}
