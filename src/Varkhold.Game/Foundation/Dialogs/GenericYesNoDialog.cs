/*
 * Asks a question in the shared two-button dialog, whose callbacks and sprites are replaced at
 * each Display. Clicks and the back button go through the two ButtonPressed methods to the
 * inherited Answer. With no callback for no, that answer only hides the dialog, if hiding was
 * asked for.
 */
namespace Varkhold.Game.Foundation;

/// <summary>A question. Escape answers no.</summary>
public sealed class GenericYesNoDialog : MessageDialog
{
    /// <summary>Yes and no.</summary>
    public GenericDelegateButton button1 = null!, button2 = null!;

    Action? yesButtonCallback, noButtonCallback;

    public static void Display(string title, string text, Action? yesButtonCallback, Action? noButtonCallback = null,
        bool hideWhenAnyButtonPressed = true, string button1SpriteName = "OK", string button2SpriteName = "Cancel")
    {
        var dialog = WindowManager.generic2ButDialog;
        (dialog.yesButtonCallback, dialog.noButtonCallback) = (yesButtonCallback, noButtonCallback);
        dialog.button1.SetOnClickDelegate(dialog.ButtonPressed_Yes);
        // The sprites below are set on each call, defaults included, so those of an earlier
        // question do not linger.
        dialog.button2.SetOnClickDelegate(dialog.ButtonPressed_No);
        (dialog.button1.spriteName, dialog.button2.spriteName) = (button1SpriteName, button2SpriteName);
        dialog.Open(title, text, hideWhenAnyButtonPressed);
    }

    public void ButtonPressed_Yes() => Answer(yesButtonCallback);

    public void ButtonPressed_No() => Answer(noButtonCallback);

    public override bool CanBeHiddenByBackButton() => false;

    protected override void OnFrame()
    {
        if (WindowManager.TakeHwBackButton(this)) ButtonPressed_No();
    }
}
