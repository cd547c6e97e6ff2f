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

    protected override void BuildTools(SceneBase scene)
    {
        var (logIn, logOut) = (MainButton("devTools_signIn"), Button("devTools_signOut"));
        var field = InputField(lines: AnswerLines);
        scene.Add<LoginUsing3rdPartyServices>(panel =>
            (panel.logInButton, panel.logOutButton, panel.debugField) = (logIn, logOut, field.RequireComponent<TextInput>()));
        scene.Show(Panel(Column(Space.M,
                Label("devTools_signInTest_title", TextStyle.Heading.Centered),
                field.Grow(),
                Row(Space.M, logOut.Grow(), logIn.Grow())))
            .Wide(PanelWidth).Docked(Dock.Center));
    }
}
