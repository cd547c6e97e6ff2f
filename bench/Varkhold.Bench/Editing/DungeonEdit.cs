/*
 * Times placing a wall and registering its undo step in the dungeon editor, and yields the median
 * in milliseconds. Measure takes the player and map from a Fight it never enters, saves that map's
 * level as a new dungeon, and opens the editor on it. The editor's state is static, so each run
 * has its own process.
 */
using System.Diagnostics;
using Varkhold.Bench.Fighting;
using Varkhold.Game.Foundation;
using Varkhold.Protocol;
using Varkhold.Protocol.Dungeons;
using static Varkhold.Game.Editor.Controls_DungeonEditor;

namespace Varkhold.Bench.Editing;

/// <summary>One wall placed in the editor and recorded as an undo step, in a copy of the fight's dungeon of the player's own.</summary>
sealed class DungeonEdit : IMeasurement
{
    const string Wall = "wall_01";
    const int Placements = 24, Skipped = 4;

    public int Runs => 3;

    public bool OwnProcess => true;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var fight = new Fight();
        var map = fight.Map;
        var units = map.Level.Objects().Select(placed => placed.Id).Where(LevelIdentifiers.IsUnit);
        var builder = fight.Player.WithCards([map.Skin, map.Shardstone, .. units]);
        var dungeon = builder.Ask<NetDungeonInfo>(ActionNames.CreateNewDungeon,
            (FieldNames.DungeonName, "Barrow Copy"), (FieldNames.Skin, map.Skin), (FieldNames.Shardstone, map.Shardstone));
        builder.SaveDungeon(dungeon.id, map.Level.ToJson());
        dungeonInfo = dungeon;
        fight.Game.Open(SceneInfo.Scene.DungeonEditor);
        fight.Host.Wait(1);

        // An empty cell directly above a built one below zero: (3, -1, 5) gives (3, 0, 5). ToArray
        // fixes the list before placements change builtLevel.
        var free = builtLevel.Keys.Where(cell => cell.y < 0 && !builtLevel.ContainsKey(cell + IntVector3.up))
            .Select(cell => cell + IntVector3.up).OrderBy(cell => (cell.z, cell.x)).ToArray();
        var times = new List<double>();
        for (var i = 0; i < Placements + Skipped; i++)
        {
            // Spreads the 28 placements evenly: 280 free cells give indices 0, 10, up to 270.
            // Fewer than 28 would repeat cells.
            var cell = free[i * free.Length / (Placements + Skipped)];
            var start = Stopwatch.GetTimestamp();
            var placed = PlaceObject(cell, Wall, out _, animations: true);
            RegisterLevelUndo();
            var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (!EngineObject.IsAlive(placed)) throw new InvalidOperationException($"The editor refused a wall at {cell}.");
            // The first four placements only warm up the code.
            if (i >= Skipped) times.Add(time);
            fight.Host.Step(10);
        }
        fight.Host.Screenshot("bench-edit");
        times.Sort();
        // Of 24 sorted times this takes index 12, the upper middle one.
        yield return ("edit_ms", times[times.Count / 2]);
    }
}
