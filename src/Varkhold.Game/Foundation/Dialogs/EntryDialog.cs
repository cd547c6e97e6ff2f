namespace Varkhold.Game.Foundation;

/// <summary>Asks for a value. It calls back before it hides, so a dialog that the callback shows at once is hidden too.</summary>
public abstract class EntryDialog : Dialog
{
    public Label titleLabel = null!;
    public GenericDelegateButton cancelButton = null!;

    Action? cancelButtonCallback;
    bool hideWhenAnyButtonPressed = true;

    public void ButtonPressed_Cancel() => Answer(cancelButtonCallback);

    protected void Open(string title, Action? onCancel, bool hidesOnAnswer, bool enableOuterDialogClickArea)
    {
        (titleLabel.Text, cancelButtonCallback, hideWhenAnyButtonPressed) = (title, onCancel, hidesOnAnswer);
        cancelButton.SetOnClickDelegate(ButtonPressed_Cancel);
        WindowManager.ShowDialog(this, enableOuterDialogClickArea);
    }

    protected void Answer(Action? callback)
    {
        var hides = hideWhenAnyButtonPressed;
        callback?.Invoke();
        if (hides) WindowManager.HideDialog();
    }
}
