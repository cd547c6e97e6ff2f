using Varkhold.Game.Social;
using Varkhold.Game.Tests.Play;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Menus;

public sealed class MainMenuTests : RunTest
{
    [GameFact]
    public void The_winner_of_the_first_dungeon_can_equip_the_hero_and_play_on()
    {
        Game.LogIn(Game.NewAccount(TutorialPhase.FirstDungeonWon));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Player.Wait(1);
        Player.Screenshot("main-menu");

        Player.Click(Tx.Text("loadoutSelection_title"));
        Game.WaitFor(SceneInfo.Scene.LoadoutSelection);
        Player.Wait(1);
        Player.Press(Key.Escape);
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Player.Wait(1);

        AwaitNextRun(() => Player.Click("Play"));
        Assert.Equal(DungeonPlayerMode.TutorialDungeon_2, currentDungeonPlayerMode);
        Assert.Contains(Hero.loadout.equippedStuff, card => card.fullIdentifier == "ab_01_004");
    }
}
