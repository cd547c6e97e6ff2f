using Varkhold.Content.Theme;
using Varkhold.Engine.Widgets;
using Varkhold.Game.DevTools;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>Signs in to the platform's account service and out again, and shows what came back.</summary>
sealed class SignInTestScene() : DevScene(DevScenes.SignInTest)
{
    const float PanelWidth = 640;
    const int AnswerLines = 6;

    /// <summary>
    /// A developer's scene comes before the log-in that fetches the text tables, so it speaks English of its own.
    /// </summary>
    protected override void BuildTools(SceneBase scene)
    {
        var (logIn, logOut) = (Button(Words("Sign in")).Named("Sign in"), Button(Words("Sign out")).Named("Sign out"));
        var field = InputField(lines: AnswerLines);
        field.RequireComponent<TextInput>().Placeholder = "What the account service answers shows here.";
        scene.Add<LoginUsing3rdPartyServices>(panel =>
            (panel.logInButton, panel.logOutButton, panel.debugField) = (logIn, logOut, field.RequireComponent<TextInput>()));
        scene.Show(Panel(Column(Space.M,
                Words("Platform sign-in", TextStyle.Heading.Centered),
                field.Grow(),
                Row(Space.M, logOut.Grow(), logIn.Grow())))
            .Wide(PanelWidth).Docked(Dock.Center));
        StepsOn(scene);
    }

    static Label Words(string text, TextStyle? style = null) => Readout(style ?? TextStyle.Strong.Centered, text);
}
