using Varkhold.Engine.Graphics;
using Varkhold.Game.Foundation;

namespace Varkhold.Content;

/// <summary>A scene on the common base, before the sky and with the menu's music.</summary>
/// <param name="name">Only for a scene that is none of the game's screens, such as a developer's.</param>
public abstract class GameScene(SceneInfo.Scene id, string? name = null) : SceneDesign(name ?? SceneInfo.SceneToSceneName(id))
{
    private protected virtual bool HasWorld => false;

    protected internal sealed override void Build()
    {
        var scene = new SceneBase(id, HasWorld ? Camera.Clearing.Depth : Camera.Clearing.Sky);
        if (!HasWorld) scene.Add<MenuMusic>();
        Build(scene);
    }

    /// <summary>Adds what is the scene's own. Its controller must call <see cref="SceneInfo.SceneReady"/>.</summary>
    protected abstract void Build(SceneBase scene);
}
