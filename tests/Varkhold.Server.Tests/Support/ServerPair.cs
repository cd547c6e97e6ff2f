namespace Varkhold.Server.Tests;

/// <summary>
/// Two server programs on a new PostgreSQL database and one data folder, as behind a proxy that spreads the players over
/// them. The game's tests share it; without PostgreSQL the test that makes one is skipped.
/// </summary>
public sealed class ServerPair : IDisposable
{
    readonly string folder;
    readonly List<ServerProcess> processes = [];

    public ServerPair()
    {
        Database = TestStore.RequirePostgres();
        folder = Directory.CreateTempSubdirectory("varkhold-server-").FullName;
        processes.AddRange(Task.WhenAll(
            Task.Run(() => new ServerProcess(folder, Database)), Task.Run(() => new ServerProcess(folder, Database))).Result);
    }

    /// <summary>The connection string, with its password.</summary>
    public string Database { get; }

    public ServerProcess this[int process] => processes[process];

    /// <summary>What a player gives the game to start it against that process.</summary>
    public string[] ServerArguments(int process) => ["--server", this[process].BaseUrl, "--server-fingerprint", this[process].Fingerprint];

    public void Dispose()
    {
        foreach (var process in processes) process.Dispose();
        Directory.Delete(folder, recursive: true);
        TestStore.Drop(Database).GetAwaiter().GetResult();
    }
}
