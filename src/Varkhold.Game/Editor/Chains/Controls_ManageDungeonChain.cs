namespace Varkhold.Game.Editor;

/// <summary>Makes or edits one of the player's dungeon chains: its name, description and the dungeons in their order.</summary>
public sealed class Controls_ManageDungeonChain : Component
{
    /// <summary>The chain to edit; 0 for a new one.</summary>
    public static long dungeonChainId;

    /// <summary>The chain to edit, or nothing for a new one.</summary>
    public static NetDungeonChain? dungeonChain;

    /// <summary>The edit not yet saved, which outlives trips to other scenes.</summary>
    public static UnsavedChainChanges? unsavedChainChanges;

    /// <summary>A chain's name, description and dungeons as the player left them.</summary>
    public sealed class UnsavedChainChanges
    {
        public string name = "";

        public string description = "";

        public List<long> dungeonIds = [];

        public override string ToString() => $"{name} : {description} : {string.Join(",", dungeonIds)}";
    }
}
