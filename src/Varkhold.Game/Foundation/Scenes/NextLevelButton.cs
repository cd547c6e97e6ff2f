namespace Varkhold.Game.Foundation;

/// <summary>Steps through the registered scenes, one for each click.</summary>
public sealed class NextLevelButton : Component, IClickListener
{
    public void OnClick(Pointer pointer) => SceneSwitch.LoadNextScene();
}
