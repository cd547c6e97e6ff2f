/*
 * Checks what sets single monsters apart from plain pursuers: fleeing, shooting from a fixed
 * place, hatching, sleeping as stone, draining life and serving an owner. Each test runs in the
 * same hall, places its monster at a marked spot and lets the host run. A wound to the hero is the
 * usual sign that the monster has arrived and struck. Where nothing but the monster should act,
 * the hero is disabled, which leaves him open to wounds.
 */
using Varkhold.Content.Monsters;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Navigation;
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;

namespace Varkhold.Game.Tests.Units;

public class MonsterHabitTests : Course
{
    /// <summary>
    /// On the middle row the hero at 1 stands 3 tiles from place 2, 7 from place 3 and 5 from place
    /// 4.
    /// </summary>
    const string Hall =
        "...............|...............|...............|.4....1..2...3.|...............|...............|...............";

    public MonsterHabitTests() => Lay(Hall);

    static List<Unit> Brood => [.. Scenes.FindAll<Unit>().Where(unit => unit.identifier == Spider)];

    [GameFact]
    public void A_bat_leaves_after_each_bite_and_comes_back()
    {
        var bat = Place(Bat, '2');
        AwaitWound();
        AssertRunsOffAndReturns(bat);
    }

    [GameTheory]
    [InlineData(Newt, 1)]
    [InlineData(Goblin, 45)]
    public void A_wound_puts_it_to_flight_for_a_while(string monster, float damage)
    {
        var unit = Place(monster, '2');
        // The unit must have come close first, or the distance by which flight is judged would be
        // there from the start.
        Host.WaitUntil(() => Gap(unit, Hero) < 1.6f);
        Hit(null, unit, damage);
        AssertRunsOffAndReturns(unit);
    }

    [GameFact]
    public void A_bonepecker_backs_off_only_from_a_healthy_hero()
    {
        Hero.Enabled = false;
        var bird = Place(Bird, '2');
        AwaitWound();
        AssertRunsOffAndReturns(bird);
        // The blow is 55 percent of the health he has at this moment; after its next bite the bird
        // must stay within 1.5 for 2 seconds.
        Hit(null, Hero, HeroHealth * 0.55f);
        AwaitWound();
        Assert.False(Host.TryWaitUntil(() => Gap(bird, Hero) > 1.5f, 2));
    }

    [GameFact]
    public void A_spitter_turns_shoots_and_closes_its_cell_until_it_dies()
    {
        var flower = Place(Spitter, '4');
        Hero.Transform.Position = At('4') + Vector3.Right * 4;
        AwaitWound();
        Assert.Equal(At('4'), flower.Transform.Position);
        Assert.InRange(flower.movement.GetAngleTowards(Vector3.Right), 0, 2);
        // The living spitter closes its own cell to walkers, and its death must open it again
        // within two steps.
        Assert.False(Pathfinding.Walking.IsWalkable(At('4')));
        Hit(Hero, flower, 1000);
        Host.Step(2);
        Assert.True(Pathfinding.Walking.IsWalkable(At('4')));
    }

    [GameFact]
    public void A_nest_hatches_only_near_the_hero_three_at_once_and_eight_in_all()
    {
        Hero.Enabled = false;
        var nest = (UnitBrain_Nest)Place(Nest, '3').brain;
        Host.Wait(3);
        Assert.Empty(Brood);

        // This brings the hero from 7 tiles to 3 from the nest.
        Hero.Transform.Position = At('2') + Vector3.Right;
        Host.Wait(8);
        Assert.Equal(3, Brood.Count);
        var killed = 0;
        // Each round counts the brood and clears it, which makes room for more. The 3 already
        // there and 5 hatched later give 8, and the rounds left over must add nothing.
        for (var round = 0; round < 12; round++, Host.Wait(1))
        {
            killed += Brood.Count;
            Brood.ForEach(spider => EngineObject.Destroy(spider.SceneObject));
        }
        Assert.Equal(8, killed);
        Assert.False(nest.CanPotentiallySpawnMore());
    }

    [GameFact]
    public void The_brood_scatters_when_its_nest_falls()
    {
        Hero.Enabled = false;
        var nest = Place(Nest, '2');
        AwaitWound();
        // The nearest spider is taken, as one still far from the hero would pass the distance
        // check without fleeing.
        var spider = Brood.MinBy(spider => Gap(spider, Hero))!;
        Hit(Hero, nest, 1000);
        AssertRunsOffAndReturns(spider);
    }

    [GameFact]
    public void A_gargoyle_is_invulnerable_stone_except_while_the_hero_is_near()
    {
        var gargoyle = Place(Gargoyle, '3');
        var sleep = gargoyle.RequireComponent<UnitBrainEnhancer_Specific_Gargoyle>();
        AssertStone();

        Hero.Transform.Position = At('3') + Vector3.Left * 2.2f;
        AwaitWound();
        Assert.False(sleep.currentlyDormant || gargoyle.IsInvulnerable());

        Hero.Transform.Position = At('4');
        // Drops whatever the hero still had planned, which could lead him back to the gargoyle and
        // keep it awake.
        Hero.brain.CancelAllPlannedActions();
        Host.WaitUntil(() => sleep.currentlyDormant, 4);
        AssertStone();

        void AssertStone()
        {
            var (health, place) = (gargoyle.health.GetActHp(), gargoyle.Transform.Position);
            Hit(null, gargoyle, 50);
            Host.Wait(3);
            Assert.Equal((health, place), (gargoyle.health.GetActHp(), gargoyle.Transform.Position));
            Assert.Equal(UnitAnimations.State.Dormant, gargoyle.animations.GetCurrentState());
        }
    }

    [GameFact]
    public void A_gargoyle_over_a_gap_finds_ground_before_it_sleeps()
    {
        var gargoyle = Place(Gargoyle, '2');
        Provoke(gargoyle, Hero);
        Host.Wait(1.2);
        // The floor reaches only about 3.5 from the middle row, so this point hangs over nothing.
        // OffGraph measures the flat distance alone, hence the separate check of the height.
        gargoyle.Transform.Position = new Vector3(6, 0.8f, 6);
        Host.WaitUntil(() => gargoyle.IsInvulnerable(), 6);
        Assert.InRange(OffGraph(gargoyle.Transform.Position), 0, 0.2f);
        Assert.InRange(gargoyle.Transform.Position.Y, 0, 0.2f);
    }

    [GameFact]
    public void A_soul_eater_stands_and_drains_in_spells_but_not_at_arms_length()
    {
        Hero.Enabled = false;
        var eater = Place(SoulEater, '2');
        // Wounded first, the eater has room to show the life that it drains.
        Hit(null, eater, 70);
        var (hero, own) = (HeroHealth, eater.health.GetActHp());
        AwaitWound();
        var place = eater.Transform.Position;
        Host.Wait(2.3);
        // Both figures were read before the first wound, so that wound is one of the five drains
        // of 7, which make 35.
        Assert.Equal((hero - 5 * 7, own + 5 * 7), (HeroHealth, eater.health.GetActHp()));
        Assert.True(Gap(eater, place) < 0.01f);

        Host.WaitUntil(() => eater.combat.IsCloseEnoughToAttack(Hero), 2);
        own = eater.health.GetActHp();
        Host.Wait(4);
        Assert.Equal(own, eater.health.GetActHp());
    }

    [GameFact]
    public void A_soul_eaters_beam_runs_its_sparks_from_the_hero_to_the_eater()
    {
        Hero.Enabled = false;
        var eater = Place(SoulEater, '2');
        Hit(null, eater, 70);
        Host.WaitUntil(() => Scenes.Find<SimpleAnim_TextureOffset>() != null, 4);
        var flow = Scenes.Find<SimpleAnim_TextureOffset>()!;
        var beam = flow.RequireComponent<MeshRenderer>();
        var toEater = eater.Transform.Position - Hero.Transform.Position;
        Assert.True(Vector3.Dot(beam.Transform.Up, toEater) > 0, "The beam runs from the hero up to the eater.");

        var offsets = new List<float>();
        for (var frame = 0; frame < 12; frame++)
        {
            Host.Step();
            offsets.Add(beam.Material!.TextureOffset.Y);
            if (frame == 6) Host.Screenshot("soul-beam-flowing");
        }
        // The picture slides back along the beam, which carries its sparks forwards; it wraps round at each whole repeat.
        var steps = offsets.Zip(offsets.Skip(1), (before, after) => after - before).Where(step => Math.Abs(step) < 0.5f);
        // A wrap such as 0.04 to 0.96 would be a step of 0.92, which the filter leaves out.
        Assert.All(steps, step => Assert.InRange(step, -0.12f, -0.03f));
        Assert.Equal(new Vector2(1, 4), beam.Material!.TextureScale);
    }

    [GameFact]
    public void A_pet_follows_its_owner_fights_for_him_and_expires()
    {
        var wolf = Spawn(new SpiritWolf().Card, At('4').X, At('4').Z);
        wolf.RequireComponent<UnitBrain_PetFighter>().SetOwnerUnit(Hero);
        Watch(Hero, "hero", SpecialEffectDetails.TriggerEvent.OnPetExpired);
        Host.WaitUntil(() => Gap(wolf, Hero) < 1.6f, 3);

        var victim = Dummy(At('2').X, At('2').Z);
        // The variable is not assigned again: a destroyed object compares equal to null, and that
        // is how a death is seen here.
        Host.WaitUntil(() => victim == null, 10);
        Host.WaitUntil(() => wolf == null, 20);
        Assert.Equal(["hero OnPetExpired"], Events);
    }

    /// <summary>
    /// Flight is proved by a distance over 2 within 2.5 seconds, the return by a fresh wound. The
    /// hero is disabled so that his own steps or blows do not blur either.
    /// </summary>
    void AssertRunsOffAndReturns(Unit unit)
    {
        Hero.Enabled = false;
        Host.WaitUntil(() => Gap(unit, Hero) > 2, 2.5);
        AwaitWound(8);
    }
}
