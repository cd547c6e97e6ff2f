namespace Varkhold.Game.Foundation;

/// <summary>Goes back through the history on a click.</summary>
public sealed class GoToPreviousSceneButton : FixedActionButton
{
    public SceneInfo.Scene[] skipTheseScenes = [];

    protected override void Act() => SceneInfo.GoToPreviousScene(skipTheseScenes);
}
