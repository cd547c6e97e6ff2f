/*
 * Plays the part of the tutorial that lies in the menus between the first and the second dungeon.
 * It first tries what the tutorial does not point at, then lets ArmTheFourthHeroAndPlay take the
 * proper steps inside AwaitNextRun, and checks the hero and cards of the run that follows.
 */
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Play;
using Varkhold.Protocol;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Tests.Menus;

public sealed class MainMenuTests : RunTest
{
    [GameFact]
    public void The_winner_of_the_first_dungeon_may_only_do_what_the_tutorial_points_at_until_the_second_dungeon()
    {
        Game.LogIn(Game.NewAccount(TutorialPhase.FirstDungeonWon));
        Game.WaitFor(SceneInfo.Scene.MainMenu);
        Player.Sees(Tx.Text("tutorial_step_chooseHero"));
        Player.Wait(0.5);
        Player.Screenshot("menu-tutorial-choose");
        // Neither the click nor the key may have an effect; the wait gives a wrongly opened screen
        // or dialog time to appear before both are compared.
        Player.Click("Card packs");
        Player.Press(Key.Escape);
        Player.Wait(0.3);
        Assert.Equal((SceneInfo.Scene.MainMenu, null), (SceneInfo.currentScene, WindowManager.activeDialog));

        // Closing the heroes without choosing the fourth goes back a step.
        Player.Click("Current option");
        Player.Sees(Tx.Text("tutorial_step_pickFourthHero"));
        Player.Click(Player.Find("Daily goals") + new Vector2(0, 150));
        Player.Sees(Tx.Text("tutorial_step_chooseHero"));

        AwaitNextRun(() => Game.ArmTheFourthHeroAndPlay(photograph: true, leaveByKey: true));
        Assert.Equal((DungeonPlayerMode.TutorialDungeon_2, Avatar.AV4), (currentDungeonPlayerMode, Hero.loadout.currentAvatar));
        // Cards whose identifier starts with mov_ are left out, and the two that remain must stand
        // in this order.
        Assert.Equal(["pr_01_016", "ab_01_004"],
            Hero.loadout.equippedStuff.Select(card => card.fullIdentifier).Where(id => !id.StartsWith("mov_", StringComparison.Ordinal)));
    }
}
