using Varkhold.Engine.Widgets;
using Varkhold.Game.Foundation;
using Varkhold.Server.Localisation;

namespace Varkhold.Testing;

/// <summary>
/// Checks widgets with <see cref="Fit"/> in every language on a square, a wide and a very wide screen, photographing each,
/// and names each fault "name LANG WxH: problem".
/// </summary>
/// <example><code>
/// FitEverywhere.Check(game, "season-dust", () => FitEverywhere.Relocalize(window.SceneObject), () => window.SceneObject);
/// </code></example>
public static class FitEverywhere
{
    public static readonly string[] Languages = ["EN", "CS", "FR", "DE", "RU"];
    public static readonly (int Width, int Height)[] Screens = [(1024, 768), (1280, 720), (2560, 1080)];

    /// <summary>The screen that tests play on, which a check leaves behind it.</summary>
    public static (int Width, int Height) Usual => Screens[1];

    const double SettleSeconds = 0.3;

    /// <summary>In each language shows the screen anew and checks it on every screen, then speaks English again.</summary>
    /// <param name="show">Shows the screen anew in the language that was just chosen.</param>
    /// <param name="root">Whose widgets are checked, found once the screen is shown.</param>
    public static void Check(WholeGame game, string name, Action show, Func<SceneObject> root)
    {
        var problems = new List<string>();
        foreach (var language in Languages)
        {
            Speak(language);
            show();
            problems.AddRange(OnEveryScreen(game, name, root()));
        }
        Speak(Languages[0]);
        show();
        Settle(game, root());
        AssertNone(problems);
    }

    /// <summary>
    /// Checks the widgets under each root, in the language spoken now, on every screen, photographing each, and leaves the
    /// usual screen.
    /// </summary>
    public static List<string> OnEveryScreen(WholeGame game, string name, params SceneObject[] roots)
    {
        var problems = new List<string>();
        foreach (var screen in Screens)
        {
            Resize(game, screen);
            Settle(game, roots[0]);
            Photograph(game, name, screen);
            problems.AddRange(roots.SelectMany(Fit.Problems).Select(problem => Line(name, screen, problem)));
        }
        Resize(game, Usual);
        Settle(game, roots[0]);
        return problems;
    }

    /// <summary>Loads the shipped texts of the language and speaks it from now on.</summary>
    public static void Speak(string language)
    {
        Persistence.SaveOtherTable($"localizations_{language}", 1, TextTables.Shipped[language].Json);
        Tx.currentLanguageCode = language;
        Tx.Reinit();
    }

    /// <summary>Writes the terms of the labels under the object anew in the language spoken now, as showing them does.</summary>
    public static void Relocalize(SceneObject root) => Relight(root.GetComponentsInChildren<LocalizeLabel>(includeInactive: true));

    /// <summary>Writes every term of the loaded scenes anew, as loading them again would, for a scene that must stay.</summary>
    public static void RelocalizeAll() => Relight(Scenes.FindAll<LocalizeLabel>(includeInactive: true));

    static void Relight(IEnumerable<LocalizeLabel> terms)
    {
        foreach (var term in terms)
        {
            term.Enabled = false;
            term.Enabled = true;
        }
    }

    public static void Resize(WholeGame game, (int Width, int Height) screen) => game.Host.Device.ScreenSize = screen;

    /// <summary>Lets what slides, pops in or lays itself out anew after a resize come to rest, to half a pixel.</summary>
    public static void Settle(WholeGame game, SceneObject root)
    {
        game.Player.Wait(SettleSeconds);
        // The canvas is a few units of the world high, so half a pixel is a small fraction of a unit.
        var pixel = 0.5f * UiRoot.WorldHeight / Screen.Height;
        var before = Places(root);
        game.Player.WaitUntil(() =>
        {
            var now = Places(root);
            var still = now.Length == before.Length && now.Zip(before).All(pair => Vector3.Distance(pair.First, pair.Second) < pixel);
            before = now;
            return still;
        }, what: "the screen to stand still");
    }

    public static void Photograph(WholeGame game, string name, (int Width, int Height) screen) =>
        game.Player.Screenshot($"fit-{name}-{Tx.currentLanguageCode}-{screen.Width}x{screen.Height}");

    /// <summary>A fault as the check reports it, in the language spoken now.</summary>
    public static string Line(string name, (int Width, int Height) screen, string problem) =>
        $"{name} {Tx.currentLanguageCode} {screen.Width}x{screen.Height}: {problem}";

    public static void AssertNone(List<string> problems) =>
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));

    static Vector3[] Places(SceneObject root) =>
    [
        .. root.GetComponentsInChildren<Widget>().Where(widget => widget.IsRunning)
            .SelectMany(widget => new[] { widget.Transform.TransformPoint(new Vector3(widget.LocalRect.Min, 0)),
                widget.Transform.TransformPoint(new Vector3(widget.LocalRect.Max, 0)) }),
    ];
}
