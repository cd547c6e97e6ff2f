/*
 * Walks through the developer's scenes by clicks and keys, and checks what each shows and where it
 * leads. Two further tests check the selector's scroll arithmetic, one without any host. Open is
 * the common way into a scene: it loads by name, waits until that scene is current and gives it
 * half a second to settle. Other test classes of this namespace use it too, so its waiting affects
 * them as well.
 */
using Varkhold.Content;
using Varkhold.Engine.Graphics;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Backend;
using Varkhold.Game.DevTools;
using Varkhold.Protocol;

namespace Varkhold.Game.Tests.DevTools;

/// <summary>The developer's scenes as a developer meets them: the selector, the overlay, the sign-in panel and the test server.</summary>
public sealed class DebugToolTests
{
    [GameFact]
    public void The_selector_lists_the_other_scenes_under_the_overlay_and_opens_the_one_clicked()
    {
        using var game = new WholeGame();
        Open(game, DevScenes.Selector);
        var selector = Scenes.Find<SimpleSceneSelector>()!;
        Assert.Equal(Screen.Height / 10, selector.sizeY);
        // The first scene of the build order is the selector itself, which has no button of its
        // own.
        Assert.Equal(DevScenes.BuildOrder.Skip(1), selector.buttons.Select(button => button.SceneObject.Name));

        // Labels of the overlay, 30 pixels apart from 10 below the top: frame rate, graphics and scene.
        var lines = Scenes.FindAll<Label>().Where(label => label.SceneObject.Name == "Overlay line").ToList();
        Assert.Equal([10, 40, 70], lines.Select(line => (int)MathF.Round(Top(line))).Order());
        Assert.Contains(lines, line => line.Text == "levelID: 0");

        game.Player.Click(DevScenes.SignInTest);
        game.Player.WaitUntil(() => Scenes.CurrentName == DevScenes.SignInTest, what: "the sign-in panel");
    }

    [GameFact]
    public void The_sign_in_panel_shows_the_service_and_only_the_length_of_its_payload()
    {
        using var game = new WholeGame();
        Open(game, DevScenes.SignInTest);
        var panel = LoginUsing3rdPartyServices.instance!;

        game.Player.Click("Sign in");
        // The last line must be a whole number above zero and nothing more, so a panel that
        // printed the payload itself, or found it empty, would fail.
        Assert.Matches($"^serviceName:\n{LoginServices.currentPlatformLoginServiceName}\n\nserializedServicePayload:\n[1-9][0-9]*$",
            panel.debugField.Value);
        Assert.True(LoginServices.IsCurrentlyLoggedIn());

        game.Player.Click("Sign out");
        Assert.False(LoginServices.IsCurrentlyLoggedIn());
    }

    [GameFact]
    public void After_the_test_server_entry_the_start_up_talks_to_the_development_back_end()
    {
        using var game = new WholeGame();
        Open(game, DevScenes.TestServerEntry);
        game.Player.WaitUntil(() => SceneInfo.currentScene == SceneInfo.Scene.Splash, what: "the splash scene");
        // Nobody has logged in here, so the recorded requests come from the start-up that follows
        // the entry scene.
        game.Player.WaitUntil(() => game.Network.Requests.Count > 0, what: "a request");
        Assert.True(NetRequest.testServer);
        Assert.All(game.Network.Requests, request => Assert.Contains(Wire.DevelopmentBasePath, request.Url.AbsolutePath));
    }

    [GameFact]
    public void A_tool_steps_on_to_the_next_scene_of_the_build_and_the_last_leads_round_to_the_selector()
    {
        using var game = new WholeGame();
        // The card tool wants the tables of a log-in, and English.
        game.LogIn();
        FitEverywhere.Speak("EN");
        Open(game, DevScenes.CardsCapture);
        game.Player.Screenshot("dev-cards-capture");
        game.Player.Click("Next scene");
        game.Player.WaitUntil(() => Scenes.CurrentName == DevScenes.SignInTest, what: "the sign-in panel");
        game.Player.Wait(0.5);
        game.Player.Screenshot("dev-sign-in");

        // The sign-in panel is last in the build order, so stepping on from it, here by Escape,
        // wraps round to the selector.
        game.Player.Press(Key.Escape);
        game.Player.WaitUntil(() => Scenes.CurrentName == DevScenes.Selector, what: "the selector");
    }

    /// <summary>
    /// The rows fit the vertical movement multiplied by the sideways one, with a factor of at least
    /// 1: 9 by 9 gives 81, a straight 12 stays 12, and a purely sideways drag scrolls nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 12)]
    [InlineData(0, -12, -12)]
    [InlineData(9, 9, 81)]
    [InlineData(5, 0, 0)]
    public void A_slanted_drag_scrolls_the_selector_faster_than_a_steep_one(float dx, float dy, float scrolled) =>
        Assert.Equal(scrolled, SimpleSceneSelector.Scrolled(0, new Vector2(dx, dy)), 3);

    /// <summary>
    /// The rows fit two limits, -20 and names × 72 - 700, where 700 is the screen's height less 20.
    /// Three names give 216 - 700 = -484, so the offset stays from -484 to -20. Twenty give 1440 -
    /// 700 = 740, so it stays from -20 to 740. The lower limit is thus whichever of the two is
    /// smaller.
    /// </summary>
    [GameTheory]
    [InlineData(3, 0, -20)]
    [InlineData(3, -1000, -484)]
    [InlineData(20, 1000, 740)]
    [InlineData(20, -100, -20)]
    [InlineData(1, 500, -20)]
    public void The_scroll_stays_between_the_top_and_the_last_button(int names, float offset, float clamped)
    {
        using var host = new HeadlessHost(new());
        host.Device.ScreenSize = (1280, 720);
        var selector = new SceneObject("Selector").AddComponent<SimpleSceneSelector>(added =>
            (added.sizeY, added.sceneNames) = (72, [.. Enumerable.Range(0, names).Select(index => $"Scene {index}")]));
        Assert.Equal(clamped, selector.Clamped(offset));
    }

    /// <summary>Loads a developer's scene by its name, as the selector does, and lets it settle.</summary>
    internal static void Open(WholeGame game, string scene)
    {
        Scenes.Load(scene);
        game.Player.WaitUntil(() => Scenes.CurrentName == scene, what: scene);
        game.Player.Wait(0.5);
    }

    /// <summary>In pixels below the top of the screen.</summary>
    static float Top(Widget widget)
    {
        var rect = widget.RectIn(null);
        // Screen pixels count upwards from the bottom, so the upper edge is subtracted from the
        // height: on a screen 720 high, an edge at 710 gives 10.
        return Screen.Height - Camera.Main!.WorldToScreen(new Vector3(rect.Max, 0)).Y;
    }
}
