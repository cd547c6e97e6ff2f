using System.Globalization;

namespace Varkhold.Game.Backend;

/// <summary>
/// Acts on the links that open the game. One that comes before the log-in is held for the first scene after it.
/// </summary>
public sealed partial class DeepLinkingHandler : Service<DeepLinkingHandler>
{
    /// <summary>The latest link of each kind, in the order of replay.</summary>
    static readonly SortedDictionary<Kind, Action> held = [];

    /// <summary>Web links count when they lead here.</summary>
    public string linkDomain = Global.LinkBase;

    enum Kind { Follow, PlayDungeon, PlayDungeonChain, ViewProfile, VerifyEmail }

    static bool IsAwaitingLogIn =>
        SceneInfo.currentScene is SceneInfo.Scene.Splash or SceneInfo.Scene.ExplicitLogin
            || ApplicationFocusMonitor.focusReloadInbound;

    protected override void OnEnable() => Scenes.Loaded += OnLevelFinishedLoading;

    protected override void OnDisable() => Scenes.Loaded -= OnLevelFinishedLoading;

    protected override void OnFirstFrame() => LinkActivation.Listen(Instance_LinkActivated);

    void Instance_LinkActivated(LinkActivation link)
    {
        if (Id("follow", "p") is { } followed) FollowFunc(followed);
        if (Id("play_shard", "d") is { } dungeon) PlayDungeonFunc(dungeon);
        if (Id("play_campaign", "c") is { } chain) PlayDungeonChainFunc(chain);
        if (Id("view_profile", "p") is { } profile) ViewProfileFunc(profile);
        if (Id("verify", "p") is { } subscriber && link["c"] is { } code) VerifyEmailFunc(subscriber, code);
        if (Id("verified_email", "p") is { } verified) EmailVerifiedFunc(verified);

        long? Id(string word, string parameter) =>
            (link.Text.Contains(LinkActivation.Scheme + word) || link.Text.Contains($"{linkDomain}/{word}"))
            && long.TryParse(link[parameter], CultureInfo.InvariantCulture, out var id) ? id : null;
    }

    /// <summary>Notes the link, and keeps it for later if it cannot be acted on now.</summary>
    static bool Holds(Kind kind, Action replay)
    {
        Analytics.Send("DeepLinkEvent", ("Action", kind.ToString()));
        if (!IsAwaitingLogIn) return false;
        held[kind] = replay;
        return true;
    }

    /// <summary>
    /// Only one link can choose the next scene, so the others wait for later loads. A verification chooses none.
    /// </summary>
    static void OnLevelFinishedLoading(string scene)
    {
        if (held.Count == 0 || IsAwaitingLogIn) return;
        foreach (var kind in (Kind[])[held.Keys.First(), Kind.VerifyEmail])
        {
            if (held.Remove(kind, out var replay)) replay();
        }
    }
}
