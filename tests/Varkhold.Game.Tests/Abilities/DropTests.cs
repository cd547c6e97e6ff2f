/*
 * Drops coins and orbs into the scene and lets a hero pick them up by standing near them. The
 * tests read the results from the hero's coin count, health and raised events, and from the
 * playthrough's totals.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Play;
using static Varkhold.Game.Abilities.SpecialEffectDetails;

namespace Varkhold.Game.Tests.Abilities;

public sealed class DropTests : AbilityArena
{
    [GameFact]
    public void Coins_rest_until_the_hero_comes_and_count_once_however_slow_the_frames()
    {
        var hero = SpawnHero();

        CoinDrop.DropXCoins(new Vector3(5, 0, 0), 12);
        Host.Wait(2);
        // Twelve coins are split into two fives and two ones. They are still there after two
        // seconds because the hero stands five units away.
        Assert.Equal([1, 1, 5, 5], Scenes.FindAll<CoinDrop>().Select(coin => coin.coinsAmount).Order());

        hero.Transform.Position = new Vector3(5, 0, 0);
        // Long frames of a tenth of a second would expose a coin that is counted again in each
        // frame until it disappears.
        Host.Step(frames: 20, secondsEach: 0.1);

        Assert.Equal(12, hero.numCollectedCoins);
        Assert.Empty(Scenes.FindAll<CoinDrop>());
    }

    [GameFact]
    public void An_orb_fires_the_general_events_before_its_own_and_heals()
    {
        var hero = SpawnHero();
        // Half health leaves room for the orb's healing to show in full.
        hero.health.UseHealthPercentage(50);
        var before = hero.health.GetActHp();
        // The names are filtered by their ending, so an event for another kind of orb would also
        // be recorded and break the exact list below.
        Watch(hero, "hero", [.. Enum.GetValues<TriggerEvent>().Where(raised => $"{raised}".EndsWith("OrbPickup"))]);
        var drop = Effect<SpecialEffect_DropOrb>(effect => effect.dropType = SpecialEffect_DropOrb.DropType.MajorHealthOrb);

        // A probability of zero must drop nothing; a mana orb here would add its own events to the
        // list.
        Global.manaOrbOrb.ConsiderDropping(Vector3.Zero, dropProbability: 0);
        Record(drop, EffectTarget.OwnerUnit).ExecuteEffect(hero, null, null);
        Host.Wait(2);

        Assert.Equal(
            ["hero OnAnyOrbPickup", "hero OnMajorOrbPickup", "hero OnHealthOrbPickup", "hero OnMajorHealthOrbPickup"], Events);
        Assert.Equal(before + ((HealthOrb)Global.majorHealthOrb).restoredHealth, hero.health.GetActHp());
        Assert.Equal(1, Controls_DungeonPlayer.playthroughDetails.numHealthOrbsCollected);
    }
}
