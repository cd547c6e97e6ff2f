/*
 * Opens the shared text dialog with a starting value and hands the entered text to a callback. The
 * OK button and Enter take the same path, through the button's click to ButtonPressed_OK.
 */
namespace Varkhold.Game.Foundation;

/// <summary>Asks for a line of text. The field has the keyboard at once, and Enter confirms.</summary>
public sealed class ValueInputDialog : EntryDialog
{
    public TextInput input = null!;
    public GenericDelegateButton okButton = null!;

    Action<string>? okButtonCallback;

    public static void Display(string title, string startValue, int characterLimit, Action<string>? okButtonCallback,
        Action? cancelButtonCallback = null, bool hideWhenAnyButtonPressed = true)
    {
        var dialog = WindowManager.valueInputDialog;
        (dialog.input.Value, dialog.input.CharacterLimit, dialog.okButtonCallback) =
            (startValue, characterLimit, okButtonCallback);
        dialog.okButton.SetOnClickDelegate(dialog.ButtonPressed_OK);
        dialog.Open(title, cancelButtonCallback, hideWhenAnyButtonPressed, enableOuterDialogClickArea: true);
        dialog.input.Focus();
    }

    /// <summary>
    /// The lambda reads the callback and the text only when it is invoked, not when the button is
    /// pressed.
    /// </summary>
    public void ButtonPressed_OK() => Answer(() => okButtonCallback?.Invoke(input.Value));

    /// <summary>
    /// Subscribed here and not in Display, which runs repeatedly and would add a further handler
    /// each time.
    /// </summary>
    protected override void OnCreate() => input.Submitted += okButton.OnClickFunc;
}
