namespace Varkhold.Game.DevTools;

/// <summary>Enters the game as usual, but against the development back-end, for the rest of the process.</summary>
public sealed class Controls_TEST_SERVER_ENTRY_SCENE : Component
{
    protected override void OnFirstFrame()
    {
        var culture = Application.Culture;
        Log.Info("Lang: " + (culture.IsNeutralCulture ? culture : culture.Parent).EnglishName);
        NetRequest.SwitchToTestServer();
        SceneInfo.GoToScene(SceneInfo.Scene.Splash);
    }
}
