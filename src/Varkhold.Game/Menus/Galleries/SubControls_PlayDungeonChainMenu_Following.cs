namespace Varkhold.Game.Menus;

/// <summary>Chains of the players whom the player follows.</summary>
public sealed class SubControls_PlayDungeonChainMenu_Following : CachedChainMenu<SubControls_PlayDungeonChainMenu_Following>
{
    /// <summary>Counted when the answer arrives: every chain of another player in it.</summary>
    public static int numNonMyDungeonChainsToShow;

    /// <summary>Shown exactly when no chain of another player came, and says how to change that.</summary>
    public SceneObject noDungeonsToDisplayIndicator = null!;

    protected override int? cap => numNonMyDungeonChainsToShow;

    protected override SceneObject? emptyIndicator => noDungeonsToDisplayIndicator;

    protected override void Fetch(NetCallback callback) => NetRequest.GetDungeonChainsFromPeopleIFollow(callback);

    protected override bool LeavesOut(NetDungeonChain chain) => IsOwn(chain);

    protected override void AnswerArrived(NetPlayerRelativeDungeonChain[] chains) =>
        numNonMyDungeonChainsToShow = chains.Count(offer => !IsOwn(offer.dungeonChain));
}
