using Varkhold.Engine.Graphics;

namespace Varkhold.Content;

/// <summary>The game's name in the dusk sky.</summary>
sealed class TitleScene() : SceneDesign(GameContent.FirstScene)
{
    protected internal override void Build() => new SceneObject("Sky").AddComponent<Camera>(camera => camera.IsMain = true);
}
