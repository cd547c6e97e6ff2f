/*
 * Checks what the player's clicks and held button make of the hero: a walk, an attack, a lock on a
 * target, or a mark on something out of reach. Each test draws a course, turns a place in the
 * world into a screen pixel and acts there as the player would. It then follows the hero's
 * position, his current target or the named effects that the click has left. Aims at units and
 * objects are raised a little above the floor, so that the click meets the body.
 */
using Varkhold.Game.Level;
using Varkhold.Game.Play;
using Varkhold.Game.Units;

namespace Varkhold.Game.Tests.Units;

public class SteeringTests : Course
{
    /// <summary>
    /// The hero starts in the centre at 1. Place 2 is 3 tiles east of him, while 3 and 4 lie 3 to
    /// the west and 2 to the north and south.
    /// </summary>
    const string Yard = ".........|.3.......|.........|....1..2.|.........|.4.......|.........";

    Unit? Target => Hero.combat.CurrentEnemyOfInterest();

    [GameTheory]
    [InlineData("1.....2", '2', 6)]
    [InlineData("...2|.###|.###|1###", '2', 5.5f)]
    [InlineData("1#...|.#.#.|...#2", '2', 8.5f)]
    [InlineData("1 ...|. . .|... 2", '2', 8.5f)]
    [InlineData(".....|1.o.2|.....", '2', 4.2f)]
    [InlineData("5===|1..^|....", '5', 7.5f)]
    public void A_click_sets_the_hero_off_at_once_and_he_walks_there_without_a_hitch(string drawing, char goal, float length)
    {
        Lay(drawing);
        var start = Time.Now;
        Player.Click(PixelOf(At(goal)));
        Host.WaitUntil(() => Gap(Hero, At('1')) > 0.02f, 0.1);
        var trace = Trace(Hero, () => Gap(Hero, At(goal)) < 0.25f);
        var strides = trace.Zip(trace.Skip(1), (from, to) => to - from).ToList();

        // The walk may take a quarter longer than its length at main speed, plus 0.35 seconds. For
        // a length of 6 that is 7.5 / MAIN_SPEED + 0.35.
        Assert.InRange(Time.Now - start, 0, length / UnitMovement.MAIN_SPEED * 1.25f + 0.35f);
        Assert.All(trace, place => Assert.InRange(OffGraph(place), 0, 0.08f));
        // The first 10 and last 14 strides are left out, since the pace may differ at the start
        // and the end. The trace therefore needs at least 24 strides.
        Assert.All(strides[10..^14], stride => Assert.InRange(stride.Length() / Time.PhysicsStep, 2.2f, 5));
        // A turn of more than 95 degrees between two strides would mean that he doubled back.
        Assert.All(strides.Zip(strides.Skip(1)), pair => Assert.InRange(Vector3.Angle(pair.First.Flat, pair.Second.Flat), 0, 95));

        Host.Wait(0.5);
        var rest = (Hero.Transform.Position, Hero.Transform.Rotation);
        Host.Wait(1);
        Assert.True(Gap(Hero, rest.Position) < 0.001f);
        Assert.Equal((rest.Rotation, UnitAnimations.State.Idle), (Hero.Transform.Rotation, Hero.animations.GetCurrentState()));
        Assert.True(Gap(Hero.targetPointMarker.Transform, At(goal)) < 0.05f);
    }

    [GameFact]
    public void A_held_button_steers_and_the_last_walk_is_finished_after_it()
    {
        Lay(Yard);
        Player.Grab(PixelOf(At('2')));
        Host.WaitUntil(() => Gap(Hero, At('2')) < 0.25f, 2);
        Player.MoveTo(PixelOf(At('3')), seconds: 0.6);
        Host.Wait(0.3);
        Player.LetGo();
        // He is still more than a tile short when the button is let go, so his arrival must come
        // from finishing the last walk.
        Assert.True(Gap(Hero, At('3')) > 1);
        Host.WaitUntil(() => Gap(Hero, At('3')) < 0.25f, 2);
    }

    [GameTheory]
    [InlineData("pr_01_007")]
    [InlineData("pr_01_014")]
    public void A_click_on_an_enemy_marks_and_kills_it_and_then_its_neighbour(string weapon)
    {
        Lay(Yard, weapon: weapon);
        var (first, second) = (Dummy(At('2').X, At('2').Z), Dummy(At('2').X, At('2').Z + 1.5f));
        Host.Step();
        Player.Click(PixelOf(At('2') + Vector3.Up / 2));
        Assert.Same(first, Target);
        Host.Step();
        Assert.True(Hero.objectOfInterestMarker.Active && Gap(first, Hero.objectOfInterestMarker.Transform) < 0.01f);
        // The sights hang on the hero but do not turn with it.
        Host.WaitUntil(() => Quaternion.Dot(Hero.Transform.Rotation, Quaternion.Identity) is < 0.99f and > -0.99f, 2);
        Assert.True(Quaternion.Dot(Hero.objectOfInterestMarker.Transform.Rotation, Quaternion.Identity) > 0.9999f);
        Host.WaitUntil(() => first == null, 5);
        // There was only one click, so the hero must have turned on the neighbour by himself.
        Host.WaitUntil(() => second == null, 5);
        Host.Wait(1);
        Assert.False(Hero.objectOfInterestMarker.Active);
        Assert.Equal(UnitAnimations.State.Idle, Hero.animations.GetCurrentState());
    }

    [GameFact]
    public void A_lock_holds_for_a_second_against_another_enemy_and_ends_far_from_both()
    {
        Lay(Yard);
        var (first, second) = (Dummy(At('3').X, At('3').Z), Dummy(At('3').X + 1.5f, At('3').Z));
        Array.ForEach([first, second], unit => Give(unit, BasicUnitProperty.Invulnerable, 1));
        Host.Step();
        Player.Grab(PixelOf(At('3') + Vector3.Up / 2));
        Host.Wait(0.3);
        Player.MoveTo(PixelOf(second.Transform.Position + Vector3.Up / 2), seconds: 0.3);
        // About 0.6 seconds after the grab the lock still holds, though the pointer is on the
        // other enemy. The next check comes at about 1.2, when it has changed over.
        Assert.Same(first, Target);
        Host.Wait(0.6);
        Assert.Same(second, Target);
        Player.MoveTo(PixelOf(At('2')), seconds: 0.8);
        Assert.False(Hero.RequireComponent<PlayersInputHandling>().hasLockedTarget);
        Host.WaitUntil(() => Gap(Hero, At('2')) < 0.25f, 3);
    }

    [GameFact]
    public void A_friend_lets_the_click_through_to_the_floor()
    {
        Lay(Yard);
        Dummy(At('2').X, At('2').Z, Affiliation.Friendly);
        Host.Step();
        Player.Click(PixelOf(At('2') + Vector3.Up / 2));
        Assert.True(Target == null);
        Host.WaitUntil(() => Gap(Hero, At('2')) < 1, 2);
    }

    [GameTheory]
    [InlineData("1..D", true)]
    [InlineData("1.. .D", false)]
    public void An_object_can_be_used_only_from_ground_that_the_hero_can_reach(string drawing, bool canUse)
    {
        Lay(drawing);
        var door = Scenes.Find<InteractiveObject_ColorDoor>()!;
        var area = World.GetOnWalkingGraphAreaIndex(Hero.Transform.Position);
        // The gap in the second drawing parts the door's ground from the hero's area, while in the
        // first they are joined.
        Assert.Equal(canUse, Hero.RequireComponent<PlayersInputHandling>().CanDirectlyInteractWith(door, area));
    }

    [GameTheory]
    [InlineData(2.5f, true)]
    [InlineData(3.5f, false)]
    public void An_idle_hero_turns_on_a_near_attacker(float distance, bool retaliates)
    {
        Lay(Yard);
        // The hero stands at the origin, so the dummy's x is its distance from him.
        Hit(Dummy(distance), Hero, 1);
        Assert.Equal(retaliates, Target != null);
    }

    // Beyond the last tile, a click within one and a half tiles still means the island beside it, and farther on the sky.
    [GameTheory]
    [InlineData("1..b..2", 0, true)]
    [InlineData("1.. ..2", 0, true)]
    [InlineData("1.....2", 0, false)]
    [InlineData("1.. 2", 1.2f, true)]
    [InlineData("1..2", 0.8f, false)]
    [InlineData("1..2", 3, true)]
    public void A_click_on_ground_or_sky_that_the_hero_cannot_reach_is_marked(string drawing, float beyond, bool marked)
    {
        Lay(drawing);
        // In "1.. 2" the island is itself cut off, so a click 1.2 past it is marked. In "1..2" a
        // click 0.8 past the end still means ground that he can reach, but one 3 past it means the
        // sky.
        var clicked = At('2') + Vector3.Right * beyond;
        Player.Click(PixelOf(clicked));
        Host.Wait(0.1);
        var marks = Scenes.FindAll<DelayedDespawn>().Where(effect => effect.SceneObject.Name.StartsWith("Out of reach"));
        Assert.Equal(marked, marks.Any(mark => Gap(mark, clicked) < 0.5f));
    }

    [GameTheory]
    [InlineData("1..b..c", true)]
    [InlineData("1.. ..c", true)]
    [InlineData("1.....c", false)]
    [InlineData("b1.....b..c", true)]
    public void A_click_on_a_chest_that_the_hero_cannot_reach_is_marked(string drawing, bool marked)
    {
        Lay(drawing);
        var chest = Scenes.Find<InteractiveObject_LootContainer>()!;
        // With two barrels, the one nearer the chest bars the way and the one behind the hero does
        // not. Without a barrel this is null, but then no mark is left to compare with it.
        var inTheWay = Scenes.FindAll<Unit_DestructableObject>().MinBy(barrel => Gap(barrel, chest));
        Player.Click(PixelOf(chest.Transform.Position + Vector3.Up * 0.3f));
        Host.Wait(0.1);
        var marks = Scenes.FindAll<DelayedDespawn>().ToList();
        Assert.Equal(marked, marks.Any(mark => mark.SceneObject.Name.StartsWith("Out of reach") && Gap(mark, chest) < 0.5f));
        var breakThis = marks.Where(mark => mark.SceneObject.Name.StartsWith("Break this")).ToList();
        // A drawing with a gap alone has nothing to break, so there only the chest is marked.
        Assert.Equal(drawing.Contains('b'), breakThis.Count > 0);
        Assert.All(breakThis, mark => Assert.True(Gap(mark, inTheWay!) < 0.5f));
    }

    [GameTheory]
    [InlineData("1.. ..E", true)]
    [InlineData("1.....E", false)]
    public void A_click_on_an_exit_that_the_hero_cannot_reach_is_marked(string drawing, bool marked)
    {
        Lay(drawing);
        var exit = Scenes.Find<DungeonExit>()!;
        Player.Click(PixelOf(exit.Transform.Position + Vector3.Up * 0.7f));
        Host.Wait(0.1);
        Assert.Equal(marked, Shown("Out of reach").Any(mark => Gap(mark, exit) < 0.5f));
    }

    [GameFact]
    public void A_barrel_that_bars_the_way_is_smashed_and_then_passed()
    {
        Lay("1..b..2");
        var barrel = Scenes.Find<Unit_DestructableObject>()!;
        Player.Click(PixelOf(At('b') + Vector3.Up * 0.4f));
        Host.WaitUntil(() => barrel == null, 4);
        // The second click waits until the barrel is gone, as the way to place 2 is closed before
        // that.
        Player.Click(PixelOf(At('2')));
        Host.WaitUntil(() => Gap(Hero, At('2')) < 0.3f, 3);
    }

    [GameTheory]
    [InlineData("1.b..2", true)]
    [InlineData("1....2", false)]
    public void A_click_on_a_foe_beyond_a_barrel_shows_it_out_of_reach_and_the_barrel_as_what_to_break(string drawing, bool barred)
    {
        Lay(drawing);
        var foe = Dummy(At('2').X, At('2').Z);
        Host.Step();
        Player.Click(PixelOf(At('2') + Vector3.Up / 2));
        Host.Step();
        // The foe becomes the target whether or not he can be reached; the sound and both cues
        // come only when the barrel bars the way.
        Assert.Same(foe, Target);
        Assert.Equal(barred, Host.PlayedSounds.Contains(Varkhold.Content.Sounds.LevelSounds.Locked));
        Assert.Equal(barred, Shown("Out of reach").Any(cue => Gap(foe, cue) < 0.01f));
        var barrel = Scenes.Find<Unit_DestructableObject>();
        // Without a barrel the left part is already false, which is what the open course expects.
        Assert.Equal(barred, barrel != null && Shown("Break this").Any(cue => Gap(barrel, cue) < 0.01f));
    }

    /// <summary>
    /// Effects are told apart by how their names start, and inactive ones are passed over. The
    /// search runs when the result is read, so it has to be read while the effect is still there.
    /// </summary>
    static IEnumerable<Component> Shown(string effect) =>
        Scenes.FindAll<DelayedDespawn>().Where(shown => shown.SceneObject.Active && shown.SceneObject.Name.StartsWith(effect));
}
