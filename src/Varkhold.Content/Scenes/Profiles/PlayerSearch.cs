/*
 * Builds the dialog that finds a player by name and registers it with a scene under its dialog
 * type. A scene that offers the search calls AddTo and places an OpenButton, which it hands to its
 * own component, since the button isn't tied to the dialog here.
 */
using Varkhold.Content.Theme;
using Varkhold.Game.Foundation;
using Varkhold.Game.Menus;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The dialog that finds a player by name, in the scenes that offer it.</summary>
static class PlayerSearch
{
    const float AnswerWidth = 260;

    public static SearchPlayerDialog AddTo(SceneBase scene)
    {
        // The title is a readout without a term, handed over for the component to fill, whereas
        // the hint has its fixed text.
        var (title, input, cancel) = (Readout(), InputField(), Button("dialog_cancel").Wide(AnswerWidth));
        var search = MainButton("menu_searchPlayer_search", Icons.Search).Wide(AnswerWidth).Named("Search");
        var visit = MainButton("menu_searchPlayer_visit", Icons.Person).Wide(AnswerWidth).Named("Visit");
        var spinner = Spinner().Docked(Dock.Center, 0);
        var hint = Label("menu_searchPlayer_hint", TextStyle.Small.Quiet.Centered);
        // Search, visit and the spinner share one place of fixed width, so cancel stays where it
        // is whichever of them shows.
        var dialog = Modal(Icons.Search, title, hint, input, Answers(cancel, Stack(search, visit, spinner).Wide(AnswerWidth)))
            .Wide(Sizes.Dialog).Named("Find a player").With<SearchPlayerDialog>(found =>
            {
                (found.titleLabel, found.input, found.loadingIndicator) = (title, input, spinner.SceneObject);
                (found.searchButton, found.visitButton, found.cancelButton, found.hintLabel) = (search, visit, cancel, hint);
            });
        return scene.AddDialog(DialogType.SearchPlayerDialog, dialog);
    }

    /// <summary>The way to the dialog.</summary>
    public static GenericDelegateButton OpenButton(string term = "menu_searchPlayer_title") => Button(term, Icons.Search).Named("Find a player");
}
