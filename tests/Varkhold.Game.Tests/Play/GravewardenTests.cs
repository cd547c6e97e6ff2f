/*
 * Checks the shroud's effect that turns dying foes into wolves. The effect is taken from the card
 * but run directly on the hero with fixed numbers, so neither a trigger nor luck plays a part.
 * Goblins are then placed just inside and just outside its range and killed, and the hero's pets
 * are counted.
 */
using Varkhold.Game.Abilities;
using Varkhold.Game.Cards;
using Varkhold.Game.Tests.Abilities;
using Varkhold.Game.Units;
using static Varkhold.Game.Abilities.SpecialEffectDetails;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

/// <summary>The shroud's wolves, which need the run's own account of deaths.</summary>
public sealed class GravewardenTests : RunTest
{
    const float Range = 4.5f;

    [GameFact]
    public void Every_foe_that_dies_within_range_raises_a_wolf_beyond_the_pet_limit_and_no_friend_does()
    {
        var dungeon = Publish(Game.NewAccount(), Goblin, Goblin, Goblin);
        Game.LogIn(Game.NewAccount());
        Enter(dungeon);
        Walk((0, -2));
        var shroud = ((Gear)CCGItemsManager.GetCard("bo_01_015")!).specialEffects[0];
        new SpecialEffectDetails
        {
            specialEffect = shroud.specialEffect,
            effectTarget = EffectTarget.OwnerUnit,
            triggerEvent = TriggerEvent.None_OnlyExplicitExecution,
            properties = new AbilityArena.GivenNumbers([100], Range, duration: 3, chance: 100),
        }.ExecuteEffect(Hero, null, null);

        var (near, exact, far) = (listOfHostileUnitsAlive[0], listOfHostileUnitsAlive[1], listOfHostileUnitsAlive[2]);
        // The names tell the distances: this goblin is 0.01 inside the range, the next one 0.3
        // outside, and the near one stays where it was built. Two wolves are therefore due.
        exact.Transform.Position = Hero.Transform.Position + Vector3.Right * (Range - 0.01f);
        far.Transform.Position = Hero.Transform.Position + Vector3.Left * (Range + 0.3f);
        foreach (var goblin in new[] { near, exact, far }) Kill(goblin);
        Player.Wait(0.3);
        Player.Screenshot("risen-wolves");

        // Pets that are gone may stay in the list and compare equal to null, so they are filtered
        // out before counting.
        var wolves = Hero.pets.Where(pet => pet != null).ToList();
        Assert.Equal(2, wolves.Count);
        Assert.All(wolves, wolf => Assert.Equal("BO_01_015", wolf.petOriginIdentifier));
        // A wolf dies in range just as the goblins did. One pet left, not two, shows that no wolf
        // rose for it.
        Kill(wolves[0].RequireComponent<Unit>());
        Player.Wait(0.3);
        Assert.Single(Hero.pets, pet => pet != null);
        // With the waits above, at least 3.6 s have passed since the kills, more than the duration
        // of 3.
        Player.Wait(3);
        Assert.DoesNotContain(Hero.pets, pet => pet != null);
    }

    static void Kill(Unit unit) => unit.GotHit(new HitInfo(9999, null, unit, HitInfo.HitType.AoESpecial));
}
