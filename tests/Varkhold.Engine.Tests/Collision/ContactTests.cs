/*
 * Checks which contact events colliders report, to whom and in what order. Listen puts an Ear on a
 * collider, and the Ears of a test write into one shared list: "a+b" when a is told that b
 * entered, "a-b" for an exit and "a*b" for a collision. Hear empties that list, runs physics steps
 * and returns what was noted, so a bare call to Hear serves to get the first contacts out of the
 * way.
 */
using Varkhold.Engine.Collision;

namespace Varkhold.Engine.Tests;

public sealed class ContactTests : EngineTest
{
    readonly List<string> heard = [];

    [Fact]
    public void A_trigger_enabled_for_one_step_over_a_resting_body_is_entered_once_each_time()
    {
        Listen(Props.Ball("unit", default, motion: BodyMotion.Kinematic));
        var blast = Props.Ball("blast", default, isTrigger: true);
        blast.Enabled = false;
        var ear = Listen(blast);
        // The routine and the events must work although the listening component itself is
        // disabled.
        ear.Enabled = false;

        for (var round = 0; round < 2; round++)
        {
            // The blast is enabled for a single physics step, yet both sides must hear one enter
            // and one exit. The second round shows that no contact is left over from the first.
            ear.StartRoutine(Pulse());
            Assert.Equal(["unit+blast", "blast+unit", "unit-blast", "blast-unit"], Hear(steps: 5));
        }

        IEnumerator<Wait> Pulse()
        {
            yield return Wait.PhysicsStep;
            blast.Enabled = true;
            yield return Wait.PhysicsStep;
            blast.Enabled = false;
        }
    }

    [Theory]
    [InlineData(true, true, BodyMotion.Kinematic, "a+b b+a")]
    [InlineData(true, false, BodyMotion.Kinematic, "a+b b+a")]
    [InlineData(false, true, BodyMotion.Walker, "a+b b+a")]
    [InlineData(true, true, null, "")]
    [InlineData(false, false, BodyMotion.Kinematic, "")]
    [InlineData(false, false, BodyMotion.Walker, "a*b b*a")]
    public void What_is_told_depends_on_triggers_and_bodies(bool aIsTrigger, bool bIsTrigger, BodyMotion? motion, string expected)
    {
        Listen(Props.Ball("a", default, aIsTrigger, motion));
        // The balls have radius 0.5 and stand 0.9 apart, so they overlap. This one never has a
        // body: with motion null neither has, and nothing is told. Two solid balls are told of a
        // collision when the body is a Walker, but not when it is Kinematic.
        Listen(Props.Ball("b", new(0.9f, 0, 0), bIsTrigger));

        Assert.Equal(expected, string.Join(' ', Hear(steps: 3)));
    }

    [Fact]
    public void Exits_come_before_enters_and_both_in_the_order_of_enabling()
    {
        // The X values are shuffled against the order of creation, so that events sorted by
        // position would fail. The area first touches b and d, then a, c and e.
        foreach (var (name, x) in new[] { ("a", 10.3f), ("b", 0.2f), ("c", 9.6f), ("d", -0.2f), ("e", 10f) })
            Props.Ball(name, new(x, 0, 0), motion: BodyMotion.Kinematic);
        var area = Listen(Props.Ball("area", default, isTrigger: true));
        Hear();

        area.Transform.Position = new(10, 0, 0);

        Assert.Equal(["area-b", "area-d", "area+a", "area+c", "area+e"], Hear());
    }

    [Fact]
    public void A_listener_may_query_move_destroy_and_create()
    {
        var ear = Listen(Props.Ball("bomb", default, isTrigger: true));
        var units = "abc".Select(name => Props.Ball($"{name}", default, motion: BodyMotion.Kinematic)).ToArray();
        var found = new Collider[8];
        ear.Entered = other =>
        {
            // Acts on the first unit alone, or the entry of c would create another d.
            if (other != units[0]) return;
            other.Transform.Position = new(5, 0, 0);
            EngineObject.DestroyImmediately(units[1].SceneObject);
            Props.Ball("d", new(0.5f, 0, 0), motion: BodyMotion.Kinematic);
            // The query must already see the changes made above: a has moved away, b is gone and d
            // is there. The bomb itself is a trigger and is left out.
            var count = Physics.OverlapSphere(default, 1, found, LayerMask.All, Triggers.Ignore);
            Assert.Equal(["c", "d"], found[..count].Select(collider => collider.Name));
        };

        // Destroyed before its turn, b is never announced, and d has to wait for the next step,
        // which also brings the exit of a. Destroying c later brings no exit at all.
        Assert.Equal(["bomb+a", "bomb+c"], Hear());
        Assert.Equal(["bomb-a", "bomb+d"], Hear());
        EngineObject.Destroy(units[2].SceneObject);
        Assert.Empty(Hear(steps: 3));
    }

    [Fact]
    public void An_area_respawned_between_two_steps_is_entered_anew()
    {
        Props.Ball("unit", default, motion: BodyMotion.Kinematic);
        var area = Listen(Props.Ball("area", default, isTrigger: true)).SceneObject;
        Hear();

        // Off and on again without a step between must not pass unnoticed: the old contact ends
        // and a new one begins.
        area.SetActive(false);
        area.SetActive(true);

        Assert.Equal(["area-unit", "area+unit"], Hear());
    }

    [Fact]
    public void A_unit_that_nobody_listens_to_enters_an_area_that_got_its_listener_while_at_rest()
    {
        var unit = Props.Ball("unit", new(5, 0, 0), motion: BodyMotion.Kinematic);
        var area = Props.Ball("area", default, isTrigger: true);
        Assert.Empty(Hear());
        // The area gets its listener after a step has already run, and neither object has moved
        // since. The unit's later move must still find it.
        Listen(area);
        Assert.Empty(Hear());

        unit.Transform.Position = new(0.5f, 0, 0);

        Assert.Equal(["area+unit"], Hear());
    }

    [Fact]
    public void Own_parts_ignored_pairs_and_ignored_layers_do_not_touch()
    {
        // Four things overlap the arrow or belong to it without being told: its child, the shooter
        // of the ignored pair and the box on the ignored layer. Moving the box to layer 0 lifts
        // its exemption, so it enters at the next step without having moved.
        Physics.IgnoreLayers(3, LayerMask.Of(0));
        var template = Template.Build(() => Props.Ball("arrow", default, isTrigger: true, BodyMotion.Kinematic));
        var arrow = EngineObject.Instantiate(template);
        Listen(arrow);
        Props.Ball("own part", default).Transform.SetParent(arrow.Transform);
        Physics.IgnorePair(Props.Ball("shooter", default), arrow);
        var sleeper = Props.Box(default, Vector3.One, layer: 3);
        Assert.Empty(Hear());

        sleeper.SceneObject.Layer = 0;

        Assert.Equal(["arrow+Box"], Hear());
    }

    Ear Listen(Collider collider) => collider.SceneObject.AddComponent<Ear>(ear => ear.Heard = heard.Add);

    string[] Hear(int steps = 1)
    {
        heard.Clear();
        Host.Steps(steps);
        // A copy, since the next call clears the list.
        return [.. heard];
    }

    sealed class Ear : Component, ITriggerListener, ICollisionListener
    {
        public Action<string> Heard { get; set; } = null!;

        public Action<Collider>? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            Heard($"{Name}+{other.Name}");
            // Runs after the note is written, so the entry is heard before anything the handler
            // causes.
            Entered?.Invoke(other);
        }

        public void OnTriggerExit(Collider other) => Heard($"{Name}-{other.Name}");

        public void OnCollisionEnter(Collider other) => Heard($"{Name}*{other.Name}");
    }
}
