using Varkhold.Content;
using static Varkhold.Content.Theme.Ui;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Tests.Foundation;

/// <summary>A player before scenes that hold nothing but the common base and what a test puts on it.</summary>
public abstract class ScreenTest : IDisposable
{
    protected ScreenTest()
    {
        GameContent.Install();
        FitEverywhere.Speak("EN");
        Player = new Driver(Host);
        new Menu(Scene.MainMenu, "ok", _ => Stack()).Register();
    }

    protected HeadlessHost Host { get; } = new();

    protected Driver Player { get; }

    /// <summary>What the callbacks made by <see cref="Note"/> have said, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string text) => () => Heard.Add(text);

    /// <summary>Opens a menu whose way back leads to the main menu.</summary>
    protected void Open(Func<SceneBase, Component>? body = null)
    {
        new Menu(Scene.Options, "language", body ?? (_ => Stack())).Register();
        Scenes.Load(nameof(Scene.Options));
        Host.Step(2);
    }

    sealed class Menu(Scene id, string titleTerm, Func<SceneBase, Component> body) : MenuScene(id, titleTerm)
    {
        protected override Component Body(SceneBase scene, Component header)
        {
            scene.Add<ReadyAtOnce>();
            return body(scene);
        }
    }
}
