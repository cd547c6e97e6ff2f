namespace Varkhold.Protocol;

/// <summary>What the asking player has done in a dungeon.</summary>
public sealed class NetPlayedDungeon
{
    /// <summary>While negative, minus the coins still to be found.</summary>
    public int coins = -1;

    /// <summary>Negative while glory can still be gained.</summary>
    public int glory = -1;

    /// <summary>The rating given, or negative.</summary>
    public int stars = -1;

    public int GetAvailableCoinsCount() => coins < 0 ? -coins : 0;
}
