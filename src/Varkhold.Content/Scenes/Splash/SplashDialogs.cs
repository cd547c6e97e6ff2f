/*
 * Builds the two dialogs of the title screen. Terms returns a finished SimpleDialog, while News
 * returns a hidden sprite and leaves its labels, buttons and scene object in the Controls_Splash
 * it is given. That object is then the way to reach them. Both get their frame from Modal.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Painting;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>What the title screen has to tell before the player goes in: the terms, and news of the game.</summary>
static class SplashDialogs
{
    const float TermsWidth = 1000, NewsWidth = 840, NewsTextHeight = 5 * Sizes.Line;

    public static SimpleDialog Terms()
    {
        var folder = PlayerText(TextStyle.Small.Quiet with { MaxLines = 1 });
        folder.Text = Application.DataFolder;
        var clauses = Column(Space.S,
            Clause(Icons.Lock, Label("splash_terms_deviceTitle"), Label("splash_terms_device"), folder),
            Clause(Icons.Globe, Label("splash_terms_serverTitle"), Label("splash_terms_server")),
            Clause(Icons.Person, Label("splash_terms_othersTitle"), Label("splash_terms_others")));
        var accept = MainButton("splash_terms_accept", Icons.OK).As<HideActiveDialogButton>();
        // The back button is switched off for this dialog, which leaves the accept button, through
        // its HideActiveDialogButton, to close it.
        return Modal(Icons.Info, Label("splash_terms_title"), clauses, Answers(accept)).Wide(TermsWidth)
            .With<SimpleDialog>(dialog => dialog.canBeHiddenByBackButton = false);
    }

    public static Sprite News(Controls_Splash controls)
    {
        // Each assignment stores a control and passes it on to the layout at once. The two
        // download buttons share a text but stay separate fields, one for an update that is
        // available and one for an update that is required.
        var panel = Modal(Icons.Star, controls.newsDialogTitle = Readout(),
            Scroll(Column(controls.newsDialogText = Readout(TextStyle.Body.Centered))).High(NewsTextHeight),
            Answers(
                controls.newsDialogButton_updateAvailable_later = Button("splash_later"),
                controls.newsDialogButton_updateAvailable_download = MainButton("splash_download"),
                controls.newsDialogButton_updateRequired_download = MainButton("splash_download"),
                controls.newsDialogButton_ok = MainButton("ok")));
        controls.newsDialog = panel.SceneObject;
        return panel.Wide(NewsWidth).Docked(Dock.Center).Margin(new Insets(0, Sizes.Header, 0, 0)).PoppingIn().Hidden();
    }

    static Sprite Clause(SpriteArt icon, Label heading, params IEnumerable<Component> text)
    {
        // Styles the caller's label in place, then puts it first in the column. The device clause
        // thus reads heading, text, folder.
        TextStyle.Strong.Accent.ApplyTo(heading);
        return Tile(Row(Icon(icon, Sizes.LargeIcon), Column(Space.XS, [heading, .. text]).Grow()));
    }
}
