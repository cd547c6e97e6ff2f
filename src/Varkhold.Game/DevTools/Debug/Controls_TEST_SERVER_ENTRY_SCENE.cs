namespace Varkhold.Game.DevTools;

/// <summary>Enters the game as usual, but against the development back-end, for the rest of the process.</summary>
public sealed class Controls_TEST_SERVER_ENTRY_SCENE : Component
{
    protected override void OnFirstFrame()
    {
        Log.Info("Lang: " + Application.Culture.EnglishName);
        NetRequest.SwitchToTestServer();
        SceneInfo.GoToScene(SceneInfo.Scene.Splash);
    }
}
