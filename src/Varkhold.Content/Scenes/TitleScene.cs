/*
 * Shows one centred column, the emblem above the game's name, with a fixed name that needs no text
 * key, and hands the splash scene and GameContent.FirstScene to GameScene.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The game's name in the dusk sky.</summary>
sealed class TitleScene() : GameScene(SceneInfo.Scene.Splash, GameContent.FirstScene)
{
    protected override void Build(SceneBase scene) => scene.Show(
        Column(Icon(Emblem.Art, 220), Readout(TextStyle.Title.Outlined with { Size = 128 }, GameContent.Title))
            .Aligning(Align.Center).Docked(Dock.Center));
}
