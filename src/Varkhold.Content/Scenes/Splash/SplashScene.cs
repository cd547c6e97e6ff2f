/*
 * Puts the title screen together: services, music, the vista and the controls laid over it. Build
 * makes one Controls_Splash and hands it to Progress, Version and SplashDialogs.News, which fill
 * its fields while they create their widgets. Much of it starts hidden: the language window, the
 * account and retry buttons, the badges and the news. The title and the progress block also go to
 * StandsAlone, which blanks them while the terms show.
 */
using Varkhold.Content.Theme;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The title screen. What shows at first may use built-in texts only: the rest come with the language's table.</summary>
sealed class SplashScene() : WorldScene(SceneInfo.Scene.Splash)
{
    const float EmblemSize = 124, TitleSize = 124, BarWidth = 560, ChoiceWidth = 380, StatusWidth = 1000;

    protected override void Build(SceneBase scene, Camera camera)
    {
        AddService<NotificationManager>();
        AddService<DeepLinkingHandler>();
        AddService<ExceptionLogger>();
        AddService<ApplicationQuitGuard>();
        scene.Add<MenuMusic>();
        TitleVista.Build(camera);

        var controls = scene.Add<Controls_Splash>();
        var language = scene.AddLanguageWindow().Docked(Dock.BottomRight).Hidden();
        controls.selectLanguageButton = language.SceneObject;
        controls.termsOfServiceDialog = scene.AddDialog(DialogType.Unknown, SplashDialogs.Terms());
        // Kept in variables because the same two instances are faded by StandsAlone and shown
        // below. A second call would make widgets that nothing fades, and Progress would overwrite
        // the fields of the controls.
        var (title, progress) = (Title(), Progress(controls));
        // Others is empty by default, so without this nothing would be faded. When the terms go,
        // the alpha becomes 1 whatever it was before.
        controls.termsOfServiceDialog.With<StandsAlone>(terms => terms.Others = [title, progress]);
        scene.Show(title, progress, Version(controls), language, SplashDialogs.News(controls));
    }

    /// <summary>A service takes its whole object along into the next scene, so it shares that with nothing.</summary>
    static void AddService<T>() where T : Service<T>, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    static Widget Title()
    {
        // Each "with" makes a changed copy, so the shared title and outline styles keep their own
        // values.
        var style = TextStyle.Title.Accent with { Size = TitleSize, Effects = TextStyle.Outline with { OutlineWidth = 0.05f } };
        var name = Readout(style, GameContent.Title);
        return Column(Space.None, Row(Space.L, Icon(Emblem.Art, EmblemSize), name), Flourish()).Docked(Dock.Top, Space.XL);
    }

    /// <summary>
    /// The three buttons start hidden, which leaves the status line and the bar to be seen at
    /// first.
    /// </summary>
    static Widget Progress(Controls_Splash controls) => Column(
            // An error says which server could not be reached and what to do, which takes two lines in some languages.
            controls.statusLabel = Readout(TextStyle.Heading.Outlined.Centered with { MaxLines = 2 }).Wide(StatusWidth),
            Row(Space.L,
                controls.firstLogin_existingAccountButton = Button("splash_existingAccount").AtLeast(ChoiceWidth).Hidden(),
                controls.firstLogin_createAccountButton =
                    MainButton("splash_createAccount", Icons.Sword).AtLeast(ChoiceWidth).PoppingIn().Hidden(),
                controls.retryButton = MainButton("retry", Icons.Refresh).PoppingIn().Hidden()),
            controls.progressBar = Bar(Frames.GoldFill).Wide(BarWidth))
        .Aligning(Align.Center).Docked(Dock.Bottom, Space.Margin + Space.L);

    static Widget Version(Controls_Splash controls)
    {
        var (beta, testServer) = (Mark("BETA"), Mark("TEST SERVER"));
        // An empty clickable stack has no look of its own. Sharing a Stack with the version label
        // puts it in the same place as that text, and it too starts hidden.
        var secretDoor = Stack().Clickable().With<ExplicitLoginButton>().Hidden();
        (controls.betaIndicator, controls.testServerIndicator) = (beta.SceneObject, testServer.SceneObject);
        (controls.versionLabel, controls.explicitLoginButton) = (Readout(TextStyle.SmallStrong.Outlined), secretDoor.SceneObject);
        return Row(Space.S, Stack(controls.versionLabel, secretDoor), beta, testServer).Docked(Dock.BottomLeft);

        static Sprite Mark(string text) => Badge(Readout(TextStyle.SmallStrong.Centered, text)).Hidden();
    }
}
