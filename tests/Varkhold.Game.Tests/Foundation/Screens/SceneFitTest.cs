using System.Reflection;
using Varkhold.Content;
using Varkhold.Engine.Widgets;
using Varkhold.Game.Editor;
using Varkhold.Game.Menus;
using Varkhold.Game.Tests.Play;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Foundation;

/// <summary>
/// Every scene that the content has, found by itself, in every language and on a square, a wide and a very wide screen,
/// with every window and dialog that it carries. The scenes are dealt out to a few classes, which run side by side.
/// </summary>
public abstract class SceneFitTest : RunTest
{
    /// <summary>As many as there are classes below.</summary>
    const int Shares = 4;

    /// <summary>What a scene needs from the scene before it, as the game's own ways into it would leave.</summary>
    static readonly Dictionary<Scene, Action<SceneFitTest>> Arrangements = new()
    {
        [Scene.DungeonEditor] = test => Controls_DungeonEditor.dungeonInfo = Build(test.player, "chest_01", Goblin, "wall_01"),
        [Scene.Splash] = _ => Persistence.SavePlayerPass(null),
        [Scene.DungeonPlayer] = test => test.Enter(Publish(test.builder, Goblin, Goblin)),
        [Scene.OtherPlayersProfile] = test => Controls_OtherPlayersProfile.ShowPlayersProfile(test.builder.Id, false),
        [Scene.SpecificDungeonScene] = test => Controls_SpecificDungeonScene.ShowDungeon(
            Controls_SpecificDungeonScene.dungeonId != 0 ? Controls_SpecificDungeonScene.dungeonId : Publish(test.builder, Goblin).id),
        [Scene.SpecificDungeonChainScene] = test => Controls_SpecificDungeonChainScene.ShowDungeonChain(
            Controls_SpecificDungeonChainScene.dungeonChainId != 0 ? Controls_SpecificDungeonChainScene.dungeonChainId : PublishCampaign(test.builder)),
        [Scene.ManageDungeon] = test =>
        {
            if (Controls_ManageDungeon.dungeonId == 0) Controls_ManageDungeon.dungeonId = Build(test.player).id;
        },
    };

    /// <summary>
    /// Windows that only a real state can fill, such as a finished run, which tests of their own check in that state:
    /// <see cref="RunEndWindowFitTests"/>, <see cref="Social.CommentsWindowTests"/>.
    /// </summary>
    static readonly HashSet<WindowType> CheckedElsewhere =
    [
        WindowType.DungeonPlayer_DungeonWonWindow, WindowType.DungeonPlayer_DungeonChainWonWindow,
        WindowType.DungeonPlayer_DungeonLostWindow, WindowType.DungeonPlayer_Restart_SelectCharacterWindow,
        WindowType.DungeonCommentsWindow,
    ];

    /// <summary>Scenes that never lift a cover, and so never say that they are ready.</summary>
    static readonly HashSet<Scene> Unannounced = [Scene.CreateNewDungeon];

    /// <summary>A scene that is left as it is while the language changes, since loading it again would be another run.</summary>
    static readonly HashSet<Scene> Relocalized = [Scene.DungeonPlayer];

    readonly TestAccount player, builder;
    readonly HashSet<(string Kind, int Type, Type Class)> modalsSeen = [];
    readonly List<string> problems = [];

    protected SceneFitTest()
    {
        builder = Game.NewAccount().WithName("Mason");
        player = Game.NewAccount().WithName("Rowan").WithCoins(2500).WithPacks(2).WithCards("unit_01_01", "he_01_002");
    }

    /// <summary>The scenes that the content registers, in the order of their values.</summary>
    static Scene[] Shown =>
    [
        .. Designs.All<GameScene>().Select(design => Enum.TryParse<Scene>(design.Name, out var scene) ? scene : Scene.Other)
            .Where(scene => scene < Scene.Other).Distinct().Order(),
    ];

    protected void ChecksShare(int share)
    {
        var scenes = Shown.Where((_, index) => index % Shares == share).ToList();
        Assert.NotEmpty(scenes);
        foreach (var scene in scenes) Check(scene);
        Assert.True(problems.Count == 0,
            $"Each line names the scene, the window or dialog over it, the language, the screen and the widget.{Environment.NewLine}" +
            string.Join(Environment.NewLine, problems));
    }

    void Check(Scene scene)
    {
        foreach (var language in FitEverywhere.Languages)
        {
            FitEverywhere.Speak(language);
            if (language != FitEverywhere.Languages[0] && Relocalized.Contains(scene)) FitEverywhere.RelocalizeAll();
            else if (!TryEnter(scene)) return;

            foreach (var screen in FitEverywhere.Screens)
            {
                FitEverywhere.Resize(Game, screen);
                FitEverywhere.Settle(Game, ScreenOf());
                Note(scene.ToString(), screen, Fit.Problems(ScreenOf()));
                if (screen == FitEverywhere.Usual) FitEverywhere.Photograph(Game, scene.ToString(), screen);
                foreach (var modal in ModalsOf($"{Tx.currentLanguageCode} {screen.Width}x{screen.Height}")) CheckModal(modal, scene, screen);
            }
        }
        FitEverywhere.Resize(Game, FitEverywhere.Usual);
    }

    bool TryEnter(Scene scene)
    {
        try
        {
            if (scene != Scene.Splash && currentScene is Scene.Splash or Scene.ExplicitLogin or Scene.Unknown) Game.LogIn(player);
            if (Arrangements.TryGetValue(scene, out var arrange)) arrange(this);
            var before = sceneLoadId;
            if (Unannounced.Contains(scene)) GoToScene(scene);
            else if (currentScene != scene || !actSceneReady) Game.Open(scene);
            else ReloadScene();
            if (Unannounced.Contains(scene))
                Player.WaitUntil(() => sceneLoadId != before && currentScene == scene, what: $"the scene {scene}");
            else Game.WaitFor(scene);
            Game.Settle();
            Player.WaitUntil(() => !IsCovered, what: "the cover to lift");
            Player.Wait(1);
            return true;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            problems.Add($"{scene}: it never became ready after SceneInfo.GoToScene ({failure.Message.Split('\n')[0]}). " +
                $"If it needs something handed over first, such as a dungeon or a profile, arrange that in {nameof(SceneFitTest)}.{nameof(Arrangements)}.");
            return false;
        }
    }

    /// <summary>The windows and dialogs that this scene adds to those that earlier scenes had, each once a language and screen.</summary>
    List<Component> ModalsOf(string where)
    {
        var windows = Scenes.FindAll<Window>(includeInactive: true)
            .Where(window => window.windowType != WindowType.Nonexistent && !CheckedElsewhere.Contains(window.windowType))
            .Select(window => (Modal: (Component)window, Key: ("window " + where, (int)window.windowType, window.GetType())));
        var dialogs = Scenes.FindAll<Dialog>(includeInactive: true)
            .Select(dialog => (Modal: (Component)dialog, Key: ("dialog " + where, (int)dialog.dialogType, dialog.GetType())));
        return [.. windows.Concat(dialogs).Where(found => modalsSeen.Add(found.Key)).Select(found => found.Modal)];
    }

    /// <summary>
    /// Shows it through its class's own <c>Display</c>, with stand-ins for what the game would say in it, or else as a
    /// window button would.
    /// </summary>
    void CheckModal(Component modal, Scene scene, (int Width, int Height) screen)
    {
        var name = $"{scene} {ModalName(modal)}";
        var display = modal.GetType().GetMethod("Display", BindingFlags.Public | BindingFlags.Static);
        try
        {
            if (display != null) display.Invoke(null, [.. display.GetParameters().Select(StandIn)]);
            else if (modal is Window window) WindowManager.ShowWindow(window.windowType, true, true);
            else WindowManager.ShowDialog((Dialog)modal, true, true);
        }
        catch (TargetInvocationException failure)
        {
            problems.Add(FitEverywhere.Line(name, screen, $"showing it with stand-ins failed ({failure.InnerException?.Message}). " +
                $"If only a real state can fill it, check it in a test of its own and name it in {nameof(SceneFitTest)}.{nameof(CheckedElsewhere)}."));
            return;
        }
        FitEverywhere.Settle(Game, modal.SceneObject);
        Note(name, screen, Fit.Problems(modal.SceneObject));
        if (modal is Window) WindowManager.HideWindow();
        else WindowManager.HideDialog();
        FitEverywhere.Settle(Game, ScreenOf());
    }

    /// <summary>A value of the parameter's type that the game could pass: its longer texts, a goal type, nothing to call.</summary>
    static object? StandIn(ParameterInfo parameter)
    {
        var name = parameter.Name!.ToLowerInvariant();
        return parameter.ParameterType switch
        {
            var type when type == typeof(string) =>
                name.Contains("sprite") ? "OK"
                : name.Contains("name") ? "Rowan_the_Bold"
                : name.Contains("title") ? Tx.Text("accountConnect_alreadyLinkedElsewhere_title")
                : name.Contains("button") ? Tx.Text("accountConnect_disconnect")
                : name.Contains("value") ? "Goblin Rock"
                : Tx.Text("accountConnect_alreadyLinkedElsewhere_text"),
            var type when type == typeof(int) => name.Contains("limit") ? 20 : 1,
            var type when type == typeof(long) => 1L,
            var type when type == typeof(float) => 1f,
            var type when type == typeof(bool) => false,
            var type when type.IsAssignableFrom(typeof(int[])) => new[] { 4, 6, 8 },
            var type when type.IsAssignableFrom(typeof(SceneObject[])) => Array.Empty<SceneObject>(),
            var type when type.IsValueType => Activator.CreateInstance(type),
            _ => null,
        };
    }

    void Note(string name, (int Width, int Height) screen, IEnumerable<string> found) =>
        problems.AddRange(found.Select(problem => FitEverywhere.Line(name, screen, problem)));

    static string ModalName(Component modal) => modal switch
    {
        Window window => $"window {window.windowType} ({window.SceneObject.Name})",
        Dialog dialog => $"dialog {dialog.dialogType} ({dialog.SceneObject.Name})",
        _ => modal.SceneObject.Name,
    };

    /// <summary>The cover stays up a little longer while it shows a hint.</summary>
    static bool IsCovered => WindowManager.sceneTransitionEffect is var cover && cover != null && cover.SceneObject.Active &&
        cover.targetRenderer != null && cover.targetRenderer.Enabled;

    static SceneObject ScreenOf() => Scenes.FindAll<Widget>().Single(widget => widget.SceneObject.Name == "Screen").SceneObject;
}

public sealed class SceneFitTests1 : SceneFitTest
{
    [GameFact]
    public void The_first_share_of_the_scenes_fits() => ChecksShare(0);
}

public sealed class SceneFitTests2 : SceneFitTest
{
    [GameFact]
    public void The_second_share_of_the_scenes_fits() => ChecksShare(1);
}

public sealed class SceneFitTests3 : SceneFitTest
{
    [GameFact]
    public void The_third_share_of_the_scenes_fits() => ChecksShare(2);
}

public sealed class SceneFitTests4 : SceneFitTest
{
    [GameFact]
    public void The_fourth_share_of_the_scenes_fits() => ChecksShare(3);
}
