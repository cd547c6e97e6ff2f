using Varkhold.Content.Sounds;
using Varkhold.Content.Theme;
using Varkhold.Engine.Audio;
using Varkhold.Game.Foundation;

namespace Varkhold.Content;

/// <summary>What a host calls to turn a bare engine into the game.</summary>
public static class GameContent
{
    public const string Title = "Varkhold";
    public const string FirstScene = nameof(SceneInfo.Scene.Splash);

    /// <summary>Whether this copy was started for developers. Each scene's <see cref="BuildSettings"/> says so to the game.</summary>
    public static bool DevelopmentBuild { get; set; }

    /// <summary>Registers every scene, sprite and sound. The first frame opens <see cref="FirstScene"/>, unless another is loaded.</summary>
    /// <param name="developer">Opens the developer's scene selector instead, the only way to the developer's scenes.</param>
    public static void Install(bool developer = false)
    {
        CodeWarmUp.Start(typeof(SceneInfo).Assembly, typeof(Scenes).Assembly, typeof(GameContent).Assembly, typeof(Protocol.ActionNames).Assembly);
        AudioManager.Register(new PlaylistController(PlaylistSelection.DefaultController));
        foreach (var bank in Designs.All<SoundBank>())
        {
            foreach (var group in bank.Groups) AudioManager.Register(group);
            foreach (var playlist in bank.Playlists) AudioManager.Register(playlist);
        }
        SpriteSheet.InstallAll();
        GameLayers.Install();
        foreach (var scene in Designs.All<SceneDesign>().OrderBy(scene => DevScenes.BuildRank(scene.Name))) scene.Register();
        DevelopmentBuild = developer;
        Scenes.Load(developer ? DevScenes.Selector : FirstScene);
    }
}
