namespace Varkhold.Game.Foundation;

/// <summary>Steps through the registered scenes, one for each Escape.</summary>
public sealed class NextLevelByBackButton : Component
{
    protected override void OnFrame()
    {
        if (WindowManager.TakeHwBackButton()) SceneSwitch.LoadNextScene();
    }
}
