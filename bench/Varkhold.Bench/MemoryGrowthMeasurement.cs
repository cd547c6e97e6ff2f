using Varkhold.Game.Foundation;
using Varkhold.Protocol;
using Varkhold.Testing;
using static Varkhold.Game.Play.Controls_DungeonPlayer;

namespace Varkhold.Bench;

/// <summary>
/// memory_growth_mb: the managed heap gained between the 10th and the 50th trip from the main menu into a dungeon and back,
/// in the headless game. The first trips fill what is meant to be filled once, such as caches of the art.
/// </summary>
[Order(120)]
sealed class MemoryGrowthMeasurement : IMeasurement
{
    const int Settled = 10, Trips = 50;

    public int Runs => 1;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new WholeGame(houseDungeons: true);
        var account = game.NewAccount();
        var dungeon = account.Ask<NetPlayerRelativeDungeonInfo[]>(ActionNames.GetNewestDungeons)
            .Single(offer => offer.dungeonInfo.name == ReturningPlayer.LargestMap.Name).dungeonInfo;
        game.LogIn(account.WithExp(Server.GameData.Conversions.levelToExpTable[dungeon.difficultyLevel - 1]));
        game.WaitFor(SceneInfo.Scene.MainMenu);

        var settled = 0L;
        for (var trip = 1; trip <= Trips; trip++)
        {
            Trip(game, dungeon);
            if (trip == Settled) settled = ManagedHeap();
        }
        yield return ("memory_growth_mb", (ManagedHeap() - settled) / 1048576.0);
    }

    /// <summary>Into the dungeon, a look round, and out through the pause menu, giving up.</summary>
    static void Trip(WholeGame game, NetDungeonInfo dungeon)
    {
        var before = SceneInfo.sceneLoadId;
        currentDungeonInfo = dungeon;
        StartDungeon(DungeonPlayerMode.OtherPlayersDungeon);
        game.Player.WaitUntil(() => SceneInfo.sceneLoadId != before);
        game.WaitFor(SceneInfo.Scene.DungeonPlayer);
        game.Player.Wait(1);
        game.Player.Press(Key.Escape);
        game.Player.Click("Yes");
        game.Player.Click("Leave");
        game.WaitFor(SceneInfo.Scene.MainMenu);
        game.Settle();
    }

    static long ManagedHeap()
    {
        for (var pass = 0; pass < 3; pass++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
