namespace Varkhold.Server;

/// <summary>A player's unopened packs of one type, and the last one opened, in case its answer was lost.</summary>
[PrimaryKey(nameof(PlayerId), nameof(PackType))]
sealed class PackStock
{
    public long PlayerId { get; set; }
    public int PackType { get; set; }
    public int Available { get; set; }

    /// <summary>Packs won with stars that the game has not announced yet.</summary>
    public int NewForStars { get; set; }

    public int? CountBeforeLastOpening { get; set; }
    public List<string> LastOpenedCards { get; set; } = [];
}
