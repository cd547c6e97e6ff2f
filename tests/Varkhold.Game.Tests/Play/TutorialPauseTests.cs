using Varkhold.Game.Level;
using Varkhold.Game.Social;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Play;

/// <summary>The first tutorial dungeon, where its steps pause the game.</summary>
public sealed class TutorialPauseTests : RunTest
{
    [GameFact]
    public void A_chest_clicked_just_before_the_pause_for_the_monster_is_opened_once_the_monster_is_beaten()
    {
        Game.LogIn(Game.NewAccount(TutorialPhase.FirstDungeon));
        AwaitRun();
        Walk((0, 2), (2, -1), (2, -7), (8, -7), (12, -6));
        var (chest, handler) = (Scenes.Find<InteractiveObject_LootContainer>()!, Scenes.Find<Tut0Handler>()!);
        // The hero walks towards the chest until the monster comes into view and the game stops for it.
        for (var clicks = 0; handler.tutPhase != Tut0Handler.Target; clicks++)
        {
            Assert.True(clicks < 20, "The tutorial never stopped for the monster.");
            ClickOn(chest);
            Player.Wait(0.2);
        }
        Assert.Equal(0, Time.Scale);

        var goblin = Assert.Single(listOfHostileUnitsAlive);
        ClickOn(goblin);
        Player.WaitUntil(() => goblin == null || !goblin.health.Alive(), timeout: 15, "the hero to beat the goblin");
        Player.WaitUntil(() => !chest.availableForInteraction, timeout: 8, "the hero to open the chest");
        Player.WaitUntil(() => playthroughDetails.numCoinsCollected > 0, timeout: 8, "the chest's coins");
    }
}
