namespace Varkhold.Game.Foundation;

/// <summary>Closes the visible dialog.</summary>
public sealed class HideActiveDialogButton : FixedActionButton
{
    protected override void Act() => WindowManager.HideDialog();
}
