/*
 * Pictures a fight in which each supported weapon of rarity 3 is held by its own hero, who is
 * pointed at a foe of his own.
 */
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Units;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Samples;

/// <summary>The legendary weapons in the hands of the heroes they suit, in the middle of a fight.</summary>
public sealed class WeaponsInPlaySample : Arena
{
    static readonly Dictionary<string, Avatar> Bearers = new() { ["bow"] = Avatar.AV2, ["axe"] = Avatar.AV5 };

    [GameFact]
    public void Legendary_weapons_in_a_fight()
    {
        DressForPictures(distance: 16);
        Host.Wait(1);
        var weapons = Global.cardSettings.supportedCards.Select(entry => entry.Card).OfType<Weapon>()
            .Where(weapon => weapon.rarity == 3).ToList();
        foreach (var (index, weapon) in weapons.Index())
        {
            // Pairs stand 1.6 apart and centred on zero: three weapons give -1.6, 0 and 1.6.
            var z = 1.6f * index - 0.8f * (weapons.Count - 1);
            var hero = SpawnHero(weapon.identifier, x: -1, z: z, avatar: Bearers.GetValueOrDefault(weapon.type, Avatar.AV1));
            var foe = Dummy(weapon.attackRange > 2 ? 3 : 0.2f, z);
            foe.health.AlterOverallHealth(10_000, relativeToOriginalMaxHealth: false);
            hero.combat.SuggestEnemyToTarget(foe);
        }

        // The waits add up, so the second picture comes 0.25 after the first, not 0.25 after the
        // targeting.
        foreach (var moment in new[] { 1.6, 0.25 })
        {
            Host.Wait(moment);
            Host.Screenshot($"legendary-weapons-{moment}");
        }
        // Without this, an empty selection would pass with pictures of nobody.
        Assert.NotEmpty(weapons);
    }
}
