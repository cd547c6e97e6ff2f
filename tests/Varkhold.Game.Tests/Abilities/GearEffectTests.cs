/*
 * Each test dresses heroes in shipped cards by identifier, deals hits, heals or kills, and
 * compares what the arena recorded with the gear's promised effect. Wearer spawns the heroes, the
 * arena's Hit strikes directly, and two tests go through the hero's brain to cast an ability
 * first. Damage is read from Hits, and the sounds starting with "gear_" show which effects fired
 * and in what order. Both records grow over a test, so the order of the blows is part of what is
 * asserted.
 */
using Varkhold.Content.Sounds;
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Units;
using static Varkhold.Game.Units.HitInfo.HitType;

namespace Varkhold.Game.Tests.Abilities;

/// <summary>The shipped gear whose effects hook the wearer's hits, heals and kills, worn by a hero in the arena.</summary>
public sealed class GearEffectTests : AbilityArena
{
    const float Lethal = 1000;

    [GameFact]
    public void Dealt_hits_grow_by_the_grips_on_the_helpless_and_by_the_briar_on_all()
    {
        var (grips, briar, enemy, slowed) = (Wearer("ha_01_030"), Wearer("sh_01_030"), Target(2, 0), Target(-2, 0));
        Trait.Slow.ApplyOn(null, slowed);

        foreach (var hero in new[] { grips, briar })
            foreach (var target in new[] { enemy, slowed }) Hit(hero, target, 10);

        // The briar's bonus is read from the hero rather than written as a number, and must be
        // above zero or the comparison below would pass with no bonus at all.
        var thorns = briar.temporaryProperties.GetReflectDamage();
        Assert.True(thorns > 0);
        // The nested loops give the order: grips on the enemy, grips on the slowed one, then the
        // briar on both. The grips raise 10 to 14 only against the slowed target, which is also
        // why Cleave sounds once and Thorns twice.
        Assert.Equal([10, 14, 10 + thorns, 10 + thorns], Hits.Select(hit => hit.damage));
        Assert.Equal(
            [GearSounds.Cleave, GearSounds.Thorns, GearSounds.Thorns],
            Host.PlayedSounds.Where(sound => sound.StartsWith("gear_")));
    }

    [GameFact]
    public void The_hauberk_lends_health_and_turns_arrows_and_the_locket_strengthens_heals()
    {
        var mail = (Gear)CCGItemsManager.GetCard("bo_01_030")!;
        var effects = mail.specialEffects;
        // The plain hero is dressed while the card's effect list is empty, giving a wearer with
        // the same armour but no effects to measure against. The list must be put back before the
        // next hero is dressed, as the card object is changed in place.
        mail.specialEffects = [];
        var plain = Wearer("bo_01_030");
        mail.specialEffects = effects;
        var (hauberk, locket, archer) = (Wearer("bo_01_030"), Wearer("ne_01_030"), Dummy(0, 3));

        Assert.Equal(MathF.Round(plain.health.GetMaxHp() * 1.2f), hauberk.health.GetMaxHp());
        var full = hauberk.health.GetActHp();
        Hit(archer, hauberk, 20, Melee);
        var melee = full - hauberk.health.GetActHp();
        Hit(archer, hauberk, 20, Ranged);
        // The ranged loss is compared with the measured melee loss, not with the raw 20, so
        // whatever reduces both alike drops out. If melee took 20, the arrow must take 14.
        Assert.Equal(0.7f * melee, full - melee - hauberk.health.GetActHp(), 0.01f);

        locket.health.UseHealthPercentage(50);
        Assert.Equal(14, locket.health.HealAmount(10, null, null), 0.01f);
        // Two heroes wear the hauberk but Girth sounds once, since the plain one had no effects,
        // and Ward sounds once because only the ranged hit sets it off.
        Assert.Equal([GearSounds.Girth, GearSounds.Ward, GearSounds.Mend], Host.PlayedSounds.Where(sound => sound.StartsWith("gear_")));
    }

    [GameFact]
    public void Kills_give_shields_charge_and_by_chance_a_cast_back()
    {
        DressForPictures(distance: 16);
        Host.Wait(1.5);
        var aegis = Wearer("sh_01_031", z: 0);
        Hit(aegis, Dummy(1, 0), Lethal);
        Host.Step(4);
        Host.Screenshot("gear-aegis");
        var (lantern, cap) = (Wearer("ab_01_001,se_01_030"), Wearer("he_01_030"));
        var whirlwind = lantern.loadout.equippedStuff.Select(variant => variant.ccgi).OfType<SpecialAbility>().Single();
        Assert.Equal(2, whirlwind.maxCastsCount);

        // The lantern's kill comes before the cap's, which keeps the first three gear sounds in a
        // fixed order ahead of the hunts.
        Hit(lantern, Dummy(2, -6), Lethal);
        for (var i = 0; i < 20; i++) Hit(cap, Dummy(2, 0), Lethal);
        Hit(cap, Dummy(2, 0), Lethal, AoESpecial);

        Assert.True(aegis.health.Shielded());
        var heard = Host.PlayedSounds.Where(sound => sound.StartsWith("gear_")).ToList();
        Assert.Equal([GearSounds.Aegis, GearSounds.Moonrise, GearSounds.Soul], heard.Take(3));
        // The cap works by chance, so its sound is bounded, not counted exactly. An effect that
        // never fired gives 0 and one that fired on each of the twenty melee kills gives at least
        // 20, and both fail.
        Assert.InRange(heard.Count(sound => sound == GearSounds.Hunt), 1, 12);
    }

    [GameFact]
    public void A_kill_by_whirlwind_renews_the_spin_in_dervish_boots()
    {
        DressForPictures(distance: 16);
        var hero = Wearer("ab_01_001,le_01_030", z: 0);
        var whirlwind = hero.loadout.equippedStuff.Select(variant => variant.ccgi).OfType<SpecialAbility>().Single();
        var brain = (UnitBrain_Player)hero.brain;
        Unit[] ring = [Dummy(0.8f, 0), Dummy(-0.8f, 0), Dummy(0, 0.8f)];
        // The boots answer a kill, so the ring is weakened first for the whirlwind to finish
        // someone while it still spins.
        foreach (var unit in ring) unit.health.UseHealthPercentage(60);

        whirlwind.FullyRecharge();
        hero.brain.RequestSpecialAbilityCast(whirlwind, ring[0], null);
        Host.WaitUntil(() => Host.PlayedSounds.Contains(GearSounds.Spin), timeout: 3);
        Host.Step(4);
        Host.Screenshot("gear-dervish");

        // Read four frames after the renewal sound, while the spin must still be ongoing; a spin
        // that had ended would leave null here and fail the test.
        Assert.True(brain.currentlyOngoingContinuousSpecialAbility!.GetRemainingDuration() > 1.8f);
    }

    [GameFact]
    public void After_a_dash_the_stormstrike_gloves_double_the_next_blow()
    {
        DressForPictures(distance: 16);
        var (hero, enemy) = (Wearer("pr_01_007,mov_03_001,ha_01_031", z: 4), Target(0, -1));
        var dash = hero.loadout.equippedStuff.Select(variant => variant.ccgi).OfType<MovementSkill>().Single();

        dash.FullyRecharge();
        // The hero starts at z = 4 and aims ten units back, to z = -6, so the dash carries it
        // towards the enemy at z = -1.
        hero.brain.RequestSpecialAbilityCast(dash, null, hero.Transform.Position + Vector3.Back * 10);
        Host.WaitUntil(() => Host.PlayedSounds.Contains(GearSounds.Charged), timeout: 2);
        hero.combat.StartAttacking(enemy);
        Host.WaitUntil(() => Hits.Count >= 1, timeout: 4);
        Host.Step(3);
        Host.Screenshot("gear-stormstrike");
        Host.WaitUntil(() => Hits.Count >= 2, timeout: 4);

        // Only the first blow after the dash is doubled. The second must be back to the plain
        // total, which shows that one blow uses up the charge.
        Assert.Equal([2 * hero.GetTotalDamage(), hero.GetTotalDamage()], DamageTo(enemy).Take(2));
        Assert.Contains(GearSounds.Stormstrike, Host.PlayedSounds);
    }

    /// <summary>
    /// The default z of -6 keeps the heroes apart from the targets that the tests place around the
    /// origin.
    /// </summary>
    Player Wearer(string cards, float z = -6) => WithoutLuck(SpawnHero(cards, z: z));
}
