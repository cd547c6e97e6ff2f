/*
 * Follows a new player from the first launch through the first dungeon and the menu lessons to a
 * win in the second dungeon. Two tests start at the first launch; the third starts from an account
 * already set to the second dungeon's phase.
 */
using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Menus;
using Varkhold.Game.Social;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.Play;

public sealed class TutorialJourneyTests : RunTest
{
    [GameFact]
    public void A_new_player_goes_from_the_first_launch_to_a_won_dungeon()
    {
        Player.Patience = 15;
        Player.Click("I accept");
        Player.Click("New adventure");
        WinFirstDungeon();
    }

    [GameFact]
    public void A_new_player_is_led_from_the_first_launch_through_the_menus_to_the_card_packs()
    {
        PlayFromTheFirstLaunchToThePacksLesson();
        Player.Wait(0.5);
        Player.Screenshot("menu-tutorial-packs");
        Assert.Equal(TutorialPhase.SecondDungeonWon, TutorialManager.tutAPhase);
        // The buttons that the step holds back are dimmed, and the one that the arrow points at is not.
        var packs = Scenes.Find<Tut3Handler>()!.packsButton;
        Assert.Equal(1, packs.RequireComponent<Widget>().FinalAlpha);
        var menu = Scenes.Find<Controls_MainMenu>()!;
        Assert.All([menu.playButton, menu.equipmentButton, menu.searchPlayersButton, menu.campaignsButton],
            heldBack => Assert.Equal(GenericDelegateButton.DimmedAlpha, heldBack.RequireComponent<Widget>().Alpha, 3));
        // A button that is held back still takes the click: it answers with the tutorial's
        // refusal, and the main menu stays the current scene.
        Player.Click("Collection");
        Player.Sees(Tx.Text("tutorial_notYet"));
        Player.Screenshot("menu-tutorial-not-yet");
        Assert.Equal(SceneInfo.Scene.MainMenu, SceneInfo.currentScene);
    }

    [GameFact]
    public void The_second_dungeon_is_won_with_an_ability_and_a_dash()
    {
        PlayerLoadout.SetLastSelectedAvatar(Avatar.AV4);
        var account = Game.LogIn(
            Game.NewAccount(TutorialPhase.SecondDungeon).WithLoadout(Avatar.AV4, "pr_01_016", "ab_01_004", "mov_03_001"));
        // An account in this phase goes from the log-in straight into the run, so there is no wait
        // for the menu and no Enter.
        AwaitRun();
        WinSecondDungeon();
        Game.Settle();
        // Any phase from the win to the end passes, since the tutorial may already have moved on.
        Assert.InRange(account.Stored.player.tutorial, TutorialPhase.SecondDungeonWon, TutorialPhase.Over);
    }
}
