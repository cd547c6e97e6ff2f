namespace Varkhold.Server;

/// <summary>One daily goal of a player. The next is dealt at once and waits, since the game unlocks it by itself.</summary>
[PrimaryKey(nameof(PlayerId), nameof(Number))]
sealed class GoalSlot
{
    public long PlayerId { get; set; }
    public int Number { get; set; }
    public int Type { get; set; }
    public int Progress { get; set; }
    public DateTimeOffset ActiveFrom { get; set; }
    public int LastFinishedType { get; set; } = -1;
}
