using Varkhold.Game.Foundation;
using Varkhold.Protocol;
using Varkhold.Server;
using Varkhold.Testing;

namespace Varkhold.Bench;

/// <summary>
/// A data folder in which an account has logged in once, strong enough for the largest house dungeon, which the game opens
/// from then on without asking anything.
/// </summary>
static class ReturningPlayer
{
    const string LargestFile = "largest-dungeon";

    /// <summary>The house dungeon with the most things placed in it.</summary>
    public static DungeonMap LargestMap { get; } = HouseDungeons.Maps.MaxBy(map => map.Level.Objects().Count())!;

    /// <summary>A fresh copy of the folder, and the id of the largest dungeon in its server.</summary>
    public static (string DataFolder, long LargestDungeon) Folder()
    {
        // Named after the map, so that a larger one, once shipped, is made anew.
        var copy = BenchFolder.CopyOf(BenchFolder.Cached($"returning-player-{LargestMap.File}", Make));
        return (copy, long.Parse(File.ReadAllText(Path.Combine(copy, LargestFile)), System.Globalization.CultureInfo.InvariantCulture));
    }

    static void Make(string folder)
    {
        // The real game runs on the real clock: the account must not be made in a season yet to come.
        using var game = new WholeGame(new HeadlessDevice(folder) { UtcNow = DateTimeOffset.UtcNow }, houseDungeons: true);
        var account = game.NewAccount();
        var largest = account.Ask<NetPlayerRelativeDungeonInfo[]>(ActionNames.GetNewestDungeons)
            .Single(offer => offer.dungeonInfo.name == LargestMap.Name).dungeonInfo;
        game.LogIn(account.WithExp(GameData.Conversions.levelToExpTable[largest.difficultyLevel - 1]));
        game.WaitFor(SceneInfo.Scene.MainMenu);
        File.WriteAllText(Path.Combine(folder, LargestFile), largest.id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
