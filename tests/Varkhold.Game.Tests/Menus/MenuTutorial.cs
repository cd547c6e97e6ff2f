using Varkhold.Game.Cards;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Cards;
using static Varkhold.Game.Cards.LoadoutControls;

namespace Varkhold.Game.Tests.Menus;

/// <summary>What a player does in the menus between the two tutorial dungeons, by the tutorial's lines alone.</summary>
static class MenuTutorial
{
    static Target Stage => Target.Of<CCGIUI_Equipment_DragDropSurface>();

    static Target FirstCard => cardsList.currentlyShownEquipmentList_Cards[0];

    extension(WholeGame game)
    {
        /// <summary>From the main menu after the first dungeon, to the click that starts the second.</summary>
        public void ArmTheFourthHeroAndPlay(bool photograph, bool leaveByKey = false)
        {
            var player = game.Player;
            void Step(string term, string? picture = null)
            {
                player.Sees(Tx.Text(term));
                if (!photograph || picture == null) return;
                player.Wait(0.5);
                player.Screenshot(picture);
            }

            game.WaitFor(SceneInfo.Scene.MainMenu);
            Step("tutorial_step_chooseHero");
            player.Click("Current option");
            Step("tutorial_step_pickFourthHero", "menu-tutorial-fourth");
            player.Click("Option 3");
            Step("tutorial_step_openEquipment", "menu-tutorial-equipment");
            player.Click("Equipment");

            game.WaitFor(SceneInfo.Scene.LoadoutSelection);
            Step("tutorial_step_dragWeapon", "loadout-tutorial-weapon");
            game.Carry(FirstCard, Stage);
            Step("tutorial_step_openAbilities");
            player.Click(cardsList.specialAbilityBut);
            Step("tutorial_step_dragAbility", "loadout-tutorial-ability");
            game.Carry(FirstCard, Stage);
            Step("tutorial_step_goBack", "loadout-tutorial-back");
            Assert.Equal(TutorialPhase.LoadoutDone, TutorialManager.tutAPhase);
            if (leaveByKey) player.Press(Key.Escape);
            else player.Click("Back");

            game.WaitFor(SceneInfo.Scene.MainMenu);
            Step("tutorial_step_playSecond", "menu-tutorial-play");
            player.Click("Play");
        }
    }
}
