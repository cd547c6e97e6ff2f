namespace Varkhold.Bench;

/// <summary>
/// start_ms: from the launch of the real executable to its main menu, for a player whose account has logged in before.
/// The game logs when a scene is ready.
/// </summary>
[Order(100)]
sealed class StartMeasurement : IMeasurement
{
    public int Runs => 3;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var (folder, _) = ReturningPlayer.Folder();
        using var game = new GameProcess(folder);
        var ready = game.WaitForLog("The scene MainMenu is ready.");
        yield return ("start_ms", (ready - game.LaunchedAt).TotalMilliseconds);
    }
}
