namespace Varkhold.Game.Foundation;

/// <summary>Returns to the splash scene, for a new log-in, when no frame has run for a long time.</summary>
public sealed class ApplicationFocusMonitor : Component
{
    static float maxTimeWithoutFocusStatic = 90;
    static float lastTimeWithFocus;

    /// <summary>In seconds of the wall clock.</summary>
    public float maxTimeWithoutFocus = 90;

    /// <summary>The next frame will return to the splash scene.</summary>
    public static bool focusReloadInbound => TimeAway > maxTimeWithoutFocusStatic;

    static float TimeAway => TimeHelper.realtimeSinceStartup - lastTimeWithFocus;

    protected override void OnCreate() =>
        (maxTimeWithoutFocusStatic, lastTimeWithFocus) = (maxTimeWithoutFocus, TimeHelper.realtimeSinceStartup);

    protected override void OnFrame()
    {
        if (TimeAway > maxTimeWithoutFocus) SceneInfo.GoToScene(SceneInfo.Scene.Splash);
        else lastTimeWithFocus = TimeHelper.realtimeSinceStartup;
    }
}
