namespace Varkhold.Game.Foundation;

/// <summary>Switches to one language, fetching its texts if need be, and loads the scene again to show them.</summary>
public sealed class ChangeLanguageButton : ClickableControl
{
    public Label languageName = null!;
    public SceneObject selectedIndicator = null!;
    public SupportedLanguage language;
    public string buttonSound = "";

    string Code => language.GetLanguageCode()!;

    bool IsCurrent => Utils.EqualsIgnoreCase(Tx.currentLanguageCode, Code);

    public override void Perform()
    {
        if (Controls_Splash.appSettingsFromLastStartup is not { } settings)
        {
            ShowScene(Code);
            return;
        }
        AudioManager.Play(buttonSound);
        if (IsCurrent) return;
        if (SceneInfo.currentScene == SceneInfo.Scene.Options) NetRequest.SetPlayerLanguage(Code, null);

        var texts = TableDownload.OfLanguage(Code, settings);
        if (texts.IsCached)
        {
            ShowScene(Code);
            return;
        }

        // The language changes only once its texts are here, so leaving the scene meanwhile changes nothing.
        WindowManager.RegisterActiveLoadingIndicatorUser(this);
        texts.Download(() =>
        {
            WindowManager.DeregisterLoadingIndicatorUse(this);
            ShowScene(texts.IsCached ? Code : Tx.currentLanguageCode);
        });
    }

    protected override void OnEnable()
    {
        languageName.Text = language.GetLanguageDisplayName()!;
        selectedIndicator.SetActive(IsCurrent);
    }

    static void ShowScene(string languageCode)
    {
        Tx.currentLanguageCode = languageCode;
        Tx.Reinit();
        SceneInfo.ReloadScene();
    }
}
