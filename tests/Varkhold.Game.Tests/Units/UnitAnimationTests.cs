/*
 * Runs units through simulated time and checks which animation state their wishes lead to. A wish
 * to attack stays until it is withdrawn, while the wish to channel has to be set again before
 * every step. Hits are counted through the Events that Watch fills.
 */
using Varkhold.Game.Units;
using static Varkhold.Game.Units.UnitAnimations;

namespace Varkhold.Game.Tests.Units;

public sealed class UnitAnimationTests : Arena
{
    [GameFact]
    public void Attacks_follow_one_another_until_the_wish_is_withdrawn_and_a_cancelled_one_does_not_land()
    {
        var (attacker, target) = (Dummy(), Dummy(z: 0.7f, side: Affiliation.Friendly));
        Watch(attacker, "attacker", Game.Abilities.SpecialEffectDetails.TriggerEvent.OnHit);

        attacker.combat.StartAttacking(target);
        Host.WaitUntil(() => Events.Count == 2, timeout: 2);
        // The two hits show that one StartAttacking repeats; the wait that follows would let a
        // third land if the wish still stood.
        attacker.animations.SetDesireToAttack(false);
        Host.Wait(2);

        attacker.combat.StartAttacking(target);
        // Long enough for the attack to hold the attacker in place, yet short enough that its hit
        // has not landed.
        Host.Wait(0.2);
        Assert.False(attacker.animations.CanMove());
        attacker.animations.CancelAttack();
        Host.Wait(2);

        Assert.Equal((2, State.Idle), (Events.Count, attacker.animations.GetCurrentState()));
    }

    [GameFact]
    public void The_hero_channels_for_as_long_as_the_wish_is_renewed()
    {
        var hero = SpawnHero();
        for (var frame = 0; frame < 200; frame++)
        {
            hero.animations.SetDesireToPerformSpecialEffect(true);
            Host.Step();
        }
        Assert.Equal(animState_SpecialContinuous, hero.animator!.State.Name);

        // Three steps without a renewed wish are enough to end the channelling.
        Host.Step(3);
        Assert.Equal(State.Idle, hero.animations.GetCurrentState());
    }

    [GameFact]
    public void A_monster_on_a_card_is_inert_and_has_no_luck()
    {
        var figure = Spawn("unit_01_01", 0, 0);
        figure.Init(partOfPlayingDungeon: false);
        var enemy = Dummy(z: 0.7f, side: Affiliation.Friendly);
        Host.Wait(3);

        // Three seconds beside an enemy cost it nothing of its 60 health.
        Assert.Equal((60, 0), (enemy.health.GetActHp(), figure.temporaryProperties.GetCritChance()));
    }
}
