namespace Varkhold.Server;

/// <summary>What one of a player's heroes wears and has learnt.</summary>
[PrimaryKey(nameof(PlayerId), nameof(Avatar))]
sealed class Hero
{
    public long PlayerId { get; set; }
    public Avatar Avatar { get; set; }
    public List<string> Loadout { get; set; } = [];
    public int[] PassiveTypes { get; set; } = [];
    public int[] PassiveLevels { get; set; } = [];
}
