using Varkhold.Game.Foundation;

namespace Varkhold.Content;

/// <summary>The developer's scenes. Only the command line opens them; the game's own flow never leads to them.</summary>
public static class DevScenes
{
    public const string Selector = "DevSceneSelector", TestServerEntry = "DevTestServerEntry", CardsCapture = "DevCardsCapture",
        SignInTest = "DevSignInTest", Arena = "DevArena";

    /// <summary>In the order of a developer's build, which the selector lists: itself first, then where it leads.</summary>
    public static readonly string[] BuildOrder =
        [Selector, TestServerEntry, nameof(SceneInfo.Scene.Splash), CardsCapture, SignInTest, Arena];
}
