/*
 * Builds the main menu and connects it to its logic: Build adds Controls_MainMenu first, then
 * stores each widget that those controls work with in one of their fields while it makes and
 * arranges the widgets. The hero's area takes the width that the fixed column of buttons leaves,
 * and the finished page is shown last.
 */
using Varkhold.Content.Theme;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The hub: the hero on its turntable, beside the ways to play and to equip it.</summary>
sealed class MainMenuScene() : GameScene(SceneInfo.Scene.MainMenu)
{
    const float ContentWidth = 1240, ButtonsWidth = 400;

    protected override void Build(SceneBase scene)
    {
        var controls = scene.Add<Controls_MainMenu>();
        SeasonRewardsWindow.AddTo(scene);
        var stage = new HeroStage(scale: 360, lift: 170);
        (controls.playerCharacterObject, controls.slideoutAvatarSelector, controls.selectedAvatarName) =
            (stage.Loadout.SceneObject, stage.Selector, stage.Name);
        // Made before the buttons, since the equipment button holds it; it starts hidden, and the
        // controls get its scene object to switch it.
        var skillNews = Badge(Icon(Icons.Plus, Space.M)).Docked(Dock.TopRight, -Space.S).Hidden();
        controls.canUpgradeAvatarsPassiveIndicator = skillNews.SceneObject;

        var buttons = Panel(Column(Space.L,
            controls.playButton = MainButton("mainMenu_play", Icons.Play),
            controls.equipmentButton = Button("loadoutSelection_title", Icons.Sword).Holding(skillNews)));
        scene.Show(Page(
            Header(Icon(Emblem.Art, Sizes.Button), Readout(TextStyle.Title, nameof(Varkhold)), Spacer(),
                Counter(Icons.Coin, controls.numCoinsLabel = Readout())),
            Stack(Row(Space.XL, stage.Area.Grow().Stretched(), buttons.Wide(ButtonsWidth)).NoWiderThan(ContentWidth))));
    }
}
