using Varkhold.Testing;

namespace Varkhold.Bench;

/// <summary>
/// memory_mb: the most resident memory of the real executable, the game with its built-in server, from its start through
/// a fight in the largest house dungeon. A link opens the dungeon's page; the player clicks Play, then walks at the
/// monsters and casts.
/// </summary>
[Order(110)]
sealed class MemoryMeasurement : IMeasurement
{
    const int FightSeconds = 15;

    /// <summary>Where the shared dungeon's Play button stands in a 1280x720 window.</summary>
    static readonly (int X, int Y) Play = (729, 516);

    /// <summary>Spots round the hero's entrance, clicked in turn, at the monsters of the hall's corners.</summary>
    static readonly (int X, int Y)[] Round = [(270, 230), (440, 180), (980, 90), (1090, 260), (640, 380)];

    public int Runs => 1;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var (folder, dungeon) = ReturningPlayer.Folder();
        using var screen = new VirtualDisplay();
        using var game = new GameProcess(folder, screen, $"varkhold://play_shard?d={dungeon}");
        game.WaitForLog("The scene SpecificDungeonScene is ready.");

        // The page asks the server for the dungeon before it shows the button.
        for (var tries = 1; game.TryWaitForLog("The scene DungeonPlayer is ready.", timeoutSeconds: 4) == null; tries++)
        {
            if (tries > 10) throw new TimeoutException("Play did not start the dungeon.");
            screen.Do($"mousemove --window {screen.FindWindow()} {Play.X} {Play.Y} click 1");
        }
        for (var step = 0; step < FightSeconds * 2; step++)
        {
            var (x, y) = Round[step / 4 % Round.Length];
            var window = screen.FindWindow();
            screen.Do($"mousemove --window {window} {x} {y} click 1");
            if (step % 3 == 0) screen.Do($"windowfocus --sync {window} key 1");
            Thread.Sleep(500);
        }
        yield return ("memory_mb", game.PeakResidentMegabytes());
    }
}
