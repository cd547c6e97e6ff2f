/*
 * Tests the hero inside a real run and not in the bare arena. The constructor publishes a dungeon
 * with a goblin from one account, logs in with another, sets that account's passives and only then
 * enters, so each test starts with Hero already in play.
 */
using Varkhold.Engine.Graphics;
using Varkhold.Game.Backend;
using Varkhold.Game.Play;
using Varkhold.Game.Tests.Play;
using Varkhold.Game.Units;
using Varkhold.Protocol;
using static Varkhold.Game.Units.HitInfo.HitType;

namespace Varkhold.Game.Tests.Units;

public sealed class HeroTests : RunTest
{
    const int AttackPassive = 1, ArmorPassive = 2, FocusPassive = 3;

    public HeroTests()
    {
        var dungeon = Publish(Game.NewAccount(), Goblin);
        Game.LogIn(Game.NewAccount());
        // One passive is valid; the others have a level too high, a level below zero and an
        // unknown kind. They must be added after the login and before entering for the hero to
        // start with them.
        PlayerInfo.GetAvatarsPassives(Avatar.AV1)
            .AddRange([new(AttackPassive, 2), new(ArmorPassive, 99), new(FocusPassive, -1), new(777, 1)]);
        Enter(dungeon);
    }

    [GameFact]
    public void Passives_count_unless_their_level_or_kind_is_unknown()
    {
        var stats = Hero.temporaryProperties;
        // The loadout's own bonus is taken into account, so the remaining 2 can only come from the
        // attack passive at level 2.
        Assert.Equal(Hero.loadout.GetBonusAttack() + 2, stats.GetBonusAttack());
        Assert.Equal((0, 0), (stats.GetBonusArmor(), stats.GetBonusManaGainSpeed()));
    }

    [GameFact]
    public void Only_normal_hits_charge_abilities_and_a_passing_haste_does_not_thin_the_charge()
    {
        var (ability, goblin) = (Hero.loadout.specialAbilitySlots.Single(slot => slot.ability != null).ccgiAbility!,
            Controls_DungeonPlayer.listOfHostileUnitsAlive[0]);
        Hero.temporaryProperties.AddPropertyModifier(new PermanentUnitPropertyModifier(
            null, "test", [BasicUnitProperty.AttackSpeed, BasicUnitProperty.AddedBaseChargePerHitMultiple], [20, 50]));
        (HitInfo.HitType Type, float Charge)[] cases = [(Melee, 1.5f), (AoENormalAttack, 1.5f), (AoESpecial, 0), (Poison, 0)];
        Assert.All(cases, row =>
        {
            // Emptying the ability first makes each row measure one hit. The 50 percent bonus
            // gives 1.5; if the 20 percent haste thinned the charge, it would be 1.25.
            ability.BurnMana(ability.currentMana);
            goblin.GotHit(new HitInfo(1, Hero, goblin, row.Type));
            Assert.Equal(row.Charge, ability.currentMana, 0.001f);
        });
    }

    [GameFact]
    public void The_heros_death_ends_the_run_with_its_coins_and_leaves_its_figure_in_its_own_colours()
    {
        // Fetched before the fatal hit, so that the check at the end does not have to go through a
        // dead hero.
        var figure = Hero.animator!;
        Hero.CoinsCollected(7);

        Hero.GotHit(new HitInfo(9999, null, Hero, AoESpecial));
        Player.Wait(0.1);

        Assert.Equal((DungeonFinishedEvent.PlayerDied, 7),
            (Controls_DungeonPlayer.lastDungeonFinishEvent, Controls_DungeonPlayer.coinsCollectedWhenDungeonFinished));
        Assert.All(figure.GetComponentsInChildren<MeshRenderer>(), part => Assert.Equal(0, part.Flash.A));
    }
}
