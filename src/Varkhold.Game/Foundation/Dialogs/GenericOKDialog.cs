/*
 * Shows a notice in the shared one-button dialog. A click and the back button both end in
 * ButtonPressed_Button1, so the callback runs either way.
 */
namespace Varkhold.Game.Foundation;

/// <summary>A message with one button, which Escape presses too.</summary>
public sealed class GenericOKDialog : MessageDialog
{
    public GenericDelegateButton button1 = null!;

    Action? button1Callback;

    public static void Display(string title, string text, Action? button1Callback = null, bool hideWhenAnyButtonPressed = true)
    {
        var dialog = WindowManager.generic1ButDialog;
        dialog.button1Callback = button1Callback;
        dialog.button1.SetOnClickDelegate(dialog.ButtonPressed_Button1);
        dialog.Open(title, text, hideWhenAnyButtonPressed);
    }

    public void ButtonPressed_Button1() => Answer(button1Callback);

    /// <summary>
    /// Refusing a plain hide leaves the back button to OnFrame, which answers with it and so still
    /// runs the callback.
    /// </summary>
    public override bool CanBeHiddenByBackButton() => false;

    protected override void OnFrame()
    {
        if (WindowManager.TakeHwBackButton(this)) ButtonPressed_Button1();
    }
}
