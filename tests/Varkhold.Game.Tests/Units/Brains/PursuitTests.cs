/*
 * Checks how monsters find their way to the hero over ground, stairs, gaps and past doors, and
 * what holds them back. Each test draws its own course, places a monster and in most cases
 * provokes it, so that the chase does not depend on its noticing the hero. Arrival shows in a
 * wound or a short distance, and a trace of positions at each physics step shows how it got there.
 */
using Varkhold.Game.Level;
using Varkhold.Game.Units;

namespace Varkhold.Game.Tests.Units;

public class PursuitTests : Course
{
    public static TheoryData<string> Walkers => [Goblin, Archer, Ogre, Golem, Spider, Newt, SoulEater, Bird];

    [GameTheory]
    [MemberData(nameof(Walkers))]
    public void A_walker_finds_reaches_and_hurts_the_hero(string monster)
    {
        Lay(".......|1..o.2.|.......");
        Place(monster, '2');
        AwaitWound();
    }

    [GameTheory]
    [MemberData(nameof(Walkers))]
    public void A_walker_goes_round_by_the_stairs_and_back_home_when_the_hero_is_gone(string monster)
    {
        Lay("5#====|=#====|======|###=#=|     =|2....^|......", heroAt: '5');
        var unit = Place(monster, '2');
        Provoke(unit, Hero);
        // Places 2 and 5 are only 5 apart in a straight line, but walls and a gap leave the stairs
        // as the way. The height proves that the walker has climbed them.
        var up = Trace(unit, () => unit.Transform.Position.Y > 0.75f && Gap(unit, Hero) < 4.5f);
        AwaitWound();
        // For the bird the test ends with the wound, so its track is not compared with the graph.
        if (monster == Bird) return;

        EngineObject.Destroy(Hero.SceneObject);
        var down = Trace(unit, () => Gap(unit, At('2')) < 0.25f, seconds: 20);
        Assert.All(up.Concat(down), place => Assert.InRange(OffGraph(place), 0, 0.12f));
    }

    [GameTheory]
    [InlineData(Goblin)]
    [InlineData(Archer)]
    [InlineData(Ogre)]
    [InlineData(Golem)]
    [InlineData(Spider)]
    [InlineData(Newt)]
    [InlineData(Bird)]
    [InlineData(Bat)]
    public void A_closed_door_holds_a_monster_back_until_it_opens(string monster)
    {
        Lay("#####|#.2.#|#...#|##D##|#...#|#...#|#.1.#|#####");
        var (unit, health) = (Place(monster, '2'), HeroHealth);
        Provoke(unit, Hero);
        Host.Wait(6);
        // The monster starts north of the door and the hero south of it, so a greater z means that
        // it is still on its own side.
        Assert.True(unit.Transform.Position.Z > At('D').Z);
        Assert.Equal(health, HeroHealth);

        Scenes.Find<InteractiveObject_ColorDoor>()!.InteractionEffect();
        Hero.Transform.Position += Vector3.Forward / 2;
        AwaitWound();
    }

    [GameFact]
    public void A_crowd_gets_round_a_corner_on_which_somebody_stands()
    {
        Lay("1.....|......|###...|2.3...|.4....");
        // A sign drawn several times marks its last place, so this is the east end of the wall,
        // the corner that the pack has to round.
        var bystander = Dummy(At('#').X + 0.75f, At('#').Z - 0.7f);
        var pack = "234".Select(mark => Place(Goblin, mark)).ToList();
        pack.ForEach(goblin => Provoke(goblin, Hero));
        Host.WaitUntil(() => pack.All(goblin => Gap(goblin, Hero) < 1.6f), 9);
        Assert.True(bystander.health.Alive());
    }

    [GameFact]
    public void An_archer_follows_a_hero_who_keeps_running()
    {
        Lay("2....1.........");
        var archer = Place(Archer, '2');
        Provoke(archer, Hero);
        // In 120 steps of 0.07 the hero gets 8.4 to the right and is still on the floor.
        for (var i = 0; i < 120; i++)
        {
            Hero.Transform.Position += Vector3.Right * 0.07f;
            Host.Step();
        }
        Assert.True(Gap(archer, At('2')) > 2.5f);
    }

    [GameTheory]
    [InlineData("2.  .==5", '5')]
    [InlineData("6=. o..1", '1')]
    public void A_flier_crosses_gaps_ledges_and_low_things_without_bobbing(string line, char hero)
    {
        Lay(line, hero);
        var bat = Place(Bat, line[0]);
        Provoke(bat, Hero);
        var heights = Trace(bat, () => Gap(bat, Hero) < 1, seconds: 4).Select(place => place.Y).ToList();
        // The heights as flown must equal the same heights sorted, so a single step against the
        // general rise or fall fails.
        Assert.Equal(heights[^1] > heights[0] ? heights.Order() : heights.OrderDescending(), heights);
        AwaitWound(2);
    }

    [GameFact]
    public void A_path_over_the_limit_is_not_taken()
    {
        Lay("2.....1");
        var goblin = Place(Goblin, '2');
        // The hero is 6 tiles away, one more than this allows.
        goblin.RequireComponent<UnitMovement_Walking>().maxAllowedPathLength = 5;
        Provoke(goblin, Hero);
        Host.Wait(2);
        Assert.True(Gap(goblin, At('2')) < 0.1f);
    }

    [GameFact]
    public void The_earliest_forced_mover_drives_and_the_unit_goes_on_afterwards()
    {
        Lay(".........|1......2.|.........");
        var archer = Place(Archer, '2');
        Provoke(archer, Hero);
        Host.Wait(0.6);
        var (first, second) = (new Pusher(), new Pusher());
        archer.movement.RegisterForcedMovementActor(first);
        archer.movement.RegisterForcedMovementActor(second);
        var held = archer.Transform.Position;
        Host.Step(10, Time.PhysicsStep);
        archer.movement.DeregisterForcedMovementActor(first);
        Host.Step(5, Time.PhysicsStep);
        // The first must have all of the 10 steps while both are registered, and the second only
        // the 5 after the first has gone.
        Assert.InRange(first.Steps, 9, 11);
        Assert.InRange(second.Steps, 4, 6);
        Assert.True(Gap(archer, held) < 0.01f);

        archer.movement.DeregisterForcedMovementActor(second);
        archer.movement.Stop();
        AwaitWound(5);
    }

    /// <summary>
    /// Counts its calls and moves nothing, so an archer that stays put shows that its own walking
    /// is suspended.
    /// </summary>
    sealed class Pusher : IForcedMovementActor
    {
        public int Steps { get; private set; }

        public void Move(Unit unit, Engine.Collision.RigidBody unitRigidbody) => Steps++;
    }
}
