/*
 * Carries out the actions that deep links ask for. Most actions first ask Holds whether to stop,
 * handing it a lambda that repeats the call, and then act according to the current scene and to
 * whether the player concerned is the one logged in. Outcomes are told through Toast, which waits
 * while a scene's cover would hide the message. Confirming an e-mail, by code or by news of it,
 * ends in ConfirmSubscription, which refreshes the open screens.
 */
using Varkhold.Engine.Text;
using static Varkhold.Game.Foundation.SceneInfo;

namespace Varkhold.Game.Backend;

public sealed partial class DeepLinkingHandler
{
    /// <summary>
    /// False in the splash scene, the editor and a running dungeon, where changing the scene would
    /// break off what is going on.
    /// </summary>
    public static bool CanInstantlyRedirect() => currentScene is not (Scene.Splash or Scene.DungeonEditor or Scene.DungeonPlayer);

    public static void FollowFunc(long playerId)
    {
        // The lambda repeats the whole call, so a replay tests the scene and the player anew.
        if (Holds(Kind.Follow, () => FollowFunc(playerId))) return;
        // Where the scene must stay, the follow request is sent directly, and Followed reports the
        // outcome. One's own id is left out, as nobody follows themselves.
        if (CanInstantlyRedirect()) ShowProfile(playerId, instantlyFollow: true);
        else if (playerId != PlayerInfo.id) NetRequest.FollowPlayer(playerId, Followed);
    }

    public static void PlayDungeonFunc(long dungeonId)
    {
        if (Holds(Kind.PlayDungeon, () => PlayDungeonFunc(dungeonId))) return;
        if (CanInstantlyRedirect()) Controls_SpecificDungeonScene.ShowDungeon(dungeonId);
        else Refuse("playerShardDeepLinking_cannotWhilePlaying", "playerShardDeepLinking_cannotWhenInEditor");
    }

    public static void PlayDungeonChainFunc(long dungeonChainId)
    {
        if (Holds(Kind.PlayDungeonChain, () => PlayDungeonChainFunc(dungeonChainId))) return;
        if (CanInstantlyRedirect()) Controls_SpecificDungeonChainScene.ShowDungeonChain(dungeonChainId);
        else Refuse("playerCampaignDeepLinking_cannotWhilePlaying", "playerCampaignDeepLinking_cannotWhenInEditor");
    }

    public static void ViewProfileFunc(long playerId)
    {
        if (Holds(Kind.ViewProfile, () => ViewProfileFunc(playerId))) return;
        if (CanInstantlyRedirect()) ShowProfile(playerId, instantlyFollow: false);
    }

    public static void VerifyEmailFunc(long playerId, string verificationCode)
    {
        // Holds comes first, so that a held link is compared with PlayerInfo.id only when it is
        // replayed.
        if (Holds(Kind.VerifyEmail, () => VerifyEmailFunc(playerId, verificationCode)) || playerId != PlayerInfo.id) return;
        NetRequest.VerifySubscribedEmail(verificationCode.Trim(), response =>
        {
            if (!response.TryRead<NetVerifySubscribedEmail_Response>(out var reward)) return;
            // The packs are updated before ConfirmSubscription, which tells the listening screens
            // to read them.
            PlayerInfo.UpdateOwnedPacks(reward.packs);
            ConfirmSubscription();
        });
    }

    /// <summary>Is never held: the coming log-in brings the news anyway.</summary>
    public static void EmailVerifiedFunc(long playerId)
    {
        Analytics.Send("EmailVerified");
        if (IsAwaitingLogIn || playerId != PlayerInfo.id) return;
        PlayerInfo.PerformFullPlayerInfoRefresh(surviveSceneChange: true, ConfirmSubscription);
    }

    static void ShowProfile(long playerId, bool instantlyFollow)
    {
        // Another player's profile has its own screen. One's own opens in the Profile scene, whose
        // subview is set before the scene loads, and instantlyFollow has no meaning there.
        if (playerId != PlayerInfo.id)
        {
            Controls_OtherPlayersProfile.ShowPlayersProfile(playerId, instantlyFollow);
            return;
        }
        Controls_PlayersProfile.currentSubview = Controls_PlayersProfile.Subview.PlayersProfile;
        GoToScene(Scene.Profile);
    }

    static void Followed(NetRequestResponse response)
    {
        if (!response.TryRead<NetFollowPlayer_Response>(out var follow)) return;
        Toast(Tx.Text("followers_startedFollowing", Markup.Escape(follow.playerFollowed.name)));
        // The running dungeon keeps its own note of whether its owner is followed, so it has to be
        // told when that owner is the player just followed.
        if (currentScene == Scene.DungeonPlayer && follow.playerFollowed.id == Controls_DungeonPlayer.currentDungeonOwnerId)
            Controls_DungeonPlayer.playerAlreadyFollowsDungeonOwner = true;
    }

    static void Refuse(string termWhilePlaying, string termInEditor) =>
        Toast(Tx.Text(currentScene == Scene.DungeonPlayer ? termWhilePlaying : termInEditor));

    /// <summary>Until a dungeon or the way out of one is shown, the cover hides it.</summary>
    static bool IsBehindCover =>
        !actSceneReady && (currentScene.RequiresTransition() || previousScene.RequiresTransition());

    /// <summary>A link replayed as the scene loads is answered behind the cover, where a toast would fade unseen.</summary>
    static void Toast(string text)
    {
        // Without an instance there is nothing to run the waiting routine on, so the toast is
        // shown at once even behind the cover.
        if (!IsBehindCover || instance == null) GenericToastMessage.Display(text);
        else instance.StartRoutine(ToastOnceShown(text));
    }

    static IEnumerator<Wait> ToastOnceShown(string text)
    {
        // Evaluated again while waiting, so it follows actSceneReady and any further scene change.
        yield return Wait.Until(() => !IsBehindCover);
        GenericToastMessage.Display(text);
    }

    static void ConfirmSubscription()
    {
        Toast(Tx.Text("email_subscribe_confirmed"));
        // Set before the screens are told, so that a screen which reads it in OnOwnedPacksChanged
        // finds the new state.
        PlayerInfo.alreadyEmailSubscribed = true;
        foreach (var screen in Scenes.FindAll<IOwnedPacksListener>()) screen.OnOwnedPacksChanged();
    }
}
