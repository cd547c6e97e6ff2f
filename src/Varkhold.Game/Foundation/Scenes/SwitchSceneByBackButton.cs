namespace Varkhold.Game.Foundation;

/// <summary>Leaves the scene on an Escape that nothing else wants.</summary>
public sealed class SwitchSceneByBackButton : Component
{
    public SceneSwitch destination = new();
    public string sound = "";

    protected override void OnFrame()
    {
        if (!TutorialManager.IsInteractable(Transform) || !WindowManager.TakeHwBackButton()) return;
        AudioManager.Play(sound);
        destination.Go();
    }
}
