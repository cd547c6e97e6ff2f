/*
 * Sorts the play modes into tutorials, own dungeons and chains, the families by which OnFirstFrame
 * and RequestDungeon decide how to obtain a dungeon.
 */
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Game.Play;

/// <summary>The families of play modes.</summary>
public static class DungeonPlayerModeMethods
{
    public static bool IsTutorialDungeonPlayMode(this DungeonPlayerMode mode) =>
        mode is DungeonPlayerMode.TutorialDungeon_1 or DungeonPlayerMode.TutorialDungeon_2;

    /// <summary>
    /// Builds on IsUnderConstruction, so a mode added there counts as an own dungeon too and is
    /// requested for testing.
    /// </summary>
    public static bool IsMyDungeonPlayMode(this DungeonPlayerMode mode) =>
        mode is DungeonPlayerMode.MyDungeon_PreferPublished || mode.IsUnderConstruction();

    public static bool IsUnderConstruction(this DungeonPlayerMode mode) =>
        mode is DungeonPlayerMode.MyDungeon_PreferUnderConstruction or DungeonPlayerMode.MyDungeon_IntendToPublish;

    public static bool IsDungeonChainPlayMode(this DungeonPlayerMode mode) => mode is DungeonPlayerMode.StartNewDungeonChain
        or DungeonPlayerMode.ContinuingDungeonChain or DungeonPlayerMode.SpecificDungeonFromDungeonChain;
}
