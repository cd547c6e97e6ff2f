/*
 * Follows a hit from the dealer's bonuses through the target's defences to health, death, drops
 * and events. Most tests use fresh dummies with 60 hit points, so the expected values are written
 * as what is left of 60. Watch records the named trigger events in the order in which they fire,
 * and Events is compared as a whole, so an extra or repeated event fails the test too.
 */
using Varkhold.Content.Units;
using Varkhold.Game.Abilities;
using Varkhold.Game.Play;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;
using static Varkhold.Game.Units.BasicUnitProperty;
using static Varkhold.Game.Units.HitInfo.HitType;

namespace Varkhold.Game.Tests.Units;

public sealed class HitChainTests : Arena
{
    [GameFact]
    public void Each_defence_and_bonus_counts_for_its_own_kinds_of_hit()
    {
        (HitInfo.HitType Type, (BasicUnitProperty, float)[] Target, float Lost, float Reflected)[] cases =
        [
            (Melee, [], 10, 0),
            (Melee, [(Marked, 1)], 11.5f, 0),
            (AoENormalAttack, [(Marked, 1)], 11.5f, 0),
            (AoESpecial, [(Marked, 1)], 10, 0),
            (Ranged, [(DodgeChance, 100)], 5, 0),
            (AoENormalAttack, [(DodgeChance, 100)], 10, 0),
            (Melee, [(DodgeChance, 100), (DodgeDamageMitigation, 10), (AllDamageMitigation, 50)], 2, 0),
            (Melee, [(DodgeChance, 100), (DodgeDamageMitigation, 90)], 0, 0),
            (AoESpecial, [(AllDamageMitigation, 150)], 0, 0),
            (AoESpecial, [(AllDamageMitigation, -50)], 10, 0),
            (Melee, [(Invulnerable, 1)], 0, 0),
            (Melee, [(ReflectChance, 100), (AddedReflectBaseDamageMultiple, 40)], 10, 7),
            (Ranged, [(ReflectChance, 100)], 10, 0),
        ];
        // A dodge halves the hit, and extra mitigation adds to that half: with 10 more, 4 of 10
        // remain, and a general mitigation of 50 leaves 2. Sums above 100 percent stop at 0
        // damage, and a negative mitigation is ignored.
        Assert.All(cases, row =>
        {
            var (dealer, target) = (Dummy(), Dummy());
            // The dealer would reflect as well, yet the target loses no more than the hit itself,
            // which shows that reflected damage is not reflected back.
            Give(dealer, ReflectChance, 100);
            foreach (var (property, strength) in row.Target) Give(target, property, strength);
            Hit(dealer, target, 10, row.Type);
            Assert.Equal((60 - row.Lost, 60 - row.Reflected), (target.health.GetActHp(), dealer.health.GetActHp()));
        });
    }

    [GameFact]
    public void The_dealers_bonuses_add_up_and_the_targets_alterations_follow_one_another()
    {
        var (dealer, target) = (Dummy(), Dummy());
        dealer.damageDealingModifiers += (_, out percent, out flat) => (percent, flat) = (10, 2);
        dealer.damageDealingModifiers += (_, out percent, out flat) =>
            (percent, flat, dealer.damageDealingModifiers) = (15, 0, null);
        // The handler before this one clears the dealer's list during the call, yet this one still
        // has to count for the hit under way.
        dealer.damageDealingModifiers += (_, out percent, out flat) => (percent, flat) = (20, 0);
        target.incomingHitsModifier += (hit, ref damage) => damage = hit.damage - 4;
        target.incomingHitsModifier += (hit, ref damage) => damage = hit.damage / 2;
        Give(target, Marked, 1);

        Hit(dealer, target, 10);

        // The percentages add up with the mark's 15: 10 + 15 + 20 + 15 = 60, so 10 becomes 16,
        // plus 2 flat is 18. Then 18 - 4 = 14 and 14 / 2 = 7. The second alteration reads
        // hit.damage, so the first one's result must be written back to the hit; otherwise it
        // would give 9.
        Assert.Equal(60 - (2 + 16 - 4) / 2, target.health.GetActHp());
    }

    [GameFact]
    public void A_shield_takes_whole_hits_but_lets_poison_through()
    {
        var (dealer, target) = (Dummy(), Dummy(x: 2));
        Watch(target, "target", TriggerEvent.OnGotShielded, TriggerEvent.OnAllShieldsDepleted);
        Watch(dealer, "dealer", TriggerEvent.OnHit);
        Trait.Poison.ApplyOn(dealer, target);
        target.health.ApplyShield(3, 1);
        target.health.ApplyShield(1, 5);

        Host.Wait(0.7);
        Hit(dealer, target, 10);
        Hit(dealer, target, 10);
        // The loss of 8 is the poison's alone, since even one hit of 10 getting through would cost
        // more.
        Assert.Equal(60 - 2 * 4, target.health.GetActHp());

        Hit(dealer, target, 10);
        // Two shields raise OnGotShielded once, and three hits raise the dealer's OnHit once, so a
        // hit that the shield takes whole does not count as one.
        Assert.Equal(["target OnGotShielded", "target OnAllShieldsDepleted", "dealer OnHit"], Events);
    }

    [GameFact]
    public void A_unit_dies_and_drops_once_however_often_it_is_hit_in_its_last_frame()
    {
        var (dealer, target) = (Dummy(), Dummy(x: 5));
        Watch(target, "target", TriggerEvent.OnDeath);
        Watch(dealer, "dealer", TriggerEvent.OnKilledAnotherUnit, TriggerEvent.OnDealtAnyDamage);
        Give(target, MajorHealthOrbOnDeathChance, 100);
        target.SetNumContainedCoins(3);

        // Four ways to die follow one another before the host steps. The first must settle the
        // kill, and the rest must find the unit already dead.
        Hit(dealer, target, 100);
        Hit(null, target, 100);
        target.health.InstaKill(dealer, null, null);
        target.health.Expired();
        Host.Step();

        // The variable still holds its reference, so this relies on the engine's own equality,
        // which treats a destroyed unit as null.
        Assert.True(target == null);
        Assert.Equal(["dealer OnKilledAnotherUnit", "target OnDeath", "dealer OnDealtAnyDamage"], Events);
        Assert.Equal((3, 1), (Scenes.FindAll<CoinDrop>().Count, Scenes.FindAll<HealthOrb>().Count));
        Assert.Single(Host.PlayedSounds, CombatAudioController.GetDiedOrDestroyedSound(DiedOrDestroyedSoundType.Meat));
    }

    [GameFact]
    public void Spending_all_health_does_not_kill_but_the_next_hit_does()
    {
        var unit = Dummy();
        // Spending stops at 0 and does not go below. The unit stays alive with no health until a
        // real hit arrives.
        unit.health.UseHealthPercentage(150);
        Host.Step();
        Assert.Equal((0, false), (unit.health.GetActHp(), unit.alreadyKilled));

        Hit(null, unit, 1);
        Assert.True(unit.alreadyKilled);
    }

    [GameTheory]
    [InlineData(true, 84, 42)]
    [InlineData(false, 86, 43.2f)]
    public void A_change_of_the_maximum_keeps_the_share_of_health(bool ofTheOriginal, float maximum, float left)
    {
        var health = Dummy().health;
        health.UseHealthPercentage(50);
        // Taken from the original 60, each step adds 12 and gives 84. Otherwise the steps
        // compound: 72, then 86.4, reported as 86. The health left is half of the unrounded
        // maximum, 43.2.
        health.AlterOverallHealth(20, ofTheOriginal);
        health.AlterOverallHealth(20, ofTheOriginal);

        Assert.Equal(maximum, health.GetMaxHp());
        Assert.Equal(left, health.GetActHp(), 0.001f);
    }

    [GameFact]
    public void A_heal_passes_its_modifiers_in_turn_and_stops_at_the_maximum()
    {
        var unit = Dummy();
        Watch(unit, "unit", TriggerEvent.OnHealed, TriggerEvent.OnSelfHealed);
        unit.healingModifiers += (amount, _, _) => amount + 5;
        unit.healingModifiers += (amount, _, _) => amount * 2;
        Hit(null, unit, 10);

        // A heal of 0 returns before the modifiers, which would have made it 10, and raises no
        // event. The other gives (10 + 5) * 2 = 30, and the whole 30 is reported though only 10
        // were missing.
        Assert.Equal((0, 30), (unit.health.HealAmount(0, null, unit), unit.health.HealAmount(10, null, unit)));
        Assert.Equal(60, unit.health.GetActHp());
        Assert.Equal(["unit OnHealed", "unit OnSelfHealed"], Events);
    }

    [GameFact]
    public void A_barrel_counts_as_an_object_and_a_monster_as_a_kill_even_in_the_frame_that_they_appear()
    {
        var hero = SpawnHero();

        // Both units are hit straight after spawning, with no step between, so their kind must be
        // known before their first frame.
        Hit(hero, Spawn(Breakables.Barrel, 3, 0), 10);
        Hit(hero, Spawn("unit_01_01", -3, 0), 1000);

        var run = Controls_DungeonPlayer.playthroughDetails;
        Assert.Equal((1, 1), (run.numObjectsDestroyed, run.numCreaturesKilled));
    }

    [GameFact]
    public void A_dashing_hero_can_be_neither_hurt_nor_stunned()
    {
        var hero = SpawnHero();
        hero.movementSkillCurrentlyInProgress = true;

        Hit(null, hero, 10);
        Trait.Stun.ApplyOn(null, hero);

        Assert.Equal((100, false), (hero.health.GetActHpPerc0100(), hero.IsStunned()));
    }
}
