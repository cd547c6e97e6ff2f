namespace Varkhold.Game.Menus;

/// <summary>Chains of other players that suit the player's level.</summary>
public sealed class SubControls_PlayDungeonChainMenu_BestForMe : CachedChainMenu<SubControls_PlayDungeonChainMenu_BestForMe>
{
    protected override void Fetch(NetCallback callback) => NetRequest.GetSuitableDungeonChainsForPlayer(callback);
}
