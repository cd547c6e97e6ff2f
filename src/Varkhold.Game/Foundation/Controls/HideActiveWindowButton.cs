namespace Varkhold.Game.Foundation;

/// <summary>Closes the visible window.</summary>
public sealed class HideActiveWindowButton : FixedActionButton
{
    protected override void Act() => WindowManager.HideWindow();
}
