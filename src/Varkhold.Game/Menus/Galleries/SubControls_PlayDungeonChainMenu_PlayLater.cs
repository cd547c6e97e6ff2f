using System.Diagnostics.CodeAnalysis;

namespace Varkhold.Game.Menus;

/// <summary>The chains that the player saved for later, oldest first.</summary>
public sealed class SubControls_PlayDungeonChainMenu_PlayLater : CachedChainMenu<SubControls_PlayDungeonChainMenu_PlayLater>
{
    /// <summary>Shown exactly when the answer holds no chain, and says how to save one.</summary>
    public SceneObject noDungeonChainsToDisplayIndicator = null!;

    protected override float expiredAt => GalleryCaches.PlayLaterTabExpiredAt;

    protected override SceneObject? emptyIndicator => noDungeonChainsToDisplayIndicator;

    /// <summary>Asked for only once the player's own changes to the list have been made.</summary>
    protected override void Fetch(NetCallback callback) => NetPlayersPlayLaterListMethods.AfterChanges(() =>
    {
        if (IsRunning) NetRequest.GetPlayLaterDungeonChains(callback);
    });

    /// <summary>The answer also brings the list as the back-end holds it, which the player's copy takes.</summary>
    protected override bool TryRead(NetRequestResponse response, [NotNullWhen(true)] out NetPlayerRelativeDungeonChain[]? chains)
    {
        chains = null;
        if (!response.TryRead<NetGetPlayLaterDungeonChains_Response>(out var answer)) return false;
        PlayerInfo.RefreshPlayersPlayLaterList(answer.playersPlayLaterList);
        chains = [.. answer.dungeonChains];
        return true;
    }
}
