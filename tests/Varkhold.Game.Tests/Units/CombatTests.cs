/*
 * Tests how units choose a target, strike it and sound while doing so, and how dungeon properties
 * and damage numbers behave. Some tests let the host run the fight in real steps; those about a
 * single blow call Strike, which runs the attack at once without passing time. Luck is either
 * removed or raised to 100 percent, so that results can be compared exactly or within narrow
 * bounds.
 */
using Varkhold.Engine.Graphics;
using Varkhold.Content.Monsters;
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Units;
using static Varkhold.Game.Units.BasicUnitProperty;
using static Varkhold.Game.Units.UnitCombat.TargetRefocusInterest;

namespace Varkhold.Game.Tests.Units;

public sealed class CombatTests : Arena
{
    [GameTheory]
    [InlineData("unit_01_01", 6)]
    [InlineData("unit_01_02", 6)]
    [InlineData("unit_01_03", 18)]
    [InlineData("unit_01_23", 12)]
    public void A_monster_finds_its_enemy_and_deals_the_damage_a_second_that_its_card_says(string identifier, float perSecond)
    {
        const float Seconds = 30;
        var enemy = Dummy(side: Affiliation.Friendly);
        // A bare dummy has 60 hit points, but the strongest row costs up to 18 * 30 = 540, so the
        // target must be able to outlast the whole measurement.
        Give(enemy, Armor, 100);
        var monster = WithoutLuck(Spawn(identifier, 4, 3));
        // Waiting for the first wound keeps the time spent walking up to the enemy out of the
        // measured 30 seconds.
        Host.WaitUntil(() => enemy.health.GetActHpPerc0100() < 100, timeout: 6);

        var before = enemy.health.GetActHp();
        Host.Wait(Seconds);

        Assert.Equal($"{perSecond}", monster.GetNonCardProperty_value(1));
        // For a card that says 6 this accepts 5.4 to 6.3 a second. A blow that falls just outside
        // the window lowers the average, so there is more room below than above.
        Assert.InRange((before - enemy.health.GetActHp()) / Seconds, perSecond * 0.9, perSecond * 1.05);
    }

    [GameFact]
    public void A_blow_lands_within_reach_and_sixty_degrees_and_only_then_stuns()
    {
        (float Distance, float Angle, bool Lands)[] cases = [(1.4f, 0, true), (1.5f, 0, false), (1, 59, true), (1, -61, false)];
        Assert.All(cases, row =>
        {
            // Turns the forward direction by the row's angle and then stretches it: 59 degrees at
            // distance 1 is about 0.86 to the side and 0.52 ahead.
            var place = Quaternion.Euler(0, row.Angle, 0) * Vector3.Forward * row.Distance;
            var (attacker, target) = (Dummy(), Dummy(place.X, place.Z, Affiliation.Friendly));
            // With a certain stun, a target left unstunned proves that the blow missed and not
            // that the chance failed.
            Give(attacker, StunChance, 100);
            Assert.Equal((row.Lands, row.Lands), (Strike(attacker, target) > 0, target.IsStunned()));
        });
    }

    [GameFact]
    public void An_altered_damage_waits_out_a_disabled_attack_and_a_critical_hit_adds_the_usual_damage()
    {
        var (attacker, target) = (Dummy(), Dummy(z: 1, side: Affiliation.Friendly));
        var rider = On(default, Note("rider"));
        attacker.combat.AlterNextAttack(25);
        attacker.combat.QueueAttackEffect(rider, disableNextNormalAttacksDamage: true);
        attacker.combat.QueueAttackEffect(rider, disableNextNormalAttacksDamage: false);
        Give(attacker, CritChance, 100);
        var usual = attacker.GetTotalDamage();

        // The first strike is disabled and deals 0, even though the second queued effect did not
        // ask for that, and the 25 stays in store. The second deals 25 in place of the usual
        // damage plus the critical bonus, which is still the usual damage. The third is an
        // ordinary critical hit. The rider, queued twice, is heard once.
        foreach (var expected in new[] { 0, 25 + usual, 2 * usual }) Assert.Equal(expected, Strike(attacker, target), 0.001f);
        Assert.Equal(["rider"], Heard);
    }

    [GameFact]
    public void Added_projectiles_fan_out_to_both_sides()
    {
        var archer = Spawn("unit_01_02", 0, 0);
        // The half projectile is dropped: 2 are added to the archer's own, which makes three shots
        // 15 degrees apart.
        Give(archer, AddedNormalAttackProjectiles, 2.5f);

        Strike(archer, Dummy(z: 3, side: Affiliation.Friendly));

        // The shots are still in the scene because no time passes after Strike. DeltaAngle turns a
        // yaw of 345 into -15, so both sides compare as signed angles.
        var yaws = Scenes.FindAll<Projectile>().Select(shot => MathF.Round(Maths.DeltaAngle(0, shot.Transform.EulerAngles.Y)));
        Assert.Equal([-15, 0, 15], yaws.Order());
    }

    [GameFact]
    public void A_monster_picks_the_nearest_enemy_in_sight_however_many_friends_stand_nearer()
    {
        var seeker = Dummy();
        // Five columns of nine friends, the farthest about 3.6 from the seeker, so each is nearer
        // than the expected enemy at 4.5. The enemy at distance 2 is nearer too, but stands behind
        // the block.
        for (var i = 0; i < 45; i++) Dummy(-1 - i / 9 * 0.5f, i % 9 * 0.5f - 2);
        Block(new Vector3(0, 1, 1), new Vector3(1, 2, 0.2f));
        Dummy(0, 2, Affiliation.Friendly);
        Dummy(5, 1, Affiliation.Friendly);
        var nearest = Dummy(4.5f, 0, Affiliation.Friendly);
        Host.Wait(0.2);

        Assert.Same(nearest, seeker.combat.CurrentEnemyOfInterest());
    }

    [GameFact]
    public void After_a_strong_suggestion_only_force_turns_a_monster_for_four_seconds()
    {
        var (combat, first, second) = (Dummy(-7).combat, Dummy(7, 0, Affiliation.Friendly), Dummy(7, 2, Affiliation.Friendly));
        (double After, Unit Offered, UnitCombat.TargetRefocusInterest Interest, Unit Kept)[] steps =
        [
            (0, first, DontCare, first),
            (1, second, DontCare, first),
            (0, second, StronglySuggest, second),
            (3, first, StronglySuggest, second),
            (0, first, ForceFocus, first),
            (2.5, second, DontCare, second),
        ];
        // The rows share one monster and must run in this order, each wait adding to the last. The
        // strong suggestion comes at 1 second, so another at 4 is refused while force works at
        // once. The final offer comes at 6.5, when the four seconds are over, and is taken without
        // any force.
        Assert.All(steps, step =>
        {
            Host.Wait(step.After);
            combat.SuggestEnemyToTarget(step.Offered, 0, step.Interest);
            Assert.Same(step.Kept, combat.CurrentEnemyOfInterest());
        });
    }

    [GameFact]
    public void A_decoy_draws_the_enemies_around_it()
    {
        var (enemy, friend) = (Dummy(3), Dummy(0, -3, Affiliation.Friendly));
        // The wall cuts the enemy off from both the friend and the decoy's place. The decoy
        // therefore has to draw it without being seen, and the friend has nobody to target.
        Block(new Vector3(1.5f, 1, 0), new Vector3(0.2f, 2, 12));

        var decoy = Spawn(new StrawDecoy().Card, 0, 0);
        Host.Step();

        Assert.Same(decoy, enemy.combat.CurrentEnemyOfInterest());
        Assert.Null(friend.combat.CurrentEnemyOfInterest());
    }

    [GameFact]
    public void The_limiter_lets_two_different_cries_through_at_once_and_a_mute_none()
    {
        string[] cries = [MonsterVoices.Roar, MonsterVoices.Roar, MonsterVoices.Hiss, MonsterVoices.Wail];
        var place = Dummy().Transform;
        string[] Played(bool limited)
        {
            Host.PlayedSounds.Clear();
            foreach (var cry in cries) CombatAudioController.PlayAggroSound(cry, place, ignoreAggroSoundsLimits: limited);
            return [.. Host.PlayedSounds];
        }

        // The unlimited round goes first and does not use up the limiter's allowance. The round
        // that passes true then loses the repeated roar and the third different cry. The mute
        // comes last, since it silences even the unlimited call.
        Assert.Equal(cries, Played(limited: false));
        Assert.Equal([MonsterVoices.Roar, MonsterVoices.Hiss], Played(limited: true));
        CombatAudioController.TemporarilyDisableAggroSounds(1);
        Assert.Empty(Played(limited: false));
    }

    [GameFact]
    public void A_dungeon_propertys_conditions_pick_units_and_its_enhancements_count_once_a_card()
    {
        var (unit, card) = (Dummy(), Spawn("unit_01_03", 3, 0));
        unit.tags = ["small", "boss"];
        (string Text, bool Holds)[] cases =
        [
            ("identifier:UNIT_01_01", true), ("type:GOBLIN", true), ("type:ogre", false), ("tag:Boss", true),
            ("!tag:boss", false),
            ("goblin", false), ("!goblin", true),
        ];
        // Keys and values match whatever their case. A text without a key matches nothing, so
        // "goblin" fails even on a goblin, and its negation holds.
        Assert.All(cases, row => Assert.Equal(row.Holds, new UnitCondition(row.Text).SatisfiedBy(unit)));

        // The second crit chance comes from the same card and adds nothing, so the result is 10
        // and not 40; the luck entry leaves it alone as well.
        foreach (var text in new[] { "critchance:+10", "CritChance:30", "luck:5" }) new UnitEnhancement(text).Execute(card, unit);
        Assert.Equal(10, unit.temporaryProperties.GetCritChance());
    }

    [GameFact]
    public void Numbers_born_together_over_one_unit_stand_apart_as_the_camera_sees_them()
    {
        // About the width of a digit: nearer, "1" beside "4" reads as "14".
        const float Apart = 0.2f;
        var unit = Dummy();
        Give(unit, Armor, 100);
        var facing = Camera.Main!.Transform.Forward;
        for (var round = 0; round < 20; round++)
        {
            // The pause lets the numbers of the previous round disappear, otherwise more than two
            // would be found below.
            Host.Wait(1);
            Hit(null, unit, 1);
            Hit(null, unit, 4);
            var places = Scenes.FindAll<HitDamageIndicator>().Select(number => number.Transform.Position).ToArray();

            Assert.Equal(2, places.Length);
            var between = places[1] - places[0];
            // Removes the part of the gap that runs along the camera's view, because a difference
            // in depth alone would still draw the two numbers on top of each other.
            Assert.InRange((between - Vector3.Dot(between, facing) * facing).Length(), Apart, 0.5f);
        }
    }

    /// <summary>One whole attack, without its animation. Gives the hit points that it took.</summary>
    static float Strike(Unit attacker, Unit target)
    {
        // Only damage dealt during these calls is counted. A projectile that still has to fly adds
        // nothing, and a miss gives 0.
        var before = target.health.GetActHp();
        attacker.combat.StartAttacking(target);
        attacker.combat.NewAttackStarted();
        attacker.combat.AttackFunctionality();
        return before - target.health.GetActHp();
    }
}
