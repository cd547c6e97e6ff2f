/*
 * Builds one dialog for each generic dialog type and registers it with the scene. Each factory
 * first makes its widgets, then lays them out in a modal, and last stores the same widgets in the
 * dialog component's fields, through which the dialog reaches them. Message does the shared part
 * for dialogs with a title and a text; TextEntry calls Modal itself because it has an input field
 * in place of the text.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The dialogs that any screen may fill and show.</summary>
sealed class GenericDialogs : SceneFixture
{
    protected internal override void AddTo(SceneBase scene)
    {
        scene.AddDialog(DialogType.Generic1ButDialog, Notice());
        scene.AddDialog(DialogType.Generic2ButDialog, Question());
        scene.AddDialog(DialogType.Generic2ButDialog_Cancellable, TwoChoices());
        scene.AddDialog(DialogType.Generic3ButDialog, ThreeChoices());
        scene.AddDialog(DialogType.ValueInputDialog, TextEntry());
    }

    static GenericOKDialog Notice()
    {
        var ok = MainButton("ok");
        var dialog = Message<GenericOKDialog>(Icons.Info, Answers(ok));
        dialog.button1 = ok;
        return dialog;
    }

    /// <summary>
    /// Buttons are numbered by meaning, not by position: yes is button1 though it is laid out after
    /// no. Escape is bound to no, so that key gives the negative answer.
    /// </summary>
    static GenericYesNoDialog Question()
    {
        var (yes, no) = (MainButton("yes", Icons.OK), Button("no", Icons.Cancel).WithKey(EscapeKey));
        var dialog = Message<GenericYesNoDialog>(Icons.Question, Answers(no, yes));
        (dialog.button1, dialog.button2) = (yes, no);
        return dialog;
    }

    /// <summary>
    /// Neither answer has a fixed caption, so their labels are stored too and can be filled for
    /// each use. Cancel sits in the corner, apart from the two answers, and as in Question the
    /// first choice is laid out last.
    /// </summary>
    static Generic2ButDialog_Cancellable TwoChoices()
    {
        var (first, second, cancel) = (MainButton(), Button(), CloseButton());
        var dialog = Message<Generic2ButDialog_Cancellable>(Icons.Question, Answers(second, first)).WithCorner(cancel);
        (dialog.button1, dialog.button2, dialog.cancelButton) = (first, second, cancel);
        (dialog.button1Label, dialog.button2Label) = (first.label!, second.label!);
        return dialog;
    }

    static Generic3ButDialog ThreeChoices()
    {
        var (first, second, third) = (MainButton(), Button(), Button());
        // Three answers are stacked in a column in their numbered order, with side margins that
        // keep the buttons narrower than the dialog.
        var dialog = Message<Generic3ButDialog>(Icons.Question, Column(first, second, third).Margin(new Insets(2 * Space.XL, 0)));
        (dialog.button1, dialog.button2, dialog.button3) = (first, second, third);
        (dialog.button1Label, dialog.button2Label, dialog.button3Label) = (first.label!, second.label!, third.label!);
        return dialog;
    }

    static ValueInputDialog TextEntry()
    {
        var (title, input, ok, cancel) = (Readout(), InputField(), MainButton("ok"), Button("dialog_cancel"));
        // Attached to the field itself, so the validation concerns what is typed and not the ok
        // button.
        input.With<CustomCharsetValidation>();
        return Modal(Icons.Edit, title, input, Answers(cancel, ok)).Wide(Sizes.Dialog).With<ValueInputDialog>(dialog =>
            (dialog.titleLabel, dialog.input, dialog.okButton, dialog.cancelButton) = (title, input, ok, cancel));
    }

    /// <summary>
    /// Creates the title and text, wires them to a new T and returns that component, not the modal.
    /// The buttons are only placed here: each caller must still assign them to its own fields,
    /// because MessageDialog's subclasses differ in how many they have.
    /// </summary>
    static T Message<T>(SpriteArt icon, Component buttons) where T : MessageDialog, new()
    {
        var (title, text) = (Readout(), Readout(TextStyle.Body.Centered));
        return Modal(icon, title, text, buttons).Wide(Sizes.Dialog)
            .With<T>(dialog => (dialog.titleLabel, dialog.textLabel) = (title, text));
    }
}
