using Varkhold.Game.Foundation;

namespace Varkhold.Content;

/// <summary>The developer's scenes. Only the command line opens them; the game's own flow never leads to them.</summary>
public static class DevScenes
{
    public const string Selector = "DevSceneSelector", TestServerEntry = "DevTestServerEntry", CardsCapture = "DevCardsCapture",
        SignInTest = "DevSignInTest", Arena = "DevArena", PlatformInput = "DevPlatformInput";

    /// <summary>In the order of a developer's build, which the selector lists: itself first, then where it leads.</summary>
    public static readonly string[] BuildOrder =
        [Selector, TestServerEntry, nameof(SceneInfo.Scene.Splash), Arena, PlatformInput, CardsCapture, SignInTest];

    /// <summary>
    /// Where a scene is registered, which stepping on from scene to scene follows: in the build order, with the game's
    /// other scenes after its first one, so that the last of the tools leads round to the selector.
    /// </summary>
    public static float BuildRank(string name)
    {
        var at = Array.IndexOf(BuildOrder, name);
        return at >= 0 ? at : Array.IndexOf(BuildOrder, GameContent.FirstScene) + 0.5f;
    }
}
