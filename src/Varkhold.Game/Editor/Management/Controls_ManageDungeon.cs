namespace Varkhold.Game.Editor;

/// <summary>The properties of one of the player's dungeons: its name, shardstone, publishing and the way into the editor.</summary>
public sealed class Controls_ManageDungeon : Component
{
    /// <summary>The dungeon to manage, set by whoever opens the scene; 0 means none.</summary>
    public static long dungeonId;
}
