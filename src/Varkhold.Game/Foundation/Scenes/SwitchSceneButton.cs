namespace Varkhold.Game.Foundation;

/// <summary>Leaves the scene on a click.</summary>
public sealed class SwitchSceneButton : FixedActionButton
{
    public SceneSwitch destination = new();

    protected override void Act() => destination.Go();
}
