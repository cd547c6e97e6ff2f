using Varkhold.Engine.Graphics;
using Varkhold.Engine.Text;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;

namespace Varkhold.Content;

/// <summary>The game's name in the dusk sky.</summary>
sealed class TitleScene() : SceneDesign(GameContent.FirstScene)
{
    protected internal override void Build()
    {
        var scene = new SceneObject("Scene");
        scene.AddComponent<SceneInfo>(info => info.currentScene_ = SceneInfo.Scene.Splash);
        scene.AddComponent<AudioVolumeController>();
        scene.AddComponent<MenuMusic>();

        var camera = new SceneObject("Camera").AddComponent<Camera>(made => (made.IsMain, made.IsOrthographic) = (true, true));
        camera.Transform.Position = new Vector3(0, 0, -10);

        var canvas = new SceneObject("Canvas").AddComponent<UiRoot>().Transform;
        var emblem = new SceneObject("Emblem", canvas).AddComponent<Sprite>();
        (emblem.Art, emblem.Size, emblem.Transform.LocalPosition) = (Emblem.Art, new Vector2(220), new Vector3(0, 130, 0));
        var title = new SceneObject("Title", canvas).AddComponent<Label>();
        (title.Text, title.FontSize, title.IsBold, title.Color) = (GameContent.Title, 128, true, Color.Hex(0xF6F0E4));
        (title.Size, title.Transform.LocalPosition) = (new Vector2(900, 180), new Vector3(0, -90, 0));
        title.Effects = new TextEffects { OutlineColor = Color.Hex(0x1A1426), OutlineWidth = 0.05f };
    }
}
