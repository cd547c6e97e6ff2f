using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Varkhold.Server;

/// <summary>How to start a <see cref="GameServer"/>. The defaults are those of the server inside the game.</summary>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>Port 0 takes any free port.</summary>
    public IReadOnlyList<string> Urls { get; init; } = ["https://127.0.0.1:0"];

    /// <summary>
    /// A PostgreSQL connection string, in Npgsql's form, for a world that several processes share. When absent, the world
    /// is an SQLite file in the data folder. The certificate, server.json and the outbox stay in the folder either way.
    /// </summary>
    public string? Database { get; init; }

    /// <summary>When absent, they are read from server.json in the data folder.</summary>
    public ServerSettings? Settings { get; init; }

    /// <summary>Whether to serve the development back-end too. Its database is made when it is first asked for.</summary>
    public bool ServeDevelopment { get; init; }

    /// <summary>Whether the database holds the dungeons of Data/Dungeons. Tests that count ids or dungeons go without.</summary>
    public bool PublishesHouseDungeons { get; init; } = true;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes packs, goals and random dungeons repeatable. Credentials never come from it.</summary>
    public int? RandomSeed { get; init; }

    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>
    /// Whether to rehearse what players send most and listen only once that is done, as a server for many players does,
    /// whose first requests after a restart would otherwise wait seconds each. Inside the game, the one player's first
    /// requests are part of the game's start, which the rehearsal would lengthen.
    /// </summary>
    public bool ListensOnceWarm { get; init; }
}
