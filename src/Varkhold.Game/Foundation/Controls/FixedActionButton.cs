namespace Varkhold.Game.Foundation;

/// <summary>A button that needs no controller: its class says what it does.</summary>
public abstract class FixedActionButton : ClickableControl
{
    public string buttonSound = "";

    public sealed override void Perform()
    {
        AudioManager.Play(buttonSound);
        Act();
    }

    protected abstract void Act();
}
