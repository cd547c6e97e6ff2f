/*
 * Plays one run with a ranger whose cards call pets, to see them work together in a real fight.
 * The steps build on each other: the boar is called, joins the fight against the clicked goblin,
 * the hero blinks away, and the remaining goblins are defeated so that wolves may appear.
 */
using Varkhold.Game.Cards;
using Varkhold.Protocol;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

public sealed class PetCardsRunTests : RunTest
{
    [GameFact]
    public void A_ranger_calls_her_boar_by_its_key_and_blinks_away_while_it_fights()
    {
        PlayerLoadout.SetLastSelectedAvatar(Avatar.AV2);
        var me = Game.LogIn(Game.NewAccount().WithLoadout(Avatar.AV2,
            "pr_01_014", "ab_01_018", "ne_01_045", "he_01_047", "ha_01_046", "mov_02_001"));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Enter(Build(me, Goblin, Goblin, Goblin), DungeonPlayerMode.MyDungeon_IntendToPublish);
        Hero.AddManaToAbilities(40);

        Player.Press(Key.Digit1);
        Player.WaitUntil(() => Hero.pets.Any(pet => pet != null));
        Player.Wait(0.5);
        Player.Screenshot("pets-boar-called");
        // Single holds only here, before any kill could have brought a wolf.
        var boar = Hero.pets.Single(pet => pet != null);
        Assert.Equal(18 + 6, boar.RequireComponent<DelayedDestroy>().delay);

        var goblin = listOfHostileUnitsAlive[0];
        ClickOn(goblin);
        Player.WaitUntil(() => Hero.combat.CurrentEnemyOfInterest() == goblin);
        // A goblin killed outright compares equal to null, which has to be tested before its
        // health is read.
        Player.WaitUntil(() => goblin == null || goblin.health.GetActHpPerc0100() < 100, timeout: 8);
        Player.Screenshot("pets-boar-fights");

        var beforeBlink = Hero.Transform.Position;
        // Short of the exit, on the small island.
        Player.Hover(PixelOf(beforeBlink + Vector3.Forward * 2));
        Player.Press(Key.Space);
        Player.WaitUntil(() => Vector3.Distance(Hero.Transform.Position, beforeBlink) > 1.5f);
        Player.Wait(0.1);
        Player.Screenshot("pets-blink");

        // Walks through a copy, since defeated units leave the list.
        foreach (var enemy in listOfHostileUnitsAlive.ToList()) Defeat(enemy);
        Player.Wait(0.5);
        Player.Screenshot("pets-pack");
        // Whether a wolf comes is not certain, so only the upper limit of three is really tested.
        Assert.InRange(Hero.pets.Count(pet => pet != null && pet.petOriginIdentifier == "pet_wolf"), 0, 3);
    }
}
