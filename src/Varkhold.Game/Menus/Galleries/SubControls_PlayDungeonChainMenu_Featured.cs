namespace Varkhold.Game.Menus;

/// <summary>The chains that moderators chose, the player's own among them.</summary>
public sealed class SubControls_PlayDungeonChainMenu_Featured : CachedChainMenu<SubControls_PlayDungeonChainMenu_Featured>
{
    /// <summary>Counted when the answer arrives: every chain in it.</summary>
    public static int numDungeonChainsToShow;

    protected override int? cap => numDungeonChainsToShow;

    protected override void Fetch(NetCallback callback) => NetRequest.GetFeaturedDungeonChains(callback);

    protected override void AnswerArrived(NetPlayerRelativeDungeonChain[] chains) => numDungeonChainsToShow = chains.Length;
}
