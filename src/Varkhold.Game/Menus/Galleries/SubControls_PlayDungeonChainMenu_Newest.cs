namespace Varkhold.Game.Menus;

/// <summary>The latest chains of other players.</summary>
public sealed class SubControls_PlayDungeonChainMenu_Newest : CachedChainMenu<SubControls_PlayDungeonChainMenu_Newest>
{
    /// <summary>Counted when the answer arrives: every chain of another player in it.</summary>
    public static int numNonMyDungeonChainsToShow;

    protected override int? cap => numNonMyDungeonChainsToShow;

    protected override void Fetch(NetCallback callback) => NetRequest.GetNewestDungeonChains(callback);

    protected override bool LeavesOut(NetDungeonChain chain) => IsOwn(chain);

    protected override void AnswerArrived(NetPlayerRelativeDungeonChain[] chains) =>
        numNonMyDungeonChainsToShow = chains.Count(offer => !IsOwn(offer.dungeonChain));
}
