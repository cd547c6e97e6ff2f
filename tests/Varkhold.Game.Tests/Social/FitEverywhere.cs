using Varkhold.Game.Tests.Foundation;

namespace Varkhold.Game.Tests.Social;

/// <summary>Shows what a screen holds in every language on a square, a wide and a very wide screen, and lists what is wrong.</summary>
static class FitEverywhere
{
    static readonly string[] Languages = ["EN", "CS", "FR", "DE", "RU"];
    static readonly (int Width, int Height)[] Screens = [(1024, 768), (1280, 720), (2560, 1080)];

    /// <param name="speak">Shows the screen anew in the language that was just chosen.</param>
    /// <param name="root">Whose widgets are checked.</param>
    public static void Check(WholeGame game, string name, Action speak, Func<SceneObject> root)
    {
        var problems = new List<string>();
        foreach (var language in Languages)
        {
            ScreenTest.Speak(language);
            speak();
            foreach (var (width, height) in Screens)
            {
                game.Host.Device.ScreenSize = (width, height);
                game.Player.Wait(0.4);
                game.Player.Screenshot($"fit-{name}-{language}-{width}x{height}");
                problems.AddRange(Fit.Problems(root()).Select(problem => $"{language} {width}x{height}: {problem}"));
            }
        }
        ScreenTest.Speak("EN");
        speak();
        game.Host.Device.ScreenSize = (1280, 720);
        game.Player.Wait(0.4);
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>Writes the terms of the labels under the object anew, as showing them does.</summary>
    public static void Relocalize(SceneObject root)
    {
        foreach (var term in root.GetComponentsInChildren<LocalizeLabel>(includeInactive: true))
        {
            term.Enabled = false;
            term.Enabled = true;
        }
    }
}
