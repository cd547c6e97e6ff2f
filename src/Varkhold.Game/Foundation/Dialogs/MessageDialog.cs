namespace Varkhold.Game.Foundation;

/// <summary>A title, a text and buttons. It hides before it calls back, so a callback may show the next dialog.</summary>
public abstract class MessageDialog : Dialog
{
    public Label titleLabel = null!, textLabel = null!;

    bool hideWhenAnyButtonPressed = true;

    protected void Open(string title, string text, bool hidesOnAnswer)
    {
        (titleLabel.Text, textLabel.Text, hideWhenAnyButtonPressed) = (title, text, hidesOnAnswer);
        WindowManager.ShowDialog(this);
    }

    protected void Answer(Action? callback)
    {
        if (hideWhenAnyButtonPressed) WindowManager.HideDialog();
        callback?.Invoke();
    }
}
