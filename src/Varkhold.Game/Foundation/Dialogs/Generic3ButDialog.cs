/*
 * Fills the one three-button dialog that WindowManager holds and opens it, so a later Display
 * replaces the texts, callbacks and click handlers of the earlier one. A click passes through its
 * ButtonPressed method to the inherited Answer, which runs the chosen callback. Display returns
 * nothing, so the caller learns the choice only from its callbacks.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Three choices, of which the player must take one.</summary>
public sealed class Generic3ButDialog : MessageDialog
{
    public GenericDelegateButton button1 = null!, button2 = null!, button3 = null!;
    public Label button1Label = null!, button2Label = null!, button3Label = null!;

    Action? button1Callback, button2Callback, button3Callback;

    public static void Display(string title, string text, string button1Text, string button2Text, string button3Text,
        Action? button1Callback, Action? button2Callback, Action? button3Callback, bool hideWhenAnyButtonPressed = true)
    {
        var dialog = WindowManager.generic3ButDialog;
        (dialog.button1Label.Text, dialog.button2Label.Text, dialog.button3Label.Text) = (button1Text, button2Text, button3Text);
        (dialog.button1Callback, dialog.button2Callback, dialog.button3Callback) =
            (button1Callback, button2Callback, button3Callback);
        dialog.button1.SetOnClickDelegate(dialog.ButtonPressed_Button1);
        dialog.button2.SetOnClickDelegate(dialog.ButtonPressed_Button2);
        dialog.button3.SetOnClickDelegate(dialog.ButtonPressed_Button3);
        dialog.Open(title, text, hideWhenAnyButtonPressed);
    }

    /// <summary>
    /// The field is read before Answer runs, so a callback may call Display again and replace it
    /// without harm.
    /// </summary>
    public void ButtonPressed_Button1() => Answer(button1Callback);

    public void ButtonPressed_Button2() => Answer(button2Callback);

    public void ButtonPressed_Button3() => Answer(button3Callback);

    public override bool CanBeHiddenByBackButton() => false;
}
