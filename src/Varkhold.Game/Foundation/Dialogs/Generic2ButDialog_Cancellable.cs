/*
 * Asks a question with two answers and a separate cancel button. Display writes the texts and
 * callbacks into the dialog that WindowManager holds, wires the three buttons and only then opens
 * it. The two answers go through Answer with their callback, while cancelling just hides the
 * dialog and calls nothing back.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Two choices and a way out.</summary>
public sealed class Generic2ButDialog_Cancellable : MessageDialog
{
    public GenericDelegateButton button1 = null!, button2 = null!, cancelButton = null!;
    public Label button1Label = null!, button2Label = null!;

    /// <summary>
    /// Read at the moment of the click, so a button runs whatever the latest Display stored, which
    /// may be null.
    /// </summary>
    Action? button1Callback, button2Callback;

    public static void Display(string title, string text, string button1Text, string button2Text, Action? button1Callback,
        Action? button2Callback, bool hideWhenAnyButtonPressed = true)
    {
        var dialog = WindowManager.generic2ButDialog_cancellable;
        (dialog.button1Label.Text, dialog.button2Label.Text) = (button1Text, button2Text);
        (dialog.button1Callback, dialog.button2Callback) = (button1Callback, button2Callback);
        dialog.button1.SetOnClickDelegate(dialog.ButtonPressed_Button1);
        dialog.button2.SetOnClickDelegate(dialog.ButtonPressed_Button2);
        dialog.cancelButton.SetOnClickDelegate(dialog.ButtonPressed_Cancel);
        dialog.Open(title, text, hideWhenAnyButtonPressed);
    }

    public void ButtonPressed_Button1() => Answer(button1Callback);

    public void ButtonPressed_Button2() => Answer(button2Callback);

    /// <summary>Closes the dialog even when its answers leave it open, or nothing could.</summary>
    public void ButtonPressed_Cancel() => WindowManager.HideDialog();
}
