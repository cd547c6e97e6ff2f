/*
 * Lets heroes from the shipped cards fight in an arena and checks the outcome in game time. One
 * test measures the real pace of each weapon against the rate computed from its card; the other
 * looks at what is left of a hero after death. Both wait for the host to run the scene, then read
 * the state.
 */
using Varkhold.Content.Models;
using Varkhold.Engine.Graphics;
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Units;
using Varkhold.Game.Units;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Cards;

public sealed class HeroFightTests : Arena
{
    [GameFact]
    public void Every_weapon_closes_in_and_kills_at_the_pace_that_its_card_promises()
    {
        foreach (var weapon in Global.cardSettings.supportedCards.Select(entry => entry.Card).OfType<Weapon>())
        {
            // The weapon's colour picks the hero, as a hero of another colour may not wear it.
            var hero = WithoutLuck(SpawnHero(weapon.identifier, x: -6, avatar: (Avatar)weapon.color));
            var goblin = Dummy();
            Give(goblin, BasicUnitProperty.Armor, 10);
            var hits = new List<float>();
            // Only this hero's own blows set the pace: some weapons add bursts of their own, and a piercing arrow of the
            // hero before may still be on its way.
            goblin.RequireComponent<UnitHealth_Standard>().Struck += hit =>
            {
                if (hit.IsNormalAttack() && hit.dealingUnit == hero) hits.Add(Time.Now);
            };

            hero.combat.SuggestEnemyToTarget(goblin);
            // A destroyed engine object compares equal to null, so this waits for the goblin's
            // death although the variable still refers to it.
            Host.WaitUntil(() => goblin == null, timeout: 15, weapon.identifier);

            var promised = Game.Units.Player.STANDARD_ATTACKS_PER_SECOND * UnitsSettings.AttackSpeedToSpeedMultiplier(
                weapon.GetCurrentAttackSpeed());
            // The first blow starts the clock, so there is one interval fewer than blows: 4 blows
            // over 3 seconds are 1 per second. At least two blows are needed for a rate. A tenth
            // either way is allowed.
            Assert.InRange((hits.Count - 1) / (hits[^1] - hits[0]) / promised, 0.9, 1.1);
            EngineObject.Destroy(hero.SceneObject);
            Host.Step();
        }
    }

    [GameFact]
    public void A_slain_hero_is_left_lying()
    {
        DressForPictures();
        var hero = WithoutLuck(SpawnHero("pr_01_007"));
        // The head is found while the hero lives, since the hero component is gone by the time it
        // is checked.
        var head = hero.Transform.FindDescendant(Biped.Head)!;

        Hit(null, hero, 1000);
        Host.Wait(2);

        Host.Screenshot("hero-fallen");
        // Death removes the hero component but must leave the body's parts in the scene.
        Assert.True(hero == null && head != null);
        // A head this near the ground means that the body lies and has not sunk through the floor.
        Assert.InRange(head!.Position.Y, 0.1, 0.3);
        // The flash of the blow must have faded and not be frozen on the body.
        Assert.All(head.GetComponentsInChildren<Renderer>(), part => Assert.Equal(0, part.Flash.A));
    }
}
