/*
 * Checks where going back leads after a given sequence of scenes, and what a long sleep does to
 * the current one. The constructor registers a bare scene for the values below Other; Visit then
 * walks through them, and a further step carries out the request to go back before currentScene is
 * read.
 */
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Foundation;

public sealed class SceneHistoryTests : IDisposable
{
    readonly HeadlessHost host = new();

    public SceneHistoryTests()
    {
        foreach (var scene in Enum.GetValues<Scene>().Where(scene => scene < Scene.Other))
        {
            Scenes.Register(SceneToSceneName(scene), () =>
            {
                new SceneObject().AddComponent<SceneInfo>(info => info.currentScene_ = scene);
                new SceneObject().AddComponent<ApplicationFocusMonitor>();
            });
        }
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// From Profile the second case passes over DungeonPlayer to DungeonGallery_Play, and the third
    /// passes over the unwanted Options. In the last nothing acceptable is left, so MainMenu is the
    /// fallback even though it is listed as unwanted.
    /// </summary>
    [GameTheory]
    [InlineData("MainMenu", "", Scene.MainMenu)]
    [InlineData("Splash MainMenu DungeonGallery_Play DungeonPlayer Profile", "", Scene.DungeonGallery_Play)]
    [InlineData("MainMenu MyDungeons Options Profile", "Options", Scene.MyDungeons)]
    [InlineData("Options Profile", "Options MainMenu", Scene.MainMenu)]
    public void Going_back_skips_play_and_unwanted_scenes(string visited, string unwanted, Scene expected)
    {
        Visit(Parse(visited));

        GoToPreviousScene(Parse(unwanted));
        host.Step();

        Assert.Equal(expected, currentScene);
    }

    /// <summary>
    /// The search runs backwards until it meets Profile or the default CardPacks, whichever comes
    /// first; with neither in the history, it still ends at the default.
    /// </summary>
    [GameTheory]
    [InlineData("Profile MyDungeons Options", Scene.Profile)]
    [InlineData("Profile CardPacks MyDungeons Options", Scene.CardPacks)]
    [InlineData("MyDungeons Options", Scene.CardPacks)]
    public void Going_back_to_an_allowed_scene_stops_at_the_default(string visited, Scene expected)
    {
        Visit(Parse(visited));

        GoToPreviousSceneIfApplicable([Scene.Profile], Scene.CardPacks);
        host.Step();

        Assert.Equal(expected, currentScene);
    }

    [GameFact]
    public void The_history_forgets_all_but_twenty_scenes()
    {
        // Profile lies behind 21 later scenes, which are neither allowed nor the default. Had it
        // been remembered, going back would find it; forgotten, it gives way to MyDungeons.
        Visit([Scene.Profile, .. Enumerable.Range(0, 21).Select(i => i % 2 == 0 ? Scene.Options : Scene.CardPacks)]);

        GoToPreviousSceneIfApplicable([Scene.Profile], Scene.MyDungeons);
        host.Step();

        Assert.Equal(Scene.MyDungeons, currentScene);
    }

    /// <summary>
    /// The two cases enclose the limit: 89 seconds away keeps the scene, 91 leads to Splash.
    /// </summary>
    [GameTheory]
    [InlineData(89, Scene.Options)]
    [InlineData(91, Scene.Splash)]
    public void A_long_sleep_leads_to_the_splash_scene_while_the_servers_clock_keeps_its_seconds(int secondsAway, Scene expected)
    {
        Visit([Scene.Options]);
        TimeHelper.serverTimestamp = 1_800_000_001;

        host.Device.UtcNow += TimeSpan.FromSeconds(secondsAway);
        host.Step(2);

        Assert.Equal(expected, currentScene);
        // The server's time must advance by the seconds away in both cases; the tolerance leaves
        // room for the steps themselves.
        Assert.Equal(1_800_000_001 + secondsAway, TimeHelper.serverTimestamp, 0.1);
    }

    static Scene[] Parse(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(SceneNameToScene)];

    void Visit(Scene[] scenes)
    {
        foreach (var scene in scenes)
        {
            GoToScene(scene);
            // The step lets the change take effect before the next scene is requested.
            host.Step();
        }
    }
}
