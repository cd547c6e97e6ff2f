using Varkhold.Engine.Widgets;
using Varkhold.Game.Cards;
using Varkhold.Game.Social;
using Varkhold.Game.Tests.Cards;
using static Varkhold.Game.Cards.LoadoutControls;

namespace Varkhold.Game.Tests.Menus;

/// <summary>What a player does in the menus between the two tutorial dungeons, by the tutorial's lines alone.</summary>
static class MenuTutorial
{
    /// <summary>Frames of a whole sway of the tutorial's arrow, there and back.</summary>
    const int Sway = 60;

    static Target Stage => Target.Of<CCGIUI_Equipment_DragDropSurface>();

    static Target FirstCard => cardsList.currentlyShownEquipmentList_Cards[0];

    /// <summary>Each line that the tutorial shows in the menus, and what a player does on reading it.</summary>
    static readonly (string Term, Action<WholeGame> Do)[] Steps =
    [
        ("tutorial_step_chooseHero", game => game.Player.Click("Current option")),
        ("tutorial_step_pickFourthHero", game => game.Player.Click("Option 3")),
        ("tutorial_step_openEquipment", game => game.Player.Click("Equipment")),
        ("tutorial_step_dragWeapon", game => game.Carry(FirstCard, Stage)),
        ("tutorial_step_openAbilities", game => game.Player.Click(cardsList.specialAbilityBut)),
        ("tutorial_step_dragAbility", game => game.Carry(FirstCard, Stage)),
        ("tutorial_step_goBack", game => game.Player.Click("Back")),
        ("tutorial_step_playSecond", game => game.Player.Click("Play")),
        ("tutorial_step_openPacks", game => game.Player.Click("Card packs")),
        ("tutorial_step_openPack", game => game.OpenThePack()),
        ("tutorial_step_buyPack", game => game.Player.Click(Target.Named("Buy pack"))),
        ("tutorial_step_over", game => game.Player.Click("Back")),
    ];

    extension(WholeGame game)
    {
        /// <summary>Waits for one of the tutorial's lines in the menus and does what it says.</summary>
        /// <returns>The line's term.</returns>
        public string TakeTheNextMenuStep()
        {
            var shown = default((string Term, Action<WholeGame> Do));
            game.Player.WaitUntil(() => (shown = Steps.FirstOrDefault(step => game.Player.CanSee(Tx.Text(step.Term)))).Term != null,
                what: "a line of the tutorial");
            game.Player.Wait(0.3);
            var (line, scene) = (Tx.Text(shown.Term!), SceneInfo.sceneLoadId);
            shown.Do!(game);
            game.Player.WaitUntil(() => !game.Player.CanSee(line) || SceneInfo.sceneLoadId != scene, what: "the step to be taken");
            return shown.Term!;
        }

        /// <summary>The tutorial's arrow, all along its sway, stands clear of the words on the control that it points at.</summary>
        void ArrowLeavesClear(string words)
        {
            game.Player.Wait(0.3);
            var arrow = Scenes.FindAll<Transform>().Single(node => node.Name == "Arrow" && node.SceneObject.ActiveInScene);
            var labels = Scenes.FindAll<Label>().Where(label => label.SceneObject.ActiveInScene && label.PlainText == words).ToList();
            Assert.NotEmpty(labels);
            for (var frame = 0; frame < Sway; frame++)
            {
                var pointer = Widget.ContentBounds(arrow, arrow.Root)!.Value;
                Assert.All(labels, label => Assert.False(label.RectIn(arrow.Root).Overlaps(pointer), $"The arrow covers \"{words}\"."));
                game.Host.Step();
            }
        }

        /// <summary>From the main menu after the first dungeon, to the click that starts the second.</summary>
        public void ArmTheFourthHeroAndPlay(bool photograph, bool leaveByKey = false)
        {
            var player = game.Player;
            void Step(string term, string? picture = null, string? pointedAt = null)
            {
                player.Sees(Tx.Text(term));
                if (pointedAt != null) game.ArrowLeavesClear(pointedAt);
                if (!photograph || picture == null) return;
                player.Wait(0.5);
                player.Screenshot(picture);
            }

            game.WaitFor(SceneInfo.Scene.MainMenu);
            Step("tutorial_step_chooseHero");
            player.Click("Current option");
            Step("tutorial_step_pickFourthHero", "menu-tutorial-fourth");
            player.Click("Option 3");
            Step("tutorial_step_openEquipment", "menu-tutorial-equipment", pointedAt: "Equipment");
            player.Click("Equipment");

            game.WaitFor(SceneInfo.Scene.LoadoutSelection);
            Step("tutorial_step_dragWeapon", "loadout-tutorial-weapon");
            game.Carry(FirstCard, Stage);
            Step("tutorial_step_openAbilities");
            player.Click(cardsList.specialAbilityBut);
            Step("tutorial_step_dragAbility", "loadout-tutorial-ability");
            game.Carry(FirstCard, Stage);
            Step("tutorial_step_goBack", "loadout-tutorial-back", pointedAt: "Esc");
            Assert.Equal(TutorialPhase.LoadoutDone, TutorialManager.tutAPhase);
            if (leaveByKey) player.Press(Key.Escape);
            else player.Click("Back");

            game.WaitFor(SceneInfo.Scene.MainMenu);
            Step("tutorial_step_playSecond", "menu-tutorial-play", pointedAt: "Play");
            player.Click("Play");
        }
    }
}
