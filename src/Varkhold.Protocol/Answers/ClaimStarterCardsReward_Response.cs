namespace Varkhold.Protocol;

/// <summary>The player and the chosen starter card.</summary>
public sealed class ClaimStarterCardsReward_Response
{
    public NetPlayer player = new();
    public NetCCGItem claimedCard = new();
}
