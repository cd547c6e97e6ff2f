using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Game.Foundation;
using static Varkhold.Content.Theme.Ui;

namespace Varkhold.Content;

/// <summary>The choice of language. It uses built-in texts only, since it also opens before any table is there.</summary>
static class LanguageWindow
{
    const float Width = 480;

    /// <returns>The button that opens it, for the scene to place.</returns>
    public static ShowWindowButton AddLanguageWindow(this SceneBase scene)
    {
        AddWindow(scene);
        return Opening(Button("language", Icons.Globe));
    }

    /// <returns>A button that names the language in use, which a scene is loaded anew to change.</returns>
    public static ShowWindowButton AddLanguageWindow(this SceneBase scene, out Window window)
    {
        window = AddWindow(scene);
        var current = Enum.TryParse<SupportedLanguage>(Tx.currentLanguageCode, ignoreCase: true, out var language)
            ? language.GetLanguageDisplayName() : null;
        var button = Button(icon: Icons.Globe);
        button.label!.Text = current ?? Tx.currentLanguageCode;
        return Opening(button);
    }

    static Window AddWindow(SceneBase scene)
    {
        var languages = Enum.GetValues<SupportedLanguage>().Where(language => language.GetLanguageDisplayName() != null);
        var frame = Modal(Icons.Globe, Label("language"), Column(Space.S, languages.Select(Choice)))
            .Wide(Width).WithCorner(CloseButton().As<HideActiveWindowButton>());
        return scene.AddWindow(WindowType.SelectLanguageWindow, frame.With<Window>());
    }

    static ShowWindowButton Opening(GenericDelegateButton button) =>
        button.As<ShowWindowButton>(opener => opener.window = WindowType.SelectLanguageWindow);

    static ChangeLanguageButton Choice(SupportedLanguage language)
    {
        var name = Readout(TextStyle.Heading.Centered);
        var selected = Surface(Frames.Selection, Icon(Icons.OK).Docked(Dock.Right, Space.M));
        return Responsive(Surface(Frames.ButtonFace, name, selected)).High(Sizes.Button).With<ChangeLanguageButton>(button =>
        {
            (button.language, button.languageName) = (language, name);
            (button.selectedIndicator, button.buttonSound) = (selected.SceneObject, InterfaceSounds.Click);
        });
    }
}
